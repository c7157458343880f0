namespace SportsGame.FreeKick;

// The simulated opponent.
internal sealed partial class PointManager
{
    const int ShortestPause = 4, LongestPause = 7;

    /// <summary>An opponent who should win plays an ordinary game up to this score.</summary>
    const int PullsAwayAbove = 550;

    /// <summary>An opponent who should lose heavily plays an ordinary game from this kick on.</summary>
    const int RalliesFromKick = 22;

    static readonly int[] Ordinary = [15, 25, 40, 70, 90, 15, 25, 40, 70, 90];

    /// <summary>The awards that he draws from now; null if the schedule makes no sense.</summary>
    static int[]? Awards => (Hub.BotProbability_Main, Hub.BotProbability_Sec) switch
    {
        (1, 0 or 1) when Stored.GetInt(Keys.OpponentScore) <= PullsAwayAbove => Ordinary,
        (1, 0) => Hub.Spotkick_Firebase_Score_oneswin,
        (1, 1) => Hub.Spotkick_Firebase_Score_chalwin,
        (0, 0) => levelManager.inst.L < RalliesFromKick ? Hub.Spotkick_Firebase_Score_oneslose : Ordinary,
        (0, 1) => Hub.Spotkick_Firebase_Score_challose,
        _ => null,
    };

    /// <summary>Lets him score in so many seconds, and go on from there.</summary>
    public void ScheduleOpponent(float seconds) => After(seconds, OpponentScore);

    public void StopOpponent() => CancelTimer(nameof(OpponentScore));

    static void ShowOpponentScore(int score)
    {
        Stored.SetInt(Keys.OpponentScore, score);
        ProfileManager.Inst.OpHSPLyng.Text = score.ToString();
    }

    void OpponentScore()
    {
        StopOpponent();
        int award = Awards is { } awards ? Rng.Pick(awards) : PointOppo.ScoreToadd;
        PointOppo.Announce(award);
        BonusOfferOppo.Active = award == 0;
        ShowOpponentScore(Stored.GetInt(Keys.OpponentScore) + award);
        ScheduleOpponent(Rng.Range(ShortestPause, LongestPause + 1));
    }
}
