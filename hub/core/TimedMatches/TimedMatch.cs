namespace SportsGame.Hub;

/// <summary>
/// A match of one against one that runs against the clock and ends on <see cref="WinnerLoser"/>: the countdown, the clock,
/// the final whistle, the pause and the continue. A game derives its manager from it and says what happens on its pitch.
/// </summary>
public abstract partial class TimedMatch : Component, IMatch
{
    const int ContinueSeconds = 45;
    const float ResultDelay = 3;

    /// <summary>The seconds that the clock's next tick will show: the match's length at first, -1 after the whistle.</summary>
    public int GameTimerCount = 60;

    /// <summary>The two scores.</summary>
    public int UserGoal, OpponentGoal;

    /// <summary>Play is on, from the end of the countdown to the final whistle.</summary>
    public bool isGameStart;

    /// <summary>The clock has shown its last second, so no power may start.</summary>
    public bool gametimerup;

    // The seconds that a full ring stands for.
    int fullClock;

    /// <inheritdoc/>
    public bool IsDecided { get; private set; }

    /// <inheritdoc/>
    public bool IsResultShown => WinnerLoser.inst.IsShown;

    /// <summary>How long after the final whistle the result screen loads its preview.</summary>
    protected abstract float PreviewDelay { get; }

    /// <summary>Lets the clock run; its first tick comes at once.</summary>
    public void StartClock()
    {
        StopClock();
        Every(1, GameStart);
    }

    /// <summary>Holds the clock, as for a goal.</summary>
    public void StopClock() => CancelTimer(nameof(GameStart));

    /// <summary>Counts one for the user or the opponent, and shows it in the header.</summary>
    public void Score(bool byUser)
    {
        if (byUser) UserGoalTxt.Text = $"{++UserGoal}";
        else OpponentGoalTxt.Text = $"{++OpponentGoal}";
    }

    /// <summary>One tick of the clock.</summary>
    public void GameStart()
    {
        if (!isGameStart) return;

        ShowClock();
        if (GameTimerCount == 1) gametimerup = true;
        else if (GameTimerCount < 1) BlowFinalWhistle();
        GameTimerCount--;
    }

    /// <summary>Shows the result screen a little after the final whistle.</summary>
    public IEnumerator<Wait> OpenWinnerScreen()
    {
        yield return Wait.Seconds(PreviewDelay);
        StartRoutine(WinnerLoser.inst.TakeScreenShot());
        yield return Wait.Seconds(ResultDelay - PreviewDelay);
        DisableBallObject();
        OnResult();
        WinnerLoser.inst.WinnerOrLoser(UserGoal, OpponentGoal);
    }

    /// <summary>Has no effect: the ball stays where the whistle stopped it.</summary>
    public void DisableBallObject()
    {
    }

    /// <summary>Goes on with the same score, a fresh clock and the schedule's next entry.</summary>
    public void Continue()
    {
        IsDecided = gametimerup = false;
        isGameStart = true;
        GameTimerCount = fullClock = ContinueSeconds;
        HideBanner();
        WinnerLoser.inst.Hide();
        OnContinue();
        Match.DrawSchedule();
        StartClock();
    }

    /// <summary>The countdown is over: release the ball.</summary>
    protected abstract void OnKickOff();

    /// <summary>Time is up: take the screenshot and stop the ball.</summary>
    protected abstract void OnFinalWhistle();

    /// <summary>The result screen is about to open.</summary>
    protected virtual void OnResult()
    {
    }

    /// <summary>The match goes on after a video: put the ball and the players back. The clock is started here.</summary>
    protected abstract void OnContinue();

    protected override void OnStart()
    {
        ShowClock();
        BonceSoundManager.inst.PlayBgPlaying();
        StartRoutine(GamePlayCountDown());
    }

    void ShowClock()
    {
        fullClock = Math.Max(fullClock, GameTimerCount);
        GameTimerTxt.Text = $"{GameTimerCount}";
        Header.ShowTimeLeft((float)GameTimerCount / fullClock);
    }

    void BlowFinalWhistle()
    {
        BonceSoundManager.inst.PlayClick(BonceSoundManager.StartWhistle);
        (isGameStart, IsDecided, GameTimerCount) = (false, true, 0);
        StopClock();
        HideBanner();
        ShowBanner("05");
        OnFinalWhistle();
        StartRoutine(OpenWinnerScreen());
    }
}
