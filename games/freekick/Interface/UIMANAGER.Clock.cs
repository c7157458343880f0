namespace SportsGame.FreeKick;

// The match clock.
internal sealed partial class UIMANAGER
{
    public const float MatchSeconds = 90;
    public const string HurryState = "SpotkickTimerAnim";

    const float ContinueSeconds = 45, HurryFrom = 25;
    const float OpponentOpensAfter = 3, ResultAfter = 0.3f;

    /// <summary>Shows the seconds that are left.</summary>
    public required Label LIFECount { get; init; }

    public required Ring LifeRing { get; init; }

    /// <summary>Makes the clock throb when time runs short.</summary>
    public required Animator Hurry { get; init; }

    public float TimeLeft { get; private set; } = MatchSeconds;

    /// <summary>The clock is running.</summary>
    public bool isTimerStart { get; private set; }

    /// <summary>A rewarded video has bought more time. The scores and the schedule of kicks carry on.</summary>
    void IMatch.Continue()
    {
        Match.DrawSchedule();
        TimeLeft = ContinueSeconds;
        ShowClock();
        IsDecided = UiCamera.Active = WinnerScrn.Owner.Active = false;
        PlayingCanvas.Active = true;
        StartClock();
        BonceSoundManager.inst.PlayBgPlaying();
    }

    void StartClock()
    {
        StopClock();
        isTimerStart = true;
        Every(1, GameTimer, first: 1);
        PointManager.inst.ScheduleOpponent(OpponentOpensAfter);
    }

    void StopClock()
    {
        CancelTimer(nameof(GameTimer));
        PointManager.inst.StopOpponent();
    }

    void GameTimer()
    {
        if (!isTimerStart) return;

        if (TimeLeft == 0)
        {
            TimeUp();
            return;
        }

        TimeLeft--;
        ShowClock();
    }

    void ShowClock()
    {
        LIFECount.Text = TimeLeft.ToString();
        LifeRing.FillAmount = TimeLeft / MatchSeconds;
        if (TimeLeft > HurryFrom)
        {
            (LifeRing.Color, Hurry.Enabled) = (Theme.Mint, false);
            Hurry.Owner.Scaled(1);
        }
        else if (TimeLeft == HurryFrom)
        {
            // Started once: the throb then runs on by itself to the end.
            (LifeRing.Color, Hurry.Enabled) = (Theme.Red, true);
            Hurry.Play(HurryState);
        }
    }

    void TimeUp()
    {
        IsDecided = true;
        BonceSoundManager.inst.stopSpotkickSound();
        BonceSoundManager.PlayEffect(Sounds.FinalWhistle);
        StopClock();
        OnTakeScreenshoot();
        After(ResultAfter, GameOver);
    }
}
