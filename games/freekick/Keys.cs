namespace SportsGame.FreeKick;

/// <summary>The game's stored settings.</summary>
internal static class Keys
{
    // The running match.
    public const string Points = "POINTS";
    public const string OpponentScore = "OpponentScore";
    public const string Lives = "LIFE";

    // Matches won and lost in a row, and the lengths at which a run overrules the schedule.
    public const string WinStreak = "win_triggerG";
    public const string LossStreak = "loss_triggerG";
    public const string WinThreshold = "win_trigger_randomG";
    public const string LossThreshold = "loss_trigger_randomG";

    public const string TutorialOffered = "SpotkickTutorials";
    public const string HighScore = "HIGHSCORE";
    public const string GamesStarted = "TotalGames";
    public const string GamesWon = "WONGAME";
    public const string GamesAbandoned = "LOSTGAME";

    // The profile.
    public const string AvatarNumber = "profileimage";
    public const string PhotoPath = "filepath";
    public const string EditedName = "username";
}
