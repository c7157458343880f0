namespace SportsGame.Pool;

/// <summary>The pool game's own coins, apart from the hub's. The screens test what can be afforded; it does not.</summary>
internal static class Wallet
{
    /// <summary>What every load of the menu puts in it.</summary>
    public const long Allowance = 10000;

    public static long Coins => Keys.Parse(Stored.GetString(Keys.Coins));

    public static void Add(long amount) => PoolEventManager.UpdateCoins(Keys.Add(Keys.Coins, amount));
}
