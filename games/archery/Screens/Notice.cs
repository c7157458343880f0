namespace SportsGame.Archery;

/// <summary>A pop-up whose shade comes and goes at once, while its card grows and shrinks.</summary>
internal sealed class Notice
{
    public Notice(Popup popup) => Popup = popup.Scaled(0);

    public Popup Popup { get; }

    public bool IsOpen => Popup.IsShown;

    public void Open(float seconds = 0.5f)
    {
        if (!IsOpen) Popup.Card.Closed();
        Popup.Scaled(1);
        Popup.Card.Owner.ScaleTo(x: 1, y: 1).Over(seconds, Ease.OutExpo);
    }

    public void Close(float seconds = 0.5f)
    {
        Popup.Scaled(0);
        Popup.Card.Owner.ScaleTo(x: 0, y: 0).Over(seconds, Ease.OutExpo);
    }
}
