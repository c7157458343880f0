namespace SportsGame.Basketball;

// The jump-and-goal power: a run to the basket and a jump shot.
internal sealed partial class Player
{
    const float SpotNear = -15.5f, SpotFar = -15.7f;
    const float ReleaseDelay = 0.7f, FollowThroughSeconds = 0.3f, HandsOffSeconds = 1.5f;

    /// <summary>The power is on the way to its spot, or in the air.</summary>
    public bool isjumppowerused;

    /// <summary>It has reached the spot.</summary>
    public bool power4;

    /// <summary>The palm that holds a ball taken or carried aloft.</summary>
    public required Transform Hand;

    // The way it ran in the last frame; 0 before the first.
    float approach;

    Vector2 AboveHand => Hand.Position.XY + Vector2.One;

    public void Power_4(int Power4)
    {
        MeasureToBasket();
        if (!IsReady(JumpShotButton)) return;

        (isjumppowerused, ispowerused, approach) = (true, true, 0);
        Effects.Inst.Announce("JUMP SHOT!");
    }

    /// <summary>Gives up the run to the spot, and lets another power start.</summary>
    public void AbortApproach()
    {
        if (isjumppowerused && !power4)
        {
            ispowerused = false;
            PlayerController.Inst.Stop();
        }

        isjumppowerused = false;
    }

    void SteerJumpShot()
    {
        if (!isjumppowerused) return;

        if (power4) BasketBall.Inst.Body.Position = AboveHand;
        else Approach();
    }

    void Approach()
    {
        float way = Position.X > SpotNear ? PlayerController.Left : Position.X < SpotFar ? PlayerController.Right : 0;

        // The spot is narrower than a step, so having to turn round means that it has been crossed.
        if (way != 0 && way != -approach)
        {
            Log.Debug("freeze power runing");
            PlayerController.Inst.Move(approach = way);
            return;
        }

        PlayerController.Inst.Stop();
        power4 = true;
        if (BasketBallGamePlayManager.Inst.isGameStart) StartRoutine(JumpAndGoal());
    }

    IEnumerator<Wait> JumpAndGoal()
    {
        StartRoutine(PowerProgressOff(JumpShotButton));
        Log.Debug($"Player position : {Position.X}");
        yield return Wait.Frame;

        (throwuser, CanCatch, _ballState, _userState) = (true, false, BallState.BallThrowByUser, UserState.Power);
        TargetDecider.Inst.DecideGoalPoint(TargetDecider.User);
        _anim.Play(States.JumpShot);
        dummyBasketBallInHand.Enabled = false;
        BasketBall.Inst.ShowAt(AboveHand);
        yield return Wait.Seconds(ReleaseDelay);

        isjumppowerused = false;
        BallLauncher.Inst.JumpLaunch2d(BasketBall.Inst.Body);
        Effects.Inst.Flash(Hand.Position);
        BonceSoundManager.PlayEffect(Sounds.Whoosh);
        yield return Wait.Seconds(FollowThroughSeconds);

        ispowerused = power4 = false;
        yield return Wait.Seconds(HandsOffSeconds);

        (CanCatch, _userState) = (true, UserState.Ideal);
    }
}
