namespace SportsGame.Archery;

/// <summary>A handful of coins that fly from one place on the screen to another.</summary>
internal static class CoinFlight
{
    const int Coins = 5;

    static readonly Template Coin = new("FlyingCoin", item =>
        item.Element().Sized(84).Scaled(0).Add(new Image { Picture = Catalogue.Picture("Icons/coin") }));

    /// <summary>Ends when the last coin is on its way.</summary>
    public static IEnumerator<Wait> Fly(Element parent, Vector3 from, Vector3 to)
    {
        for (int i = 0; i < Coins; i++)
        {
            var coin = Coin.Spawn(from, parent: parent.Owner);
            coin.ScaleTo(1).Over(0.5f, Ease.OutElastic);
            coin.MoveTo(to).Over(1, Ease.OutExpo);
            coin.ScaleTo(0).Over(0.5f).Delayed(0.5f);
            coin.Destroy(1);
            yield return Wait.Seconds(0.1f);
        }
    }
}
