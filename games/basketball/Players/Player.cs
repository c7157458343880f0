namespace SportsGame.Basketball;

/// <summary>The user's character, who attacks the left basket. It also keeps the ball's state and the powers.</summary>
internal sealed partial class Player : Baller
{
    public const string ObjectName = "Player";

    const float BlockRange = 10.5f, BlockDelay = 0.1f;

    public static Player Inst = null!;

    public required Transform myBasket;

    /// <summary>Which of the big heads it wears.</summary>
    public required int playerNumber;

    public Vector3 playerPosAfterGoal = new(16.6f, -0.93f, Court.Z);
    public BallState _ballState = BallState.BallInAir;
    public UserState _userState;

    /// <summary>A throw has been made that the opponent has not jumped at yet.</summary>
    public bool throwuser;

    public override bool HoldsBall => _ballState == BallState.BallInHand;

    /// <summary>Whether its hands are switched on.</summary>
    public bool CanCatch
    {
        get => Figure.LeftCatcher.Enabled;
        set => Figure.LeftCatcher.Enabled = Figure.RightCatcher.Enabled = value;
    }

    /// <summary>Throws if it has the ball. An opponent who is close and in the way jumps.</summary>
    public void ThrowBall()
    {
        if (HoldsBall)
        {
            (_userState, throwuser) = (UserState.Throw, true);
            Throw(TargetDecider.User, BallState.BallThrowByUser);
        }

        var rival = Robot.Inst.Position;
        if (!throwuser || Vector2.Distance(rival, Position) >= BlockRange || rival.X >= Position.X) return;

        throwuser = false;
        ViduController.Inst.After(BlockDelay, ViduController.Inst.jump);
    }

    /// <summary>Goes back in front of the basket that it defends.</summary>
    public void SetPlayer()
    {
        BreakOffShots();
        Transform.Position = playerPosAfterGoal;
    }

    /// <summary>Loses the ball without a throw.</summary>
    public void BallReleaseFromUser() => LetGo();

    /// <summary>Starts running or comes to a stand.</summary>
    public void TakeStance(bool running)
    {
        if (HoldsBall) _userState = running ? UserState.RunWithBall : UserState.BallTap;
        else _userState = running ? UserState.Run : UserState.Ideal;
        ShowStance(running);
    }

    protected override void OnCreate()
    {
        Inst = this;
        isfirepowerused = false;
    }

    protected override void OnStart() => Figure.Dress(Match.User.Looks);

    protected override void OnFrame()
    {
        ReadTestKeys();
        SteerJumpShot();

        // The flight is a tween, under which gravity would go on gathering speed.
        if (isFlying) _rb.Velocity = Vector2.Zero;
    }

    protected override void OnLanded()
    {
        if (isFlying || power4) return;

        bool running = PlayerController.Inst.IsMoving;
        if (!HoldsBall || running)
        {
            TakeStance(running);
            return;
        }

        // Standing with the ball: it is taken again, and the dribble starts afresh on the floor.
        SetBallInHand(BasketBall.Inst);
        _userState = UserState.BallTap;
    }
}
