namespace SportsGame.FingerSoccer;

/// <summary>A piece. It is pressed, pulled back and let go, by the user and the computer alike.</summary>
internal sealed partial class FlickgoalPlayerController : Component
{
    /// <summary>The speed that one unit of pull gives.</summary>
    public const float PowerMultiplier = 13;

    /// <summary>The longest pull that counts.</summary>
    public const float MaxDistance = 3;

    /// <summary>A pull must be longer than this to be a shot.</summary>
    const float ShortestShot = 0.1f;

    const float TurnPassDelay = 0.25f;

    Vector3 gameObjectSreenPoint, mouseCurLocation, curWorldPos, forceVector;

    public enum PlayerType { Player1, Player2 }

    /// <summary>Which way the piece flies: <c>toward</c> is against the pull, like a catapult.</summary>
    public enum SnapDir { toward, away }

    /// <summary>Raised at a shot, with its share of full power.</summary>
    public event Action<float>? Shot;

    public required PlayerType MyTeam { get; init; }
    public required Model MyRenderer { get; init; }
    public required Collider3D MyCollider { get; init; }
    public SnapDir snapDirection { get; init; } = SnapDir.away;
    public ForceMode forceTypeToApply { get; init; } = ForceMode.VelocityChange;

    /// <summary>A shot first cancels whatever motion the piece has.</summary>
    public bool overrideVelocity { get; init; } = true;

    public Body3D CurrentRigidBodyRef { get; private set; } = null!;

    /// <summary>The pull that counts, up to <see cref="MaxDistance"/>.</summary>
    public float currentDistance { get; private set; }

    /// <summary>The turn on which this piece may be played.</summary>
    public int myTurnId => MyTeam == PlayerType.Player1 ? 1 : 2;

    static FlickgoalGameManager Manager => FlickgoalGameManager.Instance;

    bool IsOnTurn => myTurnId == Manager.CurrentTurn;

    /// <summary>The press.</summary>
    public void HandleMouseDownEvent()
    {
        if (!IsOnTurn) return;

        gameObjectSreenPoint = Camera.Main!.WorldToScreen(Transform.Position);
        currentDistance = 0;
        if (Manager.IsAgainstComputer && Manager.Opponent.CloseStriker is not null) Manager.Opponent.AIStates = AIFireStates.Aim;
        Target.Enabled = false;
    }

    /// <summary>The drag: works out the shot that a release would give.</summary>
    public void HandleMouseDragEvent()
    {
        if (!IsOnTurn) return;

        mouseCurLocation = new(FingerPoint(), gameObjectSreenPoint.Z);
        curWorldPos = Camera.Main!.ScreenToWorld(mouseCurLocation.XY, mouseCurLocation.Z);
        var pull = curWorldPos - Transform.Position;
        currentDistance = MathF.Min(pull.Length(), MaxDistance);
        if (currentDistance * PowerMultiplier < 1) currentDistance = 0;
        forceVector = pull.Normalized * currentDistance * PowerMultiplier;
        doArrowAndCircle();
    }

    /// <summary>The release.</summary>
    public void HandleMouseUpEvent()
    {
        if (!IsOnTurn) return;

        DisableArrowAndCircle();
        if (currentDistance > ShortestShot) Shoot();
        StartRoutine(DelayTimeInEverythingIsStopped(TurnPassDelay));
    }

    /// <summary>Tells the computer that the piece it has chosen is to be played.</summary>
    public void AIFire() => Manager.Opponent.AllowedToFire = true;

    protected override void OnCreate()
    {
        CurrentRigidBodyRef = Owner.Require<Body3D>();
        CurrentRigidBodyRef.Sleep();
    }

    protected override void OnStart()
    {
        InitialPosition = Transform.Position;
        (MyRenderer.Material, Owner.Tag) = MyTeam == PlayerType.Player1
            ? (Manager.Player1Mat, FlickgoalGameManager.Player1Tag)
            : (Manager.Player2Mat, FlickgoalGameManager.Player2Tag);
        MeasureAimDisplay();
    }

    Vector2 FingerPoint()
    {
        if (!Manager.IsComputersTurn) return Manager.MyControl == ControlsType.Pc ? Input.Pointer : Manager.firstTouch;
        return Manager.Opponent.CloseStriker is null
            ? mouseCurLocation.XY
            : Camera.Main!.WorldToScreen(Manager.Opponent.ReturnAIPos()).XY;
    }

    void Shoot()
    {
        var body = CurrentRigidBodyRef;
        if (overrideVelocity) body.AddForce(-body.Velocity, ForceMode.VelocityChange);
        body.AddForceAt(forceVector.With(y: 0) * (snapDirection == SnapDir.away ? 1 : -1), Transform.Position, forceTypeToApply);
        if (Manager.IsComputersTurn) Manager.Opponent.AIStates = AIFireStates.Exit;
        StartRoutine(ResetTurn());
        Manager.StartTimer = false;
        Shot?.Invoke(currentDistance / MaxDistance);
    }

    static IEnumerator<Wait> ResetTurn()
    {
        Manager.IsTurnPassing = true;
        yield return Wait.Seconds(TurnPassDelay);
        Manager.IsTurnPassing = false;
        Manager.PassTurn();
    }

    static IEnumerator<Wait> DelayTimeInEverythingIsStopped(float Delay)
    {
        yield return Wait.Seconds(Delay);
        Manager.Fired = true;
    }
}
