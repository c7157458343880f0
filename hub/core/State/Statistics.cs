namespace SportsGame.Hub;

/// <summary>One of the three things that are counted for each game.</summary>
public enum Tally
{
    Played,
    Won,
    Lost,
}

/// <summary>The stored keys of one game's counts over one period.</summary>
public readonly record struct StatisticsKeys(string Played, string Won, string Lost)
{
    /// <summary>The key of that count.</summary>
    public string this[Tally tally] => tally switch
    {
        Tally.Played => Played,
        Tally.Won => Won,
        _ => Lost,
    };
}

/// <summary>The stored counts of matches, which are kept for today and for all time side by side.</summary>
public static class Statistics
{
    /// <summary>The key of the number of matches launched, in all games.</summary>
    public const string TotalGames = "TOTALGAMES";

    /// <summary>The key of the number of head-soccer and basketball wins.</summary>
    public const string WonGames = "WONGAMES";

    /// <summary>The key of the number of the player's head-soccer goals.</summary>
    public const string TotalGoals = "TOTALGOALS";

    /// <summary>Adds one to a count of the game.</summary>
    public static void Count(Game game, Tally tally) => Change(game, tally, +1);

    /// <summary>Counts a match that starts: one played of the game, and one more game in all.</summary>
    public static void CountStart(Game game)
    {
        Count(game, Tally.Played);
        Stored.AddInt(TotalGames);
    }

    /// <summary>Undoes one <see cref="Count"/>.</summary>
    public static void TakeBack(Game game, Tally tally) => Change(game, tally, -1);

    static void Change(Game game, Tally tally, int amount)
    {
        Stored.AddInt(game.Facts.AllTime[tally], amount);
        Stored.AddInt(game.Facts.Today[tally], amount);
    }
}
