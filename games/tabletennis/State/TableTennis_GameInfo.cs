namespace SportsGame.TableTennis;

/// <summary>The score: a game goes to eleven points, and needs a lead of two.</summary>
internal sealed class TableTennis_GameInfo
{
    const int GamePoints = 11, WinningLead = 2;

    /// <summary>The points of the current game.</summary>
    public int UserScore, OppScore;

    /// <summary>The games won.</summary>
    public int UserFinalPoint, OppFinalPoint;

    /// <summary>The match is the best of so many games.</summary>
    public int Gameset = 1;

    /// <summary>The games that win the match.</summary>
    public int GamesNeeded => Gameset is 1 or 3 or 5 ? Gameset / 2 + 1 : int.MaxValue;

    public bool IsGameWon => HasClearLead && Math.Max(UserScore, OppScore) >= GamePoints;

    /// <summary>Only a clear lead is announced as a game point.</summary>
    public bool IsGamePoint => HasClearLead && Math.Max(UserScore, OppScore) >= GamePoints - 1;

    public bool IsDeuce => !HasClearLead && Math.Min(UserScore, OppScore) >= GamePoints - 1;

    /// <summary>The point just played has won the match, though its game has not been counted yet.</summary>
    public bool IsMatchWon => IsGameWon && (UserScore > OppScore ? UserFinalPoint : OppFinalPoint) + 1 >= GamesNeeded;

    bool HasClearLead => Math.Abs(UserScore - OppScore) >= WinningLead;
}
