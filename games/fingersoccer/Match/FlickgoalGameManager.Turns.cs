namespace SportsGame.FingerSoccer;

// The turn clock, and the wait for the pitch to come to rest.
internal sealed partial class FlickgoalGameManager
{
    /// <summary>Whatever is no faster than this counts as standing still.</summary>
    public const float RestSpeed = 1;

    /// <summary>With this share of its time left, the computer stops choosing and shoots with any piece.</summary>
    const float FallbackShare = 0.35f;

    const float ShortestThought = 1, LongestThought = 3;
    const float ClockFadeSeconds = 1;

    /// <summary>Above half the time, at half and below, at a quarter and below.</summary>
    static readonly Color[] FillBarColorStates = [Theme.Mint, Theme.Gold, Theme.Red];

    public float targetTime { get; } = 15;
    public float CurrentTime { get; private set; } = 15;

    /// <summary>The clock runs. Clearing it has the clock wound up again.</summary>
    public bool StartTimer { get; set; }

    /// <summary>What the last rest check found. It is still true in the first moment after a shot.</summary>
    public bool EverythingIsStopped { get; private set; } = true;

    /// <summary>A piece has been shot, and the turn is about to pass.</summary>
    public bool IsTurnPassing { get; set; }

    /// <summary>Nothing moves, and no shot is waiting for its rest check.</summary>
    public bool IsAtRest => EverythingIsStopped && !IsTurnPassing;

    /// <summary>A piece has been let go, so the rest check is due.</summary>
    public bool Fired { get; set; }

    /// <summary>The computer's start delay is running.</summary>
    public bool CoroutineRunning { get; private set; }

    /// <summary>The computer has fallen back on a random piece in this turn.</summary>
    public bool dummyfire { get; set; }

    public Ring UserFillImage => Hud.Header.User.Timer;
    public Ring OppoFillImage => Hud.Header.Opponent.Timer;

    /// <summary>The clock of the side on turn.</summary>
    public Ring FillImageRef => CurrentTurn == 1 ? UserFillImage : OppoFillImage;

    /// <summary>Stops the clock, winds it up and takes every aim display away.</summary>
    public void ResetTimer()
    {
        (StartTimer, CurrentTime) = (false, targetTime);
        foreach (var piece in Player1Strikers) piece.DisableArrowAndCircle();
        foreach (var piece in Player2Strikers) piece.DisableArrowAndCircle();
    }

    /// <summary>Passes a turn that was not used.</summary>
    public void timerEnded()
    {
        ResetTimer();
        if (IsAgainstComputer)
        {
            Opponent.ResetAI();
            PlayerControllerTempRef = null;
        }

        PassTurn();
        BonceSoundManager.PlayEffect(Sounds.Denied);
        if (IsComputersTurn && EverythingIsStopped) LetComputerThink();
    }

    /// <summary>Gives the turn to the other side, if anyone has it.</summary>
    public void PassTurn()
    {
        if (CurrentTurn > 0) CurrentTurn = CurrentTurn == 1 ? 2 : 1;
        if (IsComputersTurn) PlayerControllerTempRef = null;
    }

    /// <summary>Lets the computer act after so many seconds.</summary>
    public IEnumerator<Wait> AllowAIAfterDelay(float Delay)
    {
        CoroutineRunning = true;
        bool wasAllowed = Opponent.AIAllowed;
        yield return wasAllowed ? Wait.Frame : Wait.Seconds(Delay);
        if (!wasAllowed) Opponent.AIAllowed = true;
        CoroutineRunning = false;
    }

    /// <summary>Stops every piece and the ball dead.</summary>
    public void StopEverything()
    {
        foreach (var body in AllTheRigidBodysInGround) body.Stop();
    }

    protected override void OnStep()
    {
        if (!Fired) return;

        EverythingIsStopped = Array.TrueForAll(AllTheRigidBodysInGround, static body => body.Speed <= RestSpeed);
        if (!EverythingIsStopped) return;

        if (IsComputersTurn && !CoroutineRunning) LetComputerThink();
        StopEverything();
        Fired = false;
    }

    void LetComputerThink() => StartRoutine(AllowAIAfterDelay(Rng.Range(ShortestThought, LongestThought)));

    void RunClock()
    {
        if (!EverythingIsStopped) return;
        if (StartTimer && CurrentTurn > 0) CountTimeDown();
        if (StartTimer) return;

        ResetTimer();
        StartTimer = true;
    }

    void CountTimeDown()
    {
        CurrentTime -= Time.Delta;
        float share = FillImageRef.FillAmount = CurrentTime / targetTime;
        var color = FillBarColorStates[share <= 0.25f ? 2 : share <= 0.5f ? 1 : 0];
        FillImageRef.Color = Color.Lerp(FillImageRef.Color, color, Ease.OutQuad.At(Time.Delta / ClockFadeSeconds));

        if (share <= FallbackShare && IsComputersTurn)
        {
            Log.Debug("dummy fire call.");
            Opponent.AllowFire = false;
            Opponent.dummyfire();
        }

        if (CurrentTime <= 0) timerEnded();
    }
}
