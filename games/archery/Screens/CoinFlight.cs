namespace SportsGame.Archery;

/// <summary>A handful of coins that fly from one place on the screen to another.</summary>
internal static class CoinFlight
{
    public const int Coins = 5;

    /// <summary>The time between two coins of a handful.</summary>
    public const float Gap = 0.1f;

    static readonly Template Coin = new("FlyingCoin", item =>
        item.Element().Sized(84).Scaled(0).Add(new Image { Picture = Catalogue.Picture("Icons/coin") }));

    /// <summary>Ends when the last coin is on its way.</summary>
    public static IEnumerator<Wait> Fly(Element parent, Vector3 from, Vector3 to)
    {
        for (int i = 0; i < Coins; i++)
        {
            Launch(parent, from, to);
            yield return Wait.Seconds(Gap);
        }
    }

    /// <summary>Sends one coin on its way; it is gone a second later.</summary>
    public static SceneObject Launch(Element parent, Vector3 from, Vector3 to)
    {
        var coin = Coin.Spawn(from, parent: parent.Owner);
        coin.ScaleTo(1).Over(0.5f, Ease.OutElastic);
        coin.MoveTo(to).Over(1, Ease.OutExpo);
        coin.ScaleTo(0).Over(0.5f).Delayed(0.5f);
        coin.Destroy(1);
        return coin;
    }
}
