namespace SportsGame.Tennis;

/// <summary>What is known of either player.</summary>
internal abstract class TennisPlayerData
{
    public string ID = "", Name = "", PicUrl = "";
    public TennisMyGender Gender;
    public TennisMySide Side = TennisMySide.Righty;
    public TennisSmartLevel smartness = TennisSmartLevel.hard_level;
    public TennisOverViewInfo overView = new();
}

/// <summary>The user, who plays as a woman or a man as the portrait says, in every match.</summary>
internal sealed class TennisUserData : TennisPlayerData
{
    /// <summary>The picture that was fetched for the user, if any.</summary>
    public Picture? PP;

    public TennisUserData()
    {
        // The figure was once drawn by chance here. The draw is still taken, so that a seed plays the match it always played.
        _ = Rng.Range(0, 2);
        Gender = Figures.LookOf(isUser: true).Feminine ? TennisMyGender.Female : TennisMyGender.Male;
    }
}

/// <summary>The computer.</summary>
internal sealed class TennisOppData : TennisPlayerData;

/// <summary>The settings of one match.</summary>
internal sealed class TennisMatchData
{
    public int targetSets = 1;
    public float bet_coin;

    /// <summary>The user serves the first game.</summary>
    public bool isMyService = true;
}

/// <summary>The running match.</summary>
internal sealed class TennisGameInfo
{
    /// <summary>The score that stands for the advantage.</summary>
    public const int Advantage = 50;

    public readonly TennisofflineWindata _userofflinedata = new(), _oppofflinedata = new();
    public string Username = "", UserPPUrl = "", Oppname = "", OppPPUrl = "";

    /// <summary>The score of this game: 0, 15, 30, 40 or <see cref="Advantage"/>.</summary>
    public int UserScore, OppScore;

    /// <summary>The games won.</summary>
    public int UserFinalPoint, OppFinalPoint;

    /// <summary>The match is the best of so many games.</summary>
    public int Gameset = 1;

    public int GamesToWin => Gameset / 2 + 1;

    public bool IsDeuce => UserScore == 40 && OppScore == 40;

    /// <summary>The leader wins the game by winning the next point.</summary>
    public bool IsGamePoint => UserScore != OppScore && Math.Max(UserScore, OppScore) >= 40;
}

/// <summary>One player's counters. A double fault is counted for the player who gains the point by it.</summary>
internal sealed class TennisofflineWindata
{
    public int Aces, DoubleFault, NetApproach, TotalPoints, Winset;
}
