using System.Globalization;

namespace SportsGame.Hub;

/// <summary>The hub's coin balance. Some launchers ask for a few coins, but none takes any.</summary>
internal static class Coins
{
    const string Key = "COINS", GrantedKey = "ISFIRSTTIME";
    const int FirstGrant = 10000, Fewest = 100, TopUp = 1000;

    /// <summary>The balance as the player reads it.</summary>
    public static string Text => Stored.GetInt(Key).ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Whether the balance satisfies a launcher that asks.</summary>
    public static bool AreEnough => Stored.GetInt(Key) >= Fewest;

    /// <summary>Grants the first run's coins, and again if the balance is damaged: five games would never start.</summary>
    public static void GrantFirst()
    {
        if (Stored.GetInt(GrantedKey) != 0 && Stored.GetInt(Key, fallback: -1) >= 0) return;
        Stored.SetInt(Key, FirstGrant);
        Stored.SetInt(GrantedKey, 1);
    }

    /// <summary>Raises a balance that would not satisfy a launcher.</summary>
    public static void TopUpIfShort()
    {
        if (!AreEnough) Stored.SetInt(Key, TopUp);
    }
}
