namespace SportsGame.Pool;

/// <summary>The pool game's stored settings. All of them are texts.</summary>
internal static class Keys
{
    public const string Coins = "UserCoin", Catalogue = "Customization", Table = "CurrentSaveTable", Stick = "CurrentSaveStick";
    public const string Name = "UserName", Avatar = "UserProfile", UsesPhoto = "IsPickFromGallery";
    public const string Played = "TotalMatch", Won = "MatchWon";
    public const string Sound = "SFX", Notifications = "NOTI";

    public const string On = "ON", Off = "OFF";

    /// <summary>Pool's own switch, whatever the rest of the app does with its sound.</summary>
    public static bool SoundIsOn => IsOn(Sound);

    public static void FlipSound() => Flip(Sound);

    public static bool IsOn(string key) => Stored.GetString(key) == On;

    public static void Flip(string key) => Stored.SetString(key, IsOn(key) ? Off : On);

    /// <summary>0 for a text that is no number.</summary>
    public static long Parse(string text) => long.TryParse(text, out long number) ? number : 0;

    /// <summary>Adds to a stored number, and returns the sum.</summary>
    public static long Add(string key, long amount)
    {
        long sum = Parse(Stored.GetString(key)) + amount;
        Stored.SetString(key, $"{sum}");
        return sum;
    }

    public static void SetIfAbsent(string key, string value)
    {
        if (!Stored.Has(key)) Stored.SetString(key, value);
    }
}
