namespace SportsGame.FingerSoccer;

/// <summary>The ball: it stops when it is slow, reports a goal, dies in the net and has itself brought back.</summary>
internal sealed class FlickgoalBallVelocity : Component
{
    public const float RollingDrag = 1, SpinDrag = 0.8f;

    const float NetDrag = 25, NetDragDelay = 0.25f, FreezeDelay = 1;

    // Between these speeds the ball is stopped dead; a slower one is left to the rest check.
    const float CreepSpeed = 0.5f, CoastSpeedSquared = 2;

    public required Body3D BallRigidBodyRef { get; init; }

    /// <summary>The side that has scored, until the ball is back on the centre spot; else 0.</summary>
    public int ScoreId { get; private set; }

    /// <summary>Above 0 while the ball is on its way back.</summary>
    public int ResetOnceId { get; private set; }

    static FlickgoalGameManager Manager => FlickgoalGameManager.Instance;

    /// <summary>Makes the ball ready for a kick-off.</summary>
    public void Settle()
    {
        BallRigidBodyRef.Stop();
        (BallRigidBodyRef.Drag, BallRigidBodyRef.AngularDrag) = (RollingDrag, SpinDrag);
        Transform.Rotation = Quaternion.Identity;
        ScoreId = ResetOnceId = 0;
    }

    protected override void OnCreate() => BallRigidBodyRef.Sleep();

    protected override void OnTriggerBegin(Collider3D other)
    {
        ScoreId = other.Owner.Tag switch
        {
            FlickgoalGameManager.Player1GoalTag => 1,
            FlickgoalGameManager.Player2GoalTag => 2,
            _ => 0,
        };
        if (ScoreId == 0) return;

        BallGoalCollisionRegistered();
        Manager.ScoreManagementSystem(ScoreId);
    }

    protected override void OnStep()
    {
        if (BallRigidBodyRef.Velocity.LengthSquared() < CoastSpeedSquared && BallRigidBodyRef.Speed > CreepSpeed)
        {
            BallRigidBodyRef.Stop();
            BallRigidBodyRef.AngularDrag = SpinDrag;
        }

        if (Manager.IsAtRest && ScoreId > 0) ResetOnlyOnce();
    }

    void ResetOnlyOnce()
    {
        if (ResetOnceId > 0) return;
        ResetOnceId++;
        Manager.ResetBallPosition();
    }

    void BallGoalCollisionRegistered()
    {
        StartRoutine(WaitForSomeTimeBeforeGivingDragToPlayer(NetDragDelay));
        StartRoutine(WaitForSomeTimeToStopEverythingMoving(FreezeDelay));
    }

    IEnumerator<Wait> WaitForSomeTimeBeforeGivingDragToPlayer(float Delay)
    {
        yield return Wait.Seconds(Delay);
        BallRigidBodyRef.Drag = BallRigidBodyRef.AngularDrag = NetDrag;
    }

    static IEnumerator<Wait> WaitForSomeTimeToStopEverythingMoving(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Manager.StopEverything();
    }
}
