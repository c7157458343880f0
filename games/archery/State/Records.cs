namespace SportsGame.Archery;

/// <summary>The player, as the archery screens know them.</summary>
internal sealed class UserData
{
    public string Name = "", ID = "", PicUrl = "", PhotoURL = "";
    public string Coins = "0", Won = "0", Lose = "0", Played = "0";

    /// <summary>Arrows that have landed in this level or match.</summary>
    public int arrow;

    /// <summary>Not 0 once the hints are no longer wanted.</summary>
    public int Tutorial = 0;

    /// <summary>"true" while a daily bonus waits.</summary>
    public string? DailyBonus;

    /// <summary>The bonus of the first day, and today's number.</summary>
    public string? DAB = null, DBC = null;

    /// <summary>Today's bonus.</summary>
    public int DBcoin = 0;

    public bool rateUS = false, isFeedBackSent;
}

/// <summary>The computer archer.</summary>
internal sealed class OpenentInfo
{
    public string Name = "";
    public int DP_ID;
}

/// <summary>The progress on one level: the stars of its last win, and whether it is unlocked.</summary>
internal readonly record struct LevelInfo(int id, int star, int level, bool active);
