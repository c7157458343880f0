/*
 * Shows the outcome of a match and offers the ways on from it. WinnerOrLooser stops the ball,
 * compares the scores, updates the game's own totals and starts the capture of a share image.
 * Continue then resumes the same match, while GiveUpBtn and Rematch first call Record for the
 * hub's statistics and then leave.
 */
namespace SportsGame.Baseball;

/// <summary>The result screen. The match is recorded only when it is left, so one that is continued counts once.</summary>
internal sealed class BaseBall_WinnerScreen : Component, IMatch
{
    public static BaseBall_WinnerScreen inst = null!;

    public required ResultLayout Layout;
    public required Label BestLine;

    public bool IsDecided => Manager.Core.IsTimeUp;

    /// <summary>
    /// The screen is hidden by scaling it to 0, as Continue does, so a width other than 0 means it
    /// is showing.
    /// </summary>
    public bool IsResultShown => Transform.LocalScale.X != 0;

    static BaseBall_GamePlayManager Manager => BaseBall_GamePlayManager.inst;

    /// <summary>Records the match in the hub's statistics. A tie is a loss.</summary>
    public static void Record() => Match.Record(Manager.UserTotalScore > BaseBall_ProfileManager.Inst.OpponentRuns);

    protected override void OnCreate() => inst = this;

    protected override void OnStart()
    {
        Stored.AddInt("TotalWin", 0);
        Stored.AddInt("TotalLost", 0);
    }

    /// <summary>Stops the match and fills the screen.</summary>
    public void WinnerOrLooser(int UserScore, int OpponentScore)
    {
        try
        {
            Fill(UserScore, OpponentScore);
        }
        catch (Exception exception)
        {
            Log.Debug($"ERROR WINNER:: {exception}");
            // Logged and passed on, so the caller still learns that the screen was not completely
            // filled.
            throw;
        }
    }

    void Fill(int UserScore, int OpponentScore)
    {
        // The best score comes from storage, so a new record shows here only if it was stored
        // before this call.
        int best = Stored.GetInt("userhighscore");
        BaseBall_DashBoard.Inst.UserHighScoreValue.Text = $"{best}";
        BestLine.Text = $"Your best: {best}";
        Manager.BallScript.Active = false;
        BaseBall_MatchMaking.inst.VS.SetBool("vsplay", false);

        bool won = UserScore > OpponentScore;
        Layout.ShowScores(UserScore, OpponentScore);
        Layout.Question.Text = won
            ? "WANT SOME MORE TIME TO INCREASE WINNING MARGIN?"
            : "WANT SOME MORE TIME TO DEFEAT OPPONENT?";
        BaseBall_SoundManager.Play(won ? Sounds.Win : Sounds.Lose);
        if (won)
        {
            Stored.AddInt("TotalWin");
            Log.Debug("♥ USER WINNER ♥");
            BaseBall_UIManager.Inst.WinPartical.Active = true;
            Manager.Core.WinPartical.Play();
        }
        else if (UserScore == OpponentScore)
        {
            // A tie, such as 5 to 5, adds to neither total and leaves WinCounter alone, although
            // it gets the losing sound and question.
            Log.Debug("○ Tie Match ○");
        }
        else
        {
            Log.Debug("<color=green>User Lost</color>");
            Stored.AddInt("TotalLost");
            BonceGameManager.WinCounter = 0;
        }

        StartRoutine(ShareImage.instance.CaptureAndPreview(Layout.Preview));
    }

    /// <summary>
    /// Undoes what Fill did to the scene: the ball becomes active again and the win effect is
    /// switched off before the controller carries on.
    /// </summary>
    public void Continue()
    {
        Owner.Scaled(0);
        Match.DrawSchedule();
        Manager.BallScript.Active = true;
        BaseBall_UIManager.Inst.WinPartical.Active = false;
        Manager.Core.Continue();
    }

    public static void GiveUpBtn()
    {
        Record();
        Match.GoHome();
    }

    public static void Rematch()
    {
        // Record reads the final scores, so it has to run before ClearMatch resets the match.
        Record();
        BaseBall_SoundManager.Click();
        Stored.AddInt("TotalPlay");
        Manager.ClearMatch();
        Log.Debug("New Game From Archery Win Scr");
        Match.Rematch();
    }
}
