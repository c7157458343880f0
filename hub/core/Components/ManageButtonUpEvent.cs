namespace SportsGame.Hub;

/// <summary>Lets a held button go when the pointer slides off it. Not for a button with keys.</summary>
public sealed class ManageButtonUpEvent : Component, IHoverHandler
{
    /// <summary>The button on the same object.</summary>
    public Button? leTrigger;

    public void OnPointerEnter(PointerEvent pointer) => leTrigger?.Enabled = true;

    public void OnPointerExit(PointerEvent pointer) => LetGo();

    protected override void OnStart() => leTrigger = Get<Button>();

    void LetGo()
    {
        leTrigger?.Enabled = false;
        Ui.ClearSelection();
    }

    protected override void OnBackground(bool background)
    {
        if (background) Log.Guard(LetGo, "ManageButtonUpEvent Line no::49");
    }
}
