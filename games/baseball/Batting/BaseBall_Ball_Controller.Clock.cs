namespace SportsGame.Baseball;

// The start and the end of the match, and the opponent's score.
internal sealed partial class BaseBall_Ball_Controller
{
    const int ScoreStepsOfATable = 7;

    int? shownToWin;

    /// <summary>True from the last tick of the clock until the match is continued.</summary>
    public bool IsTimeUp { get; private set; }

    /// <summary>The seconds that the clock last started from.</summary>
    public int TimeAllowed { get; private set; } = Tuning.MatchSeconds;

    static int AnnouncedScore => int.Parse(BaseBall_MatchMaking.inst.HighScore.Text);

    /// <summary>Starts the match.</summary>
    public void Start()
    {
        Inst = this;
        Match.DrawSchedule();
        Log.Debug($"<color=Blue>BotProbability in BaseBall::</color>{BonceGameManager.Inst.BotProbability_Sec}");
        Log.Debug($"<color=Blue>BotProbability in BaseBall Game::</color>{BonceGameManager.Inst.BotProbability_Main}");

        WinText.Active = false;
        opptotal = AnnouncedScore + 1;
        RestPitcher();
        Helmet1.Loosen();
        Helmet2.Loosen();
        Level.Text = $"{level}";
        Ball_Count.Text = "";
        startpos = Transform.Position;
        HideBall();
        Runs = 0;
        playerRun.Text = "0";
        Play(TimeLeft);
    }

    /// <summary>Goes on after a rewarded video, with both scores and the level kept.</summary>
    public void Continue()
    {
        WinPartical.Stop();
        ResetInnings();
        Play(Tuning.ContinueSeconds);
    }

    /// <summary>One second of the clock.</summary>
    public void GameTimerBaseBall()
    {
        if (TimeLeft != 0)
        {
            LIFECount.Text = $"{--TimeLeft}";
            return;
        }

        throwball = false;
        CancelTimer(nameof(GameTimerBaseBall));
        ReturnBall();
        IsTimeUp = HITBall = true;
        StartRoutine(GameOVER());
        StartRoutine(StopBall());
    }

    public IEnumerator<Wait> GameOVER()
    {
        yield return Wait.RealSeconds(0.2f);
        GameOver = TheGameText.Active = true;
        animscore.SetBool("levelup", false);
        GoldenApprove.Active = WinText.Active = false;
        ShowWinningScreen();

        // Last, because settling the pitch for the result clears this text.
        ScoreText.Text = "THE GAME!";
    }

    /// <summary>Hands both scores to the result screen, which hides the ball and so ends every routine here.</summary>
    public void ShowWinningScreen()
    {
        int runs = BaseBall_GamePlayManager.inst.UserTotalScore = Runs;
        if (Stored.GetInt("userhighscore") < runs)
        {
            Stored.SetInt("userhighscore", runs);
            BaseBall_GameManager.inst.UserHightScore_Ov_1 = runs;
        }

        // What those routines still had to do is done now, or a continued match would begin in the middle of it.
        SettlePitch();
        playerRun.Text = $"{runs}";
        CancelTimer(nameof(GameTimerBaseBall));
        IsTimeUp = GameOver = true;
        try
        {
            BaseBall_WinnerScreen.inst.WinnerOrLooser(runs, BaseBall_ProfileManager.Inst.OpponentRuns);
        }
        catch (Exception exception)
        {
            Log.Debug($"BaseBall_MatchMaking.inst.HighScore{exception}");
            throw;
        }

        BaseBall_WinnerScreen.inst.Owner.Scaled(1);
    }

    /// <summary>Puts everything back as it was before the first pitch.</summary>
    public void ResetMatch()
    {
        (level, temp, HitCount, TimeLeft) = (1, 0, 0, Tuning.MatchSeconds);
        WinAnim = gba = GoldenHit = GoldenBall = lifegiven = false;
        SettlePitch();
        ResetInnings();
        WinPartical.Stop();
        CloseGoldenPanel();
        WinText.Active = GoldenApprove.Active = HomeRun_Img.Active = false;
        mph_speed.Text = Ball_Count.Text = Level.Text = Homerun_Count.Text = "";
        playerRun.Text = "0";
        LIFECount.Text = $"{TimeLeft}";
        Runs = 0;
    }

    /// <summary>One step of the opponent's score, from the table that the win schedule has chosen.</summary>
    public void RandomIncreseOppoScore()
    {
        var hub = BonceGameManager.Inst;
        int[] steps = (hub.BotProbability_Main, hub.BotProbability_Sec) switch
        {
            (1, 0) => hub.BaseBall_Firebase_Score_oneswin,
            (1, 1) => hub.BaseBall_Firebase_Score_chalwin,
            (0, 0) => hub.BaseBall_Firebase_Score_oneslose,
            (0, 1) => hub.BaseBall_Firebase_Score_challose,
            _ => [],
        };
        StartRoutine(OpponentScore(steps.ElementAtOrDefault(Rng.Range(0, ScoreStepsOfATable))));
    }

    public IEnumerator<Wait> OpponentScore(int no) => CountUp(BaseBall_ProfileManager.Inst.OppHighScorePlaying, no);

    void LetOpponentScore() => After(Tuning.OpponentDelay, RandomIncreseOppoScore);

    void Play(int seconds)
    {
        TimeAllowed = TimeLeft = seconds;
        StartRoutine(wait());
        Every(1, GameTimerBaseBall, first: 1);
    }

    void ResetInnings()
    {
        trya = true;
        IsTimeUp = GameOver = TheGameText.Active = false;
        (Count, MissCount, HomeRun_Count) = (1, 0, 0);
        ScoreText.Text = "";
    }

    void SettlePitch()
    {
        EndCall();
        ReadyBall();
        RestPitcher();
        Helmet1.PutBack();
        Helmet2.PutBack();
        CancelTimer(nameof(RandomIncreseOppoScore));
        throwball = TryAgain_Panel.Active = false;
        BaseBall_GamePlayManager.pr = true;
    }

    void RestPitcher()
    {
        anim.Speed = pitcheridal.Speed = 1;
        anim.SetBool("throw", false);
    }

    void ShowTarget()
    {
        if (shownToWin != opptotal) (shownToWin, ToWinText.Text) = (opptotal, $"{opptotal}");
        if (WinAnim || Runs <= AnnouncedScore) return;

        WinAnim = true;
        WinText.Active = false;
        animscore.SetBool("win", true);
    }
}
