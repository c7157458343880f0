namespace SportsGame.Hub;

/// <summary>The panel that shows the coin balance.</summary>
public sealed class ChipStore : Component
{
    public static ChipStore Inst = null!;

    /// <summary>Shows the balance.</summary>
    public required Label Balance;

    public void Close() => BonceUiManager.Inst.ClosePanel(Owner);

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => Balance.Text = $"You have {Coins.Text} coins.";
}
