namespace SportsGame.Hub;

/// <summary>The panel that shows the coin balance.</summary>
public sealed class ChipStore : Component
{
    public static ChipStore Inst = null!;

    public void Close() => BonceUiManager.Inst.ClosePanel(Owner);

    protected override void OnCreate() => Inst = this;
}
