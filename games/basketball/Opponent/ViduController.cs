namespace SportsGame.Basketball;

/// <summary>The opponent's mind: it runs, stands, throws, blocks and snatches.</summary>
internal sealed partial class ViduController : Component
{
    public static ViduController Inst = null!;

    /// <summary>Negative to the left, 0 while standing.</summary>
    public float MoveDirection;

    /// <summary>A throw is scheduled.</summary>
    public bool throwed;

    /// <summary>It has begun to play.</summary>
    public bool startMovment;

    /// <summary>The distance from its basket within which it throws.</summary>
    public int throwposition;

    /// <summary>It may snatch the ball from the user.</summary>
    public bool snach;

    static Robot Self => Robot.Inst;

    static Player User => Player.Inst;

    /// <summary>Starts no new run while the user is in the air.</summary>
    public void Move(float Direction)
    {
        if (!User.isGrounded) return;

        MoveDirection = Direction * Baller.Pace;
        Self.ShowStance(running: true);
    }

    public void StopMovement()
    {
        MoveDirection = 0;
        Self.ShowStance(running: false);
    }

    /// <summary>Jumps at the user's shot, after which it no longer runs back for the rebound. A ball in the user's hands
    /// stays there, and its own shot still counts only in its own basket.</summary>
    public void jump()
    {
        if (!Self.isGrounded || Self.HoldsBall) return;

        if (User._ballState is not (BallState.BallInHand or BallState.BallThrowByOponent))
            User._ballState = BallState.BallBasketByUser;
        Self.Leap(Rng.Range(Tactics.LowestJump, Tactics.Current.HighestJump));
    }

    public void BallSnachFromUser() => snach = true;

    /// <summary>Takes the ball from the user.</summary>
    public void SetBallInHand()
    {
        Effects.Inst.Flash(User.dummyBasketBallInHand.Transform.Position);
        BonceSoundManager.PlayEffect(Sounds.Groan);
        User.BallReleaseFromUser();
        snach = false;
        BasketBall.Inst.SetBallInOponentHand();
    }

    public void MovmentStart() => startMovment = true;

    public void DrawThrowPosition() => throwposition = Rng.Range(Tactics.ShortestThrow, Tactics.LongestThrow + 1);

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        DrawThrowPosition();
        After(Tactics.WakeDelay, MovmentStart);
        Match.DrawSchedule();
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;

        if (!BasketBallGamePlayManager.Inst.isGameStart) StopMovement();
        else if (startMovment) Decide();
        Self.Drive(MoveDirection);
    }
}
