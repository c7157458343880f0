namespace SportsGame.HeadSoccer;

// Leaving the ground.
internal sealed partial class Ai
{
    /// <summary>From any <see cref="Jump"/> until the ground has seen a landing.</summary>
    public bool IsJump;

    bool CanJump => Ground.inst.isAIGrounded && isCanjump_AI;

    /// <summary>Jumps for a ball that is at its head. The sound plays in any case.</summary>
    public void Jump()
    {
        Play(BonceSoundManager.Jump);
        IsJump = true;
        if (CanJump) StartRoutine(Leap(-Time.Step, AiTuning.TakeOff));
        TrailIfUserStands();
    }

    /// <summary>Jumps wherever the ball is.</summary>
    public void AutoJumpAi()
    {
        StartRoutine(AutoJump());
        TrailIfUserStands();
    }

    /// <summary>One jump, and a little later leave for another.</summary>
    public IEnumerator<Wait> AutoJump()
    {
        yield return Wait.For(StartRoutine(Leap(-Time.Step, AiTuning.TakeOff)));
        yield return Wait.Seconds(1.3f);
        isCanjump_AI = true;
    }

    /// <summary>A jump that ends with a volley.</summary>
    public IEnumerator<Wait> StayCollJump()
    {
        if (!CanJump) yield break;

        yield return Wait.For(StartRoutine(Leap(-0.7f * Time.Step, AiTuning.VolleyTakeOff)));
        Ball.Strike(15, 2);
        TrailIfUserStands();
    }

    /// <summary>Lets it jump as if it stood on the ground.</summary>
    public void MoveLeft() => Ground.inst.isAIGrounded = true;

    /// <summary>On the ground: pushes it the way it is going, and opens the centre banner.</summary>
    public void move()
    {
        if (!Ground.inst.isAIGrounded) return;

        Body.AddForce(Body.Velocity);
        BonceGamePlayManager.inst.CountDownSprite.Owner.ScaleTo(1).Over(0.35f);
    }

    IEnumerator<Wait> Leap(float drift, Interval takeOff)
    {
        Ground.inst.isAIGrounded = isCanjump_AI = false;
        Body.Velocity = new Vector2(drift, takeOff.Draw()) * JumpBoost;
        yield return Wait.Seconds(JumpSeconds);
        Body.Velocity = new Vector2(0, PullDown) * JumpBoost;
    }

    // Unlike a leap, it keeps the run-up and is not cut short.
    void Hop(Interval takeOff, float boost)
    {
        Play(BonceSoundManager.Jump);
        Body.Velocity = new Vector2(Body.Velocity.X, takeOff.Draw()) * boost;
        Ground.inst.isAIGrounded = isCanjump_AI = false;
    }

    void TrailIfUserStands()
    {
        if (Ground.inst.isGrounded) StartRoutine(ShowJumpTrail());
    }
}
