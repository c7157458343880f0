namespace SportsGame.FingerSoccer;

/// <summary>The computer. It waits for its turn, chooses a piece, and plays it by press, drag and release.</summary>
internal sealed partial class FlickgoalAIScript : Component
{
    /// <summary>From being allowed to act until the choice begins.</summary>
    const float ChoiceDelay = 1;

    const float QuickestPull = 1, SlowestPull = 2;
    const float ShortestPull = 1.5f, LongestPull = 4;

    Transform BallTransformRef = null!;
    Quaternion CloseStrikerStartRotation = Quaternion.Identity;
    bool ValueLerperRunning, CoroutineIsRunning;

    /// <summary>The length of the pull so far.</summary>
    float TempDistance;

    public static FlickgoalAIScript Instance { get; private set; } = null!;

    /// <summary>Follows the ball; the choice measures from it.</summary>
    public required Transform BallPlaceHolder { get; init; }

    public required FlickgoalRaycastReflection RayCasterScriptRef { get; init; }

    /// <summary>The start delay of this turn is over.</summary>
    public bool AIAllowed { get; set; }

    /// <summary>The choice may run.</summary>
    public bool AllowFire { get; set; }

    /// <summary>The chosen piece is to be played.</summary>
    public bool AllowedToFire { get; set; }

    public bool MatchFinished { get; set; }

    public AIFireStates AIStates { get; set; }

    /// <summary>The chosen piece.</summary>
    public Transform? CloseStriker { get; private set; }

    static FlickgoalGameManager Manager => FlickgoalGameManager.Instance;

    static float AnimationDelta => Time.Scale == 0 ? Time.RealDelta : Time.Delta;

    /// <summary>A length to pull by.</summary>
    public static float RandomValueReturner() => Rng.Range(ShortestPull, LongestPull);

    /// <summary>Where the computer's finger is: so far along the chosen piece's forward axis as it has pulled.</summary>
    public Vector3 ReturnAIPos() => Manager.GizForDebug.Position = CloseStriker!.ToWorld(new(0, 0, TempDistance));

    /// <summary>Plays a piece drawn at random, once in a turn.</summary>
    public void dummyfire()
    {
        if (Manager.dummyfire) return;

        Log.Debug("Inside Dummy fire.");
        Manager.dummyfire = true;
        CloseStriker = Rng.Pick(AIStrikers);
        PieceOf(CloseStriker).AIFire();
    }

    /// <summary>Forgets the turn.</summary>
    public void ResetAI()
    {
        lastIndex = ChooseCloseStriker = GoalFound = OwnGoalPostFound = false;
        AIAllowed = AllowFire = AllowedToFire = Manager.dummyfire = false;
        RayCasterScriptRef.ReflectIndex = 0;
        CloseStriker = null;
        AIStates = AIFireStates.Idle;

        // A pull that ran on would have the next turn begin with a release.
        StopRoutine(nameof(changeValueOverTime));
        ValueLerperRunning = false;
    }

    protected override void OnStart()
    {
        if (Instance is not { IsAlive: true }) Instance = this;
        if (!Manager.IsAgainstComputer) return;

        AIAllowed = true;
        BallTransformRef = Manager.BallScriptRef.Transform;
        AIStrikers.AddRange(Manager.Player2Strikers.Select(piece => piece.Transform));
    }

    protected override void OnFrame()
    {
        (BallPlaceHolder.Position, BallPlaceHolder.Rotation) = (BallTransformRef.Position, Quaternion.Identity);
        if (AIAllowed && !MatchFinished && Manager.CurrentTurn == 2 && Manager.EverythingIsStopped)
        {
            if (AllowFire) AIBrain();
            else if (!CoroutineIsRunning) StartRoutine(AllowFireAfterDelay(ChoiceDelay));
        }

        if (AllowedToFire && CloseStriker is { } chosen) Play(PieceOf(chosen));
    }

    static FlickgoalPlayerController PieceOf(Transform striker) => striker.Owner.Require<FlickgoalPlayerController>();

    IEnumerator<Wait> AllowFireAfterDelay(float delay)
    {
        CoroutineIsRunning = true;
        yield return Wait.Seconds(delay);
        (AllowFire, CoroutineIsRunning) = (true, false);
    }
}
