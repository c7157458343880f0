namespace SportsGame.Archery;

/// <summary>Archery's own coin balance. It may go below zero.</summary>
internal static class Purse
{
    public const string Key = "Coin_value";
    public const int StartingBalance = 10000, Prize = 1000, VideoReward = 100;

    public static int Balance => Stored.GetInt(Key);

    /// <summary>Grants the starting balance to a player who has none.</summary>
    public static void Open()
    {
        if (!Stored.Has(Key)) Stored.SetInt(Key, StartingBalance);
    }

    public static string Format(int coins) => coins.ToString("#,##0");
}
