namespace SportsGame.Basketball;

/// <summary>What both characters do alike: run, jump, land, take the ball and throw it.</summary>
internal abstract class Baller : Component
{
    /// <summary>What a direction of 1 becomes in a controller's <c>MoveDirection</c>.</summary>
    public const float Pace = 1 / 2.2f;

    protected const float Blend = 0.08f;

    const float ReleaseHeight = 4, Backspin = 320;

    public required Figure Figure;

    public bool isGrounded;

    public Body2D _rb => field ??= Owner.Require<Body2D>();

    public Animator _anim => Figure.Animator;

    /// <summary>The picture of a ball that it shows while it has the real one.</summary>
    public Sprite dummyBasketBallInHand => Figure.HandBall;

    public Vector2 Position => _rb.Position;

    public abstract bool HoldsBall { get; }

    /// <summary>Swaps the flying ball for the one in the hand. The caller sets the ball's state.</summary>
    public void SetBallInHand(BasketBall ball)
    {
        ball.PutAway();
        dummyBasketBallInHand.Enabled = true;
        if (!HoldsBall) return;

        // In the air too: arms left raised by a jump would catch the throw that follows.
        _anim.Restart(States.Dribble);
        Figure.BallAnimator.Restart(isGrounded ? States.BallDribbled : States.BallStill);
    }

    /// <summary>Stands empty-handed.</summary>
    public void LetGo()
    {
        _anim.Play(States.Idle, Blend);
        dummyBasketBallInHand.Enabled = false;
    }

    /// <summary>Plays what fits running or standing, with the ball or without.</summary>
    public void ShowStance(bool running)
    {
        var (body, ball) = (HoldsBall, running) switch
        {
            (true, true) => (States.RunWithBall, States.BallCarried),
            (true, false) => (States.Dribble, States.BallDribbled),
            (false, true) => (States.Run, States.BallStill),
            (false, false) => (States.Idle, States.BallStill),
        };
        _anim.Play(body, Blend);
        Figure.BallAnimator.Play(ball, Blend);
    }

    /// <summary>Sets this frame's running speed.</summary>
    public void Drive(float moveDirection) =>
        _rb.Velocity = _rb.Velocity with { X = Time.Delta * PlayerController.Inst.speed * moveDirection };

    /// <summary>Leaves the floor at so many times the jumping speed.</summary>
    public void Leap(float strength)
    {
        BonceSoundManager.inst.PlayClick(BonceSoundManager.Jump);
        isGrounded = false;
        _rb.Velocity = _rb.Velocity with { Y = strength * PlayerController.Inst.upSpeed };
        if (!HoldsBall) _anim.Play(States.Jump, Blend);
    }

    /// <summary>Launches the ball from above the hand, at a new aim point for that thrower. A throw that fails is logged,
    /// and the caller goes on.</summary>
    protected void Throw(string thrower, BallState flight)
    {
        try
        {
            Launch(thrower, flight);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, "Throw ball Error>>>>>");
        }
    }

    void Launch(string thrower, BallState flight)
    {
        var ball = BasketBall.Inst;
        Player.Inst._ballState = flight;
        TargetDecider.Inst.DecideGoalPoint(thrower);
        ball.ShowAt(dummyBasketBallInHand.Transform.Position.XY + new Vector2(0, ReleaseHeight));
        LetGo();
        BallLauncher.Inst.Launch2d(ball.Body);
        ball.Body.Spin = MathF.Sign(ball.Body.Velocity.X) * Backspin;
        Figure.FollowThrough();
        BonceSoundManager.PlayEffect(Sounds.Whoosh);
    }

    protected virtual void OnLanded()
    {
    }

    protected override void OnContactBegin(Contact2D contact) => Land(contact);

    // A jump that is cut short by the hand-over may never have left the floor.
    protected override void OnContactStay(Contact2D contact) => Land(contact);

    void Land(Contact2D contact)
    {
        if (isGrounded || contact.Other.Owner.Name != Court.Ground || _rb.Velocity.Y > 1) return;

        isGrounded = true;
        BonceSoundManager.inst.PlayClick(BonceSoundManager.JumpLanding);
        Effects.Inst.Puff(Position.X);
        OnLanded();
    }
}
