namespace SportsGame.Kit;

/// <summary>A coin and an amount on a dark pill.</summary>
public sealed class CoinChip : Widget
{
    internal CoinChip(Element root, string amount)
    {
        Icon = root.Image("Coin", "Icons/coin").Sized(60).At(Anchor.Left, 36, 0);
        Amount = root.Label("Amount", amount, Fonts.Bold(34).In(Theme.Yellow)).Stretched(70, 0, 20, 0);
    }

    public Image Icon { get; }

    public Label Amount { get; }
}
