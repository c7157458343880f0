namespace SportsGame.Pool;

// The bot's ball in hand: the cue ball goes behind a ball that a pocket's tracker has seen, in line with that pocket.
internal sealed partial class WhiteBall
{
    /// <summary>One for each pocket.</summary>
    public readonly List<ViduBallTracker> Tracker = [];

    /// <summary>The balls that have a clear line to a pocket.</summary>
    public readonly List<TrackedBall> ViduTrack_Balls = [];

    /// <summary>A probe for the spot behind a ball: its first child, which lies to its left.</summary>
    public Template BallDecider = null!;

    /// <summary>The trackers have had their time.</summary>
    public bool isTakeBall;

    readonly List<BallPosDecider> ballposDecide = [];
    readonly List<SceneObject> CloneObjectCube = [];
    bool isTakePos;

    /// <summary>The bot has placed the cue ball and is about to strike.</summary>
    public bool IsStrokePending => HasTimer(nameof(AddForce));

    public void setBallTracker(bool val)
    {
        foreach (var tracker in Tracker) tracker.Owner.Active = val;
    }

    void RunBotPlacement(bool atRest)
    {
        bool inHand = atRest && isBallMoveable && current_Turn == PlayerTwo;
        setBallTracker(inHand);

        // Until the turn has passed, ball in hand may be the price of the bot's own foul.
        if (inHand && GC.IsOne2One && isTakeBall && !isHitCue && !isTakePos) StartRoutine(takeballpos());
    }

    IEnumerator<Wait> takeballpos()
    {
        TakeBallPos();
        yield return Wait.Step;
        if (ballposDecide.Find(static probe => !probe.isBallTracked) is { } free) WhiteBallMoveToDest(free.Transform);
        isBallMoveable = false;
    }

    void TakeBallPos()
    {
        isTakePos = true;
        foreach (var (ball, tracker) in ViduTrack_Balls)
        {
            var dirTrack = (FindTracker(tracker) - findBall(ball)).With(y: 0);
            var copy = BallDecider.Spawn(findBall(ball), Quaternion.LookRotation(dirTrack) * Quaternion.Euler(0, -90, 0));
            var probe = copy.Children[0].Require<BallPosDecider>();
            probe.distance = dirTrack.Length();
            CloneObjectCube.Add(copy);
            ballposDecide.Add(probe);
        }
    }

    Vector3 findBall(string name) => Balllist.Find(ball => ball.Owner.Name == name)?.Transform.Position ?? Vector3.Zero;

    Vector3 FindTracker(string name) => Tracker.Find(tracker => tracker.Owner.Name == name)?.Transform.Position ?? Vector3.Zero;

    void WhiteBallMoveToDest(Transform target)
    {
        Transform.Position = target.Position;
        MoveAimObjects();
        Aim(target.Right);
        ViduStick.Inst.Aim(target.Right);
        Pool_Robot.Inst.isStickDirDecide = false;
        After(Tuning.BotStrokeDelay, AddForce);
    }

    void AddForce()
    {
        Pool_Robot.Inst.isStickDirDecide = true;
        AddForceInDirection(hitdist * 5);
    }

    /// <summary>Nothing that the bot began may reach into the next turn.</summary>
    void ResetBot()
    {
        CancelTimer(nameof(AddForce));
        StopRoutine(nameof(takeballpos));
        Pool_Robot.Inst.ResetSearch();
        isTakeBall = isTakePos = false;
        foreach (var tracker in Tracker) tracker.CancelAllTimers();
        foreach (var copy in CloneObjectCube) copy.Destroy();
        CloneObjectCube.Clear();
        ballposDecide.Clear();
        ViduTrack_Balls.Clear();
    }
}
