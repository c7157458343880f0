namespace SportsGame.Archery;

/// <summary>Archery's own coin balance. It may go below zero.</summary>
internal static class Purse
{
    public const int StartingBalance = 10000, Prize = 1000, VideoReward = 100;
    const string Key = "Coin_value";

    public static int Balance => Stored.GetInt(Key, StartingBalance);

    /// <summary>Grants the starting balance to a player who has none that can be read.</summary>
    public static void Open() => Add(0);

    /// <summary>Pays in, or out if negative. The balance stops at the ends of its range.</summary>
    public static void Add(int coins) => Stored.SetInt(Key, int.CreateSaturating((long)Balance + coins));

    /// <summary>Pays in to a balance that is kept, and to none that has gone.</summary>
    public static void AddIfKept(int coins)
    {
        if (Stored.Has(Key)) Add(coins);
    }

    public static string Format(int coins) => coins.ToString("#,##0");
}
