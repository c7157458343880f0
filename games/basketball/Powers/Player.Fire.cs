namespace SportsGame.Basketball;

// The fire power: a flight to the basket and a sure dunk.
internal sealed partial class Player
{
    const string Flight = "Flight";
    const float RiseSeconds = 1, DunkSeconds = 0.35f, DropSeconds = 0.2f, DunkSpeed = 20, FireAftermath = 2.3f;

    static readonly Vector3 DunkLanding = new(-16.5f, -0.877f, Court.Z);

    /// <summary>The fire power runs, and the controls do nothing.</summary>
    public static bool isfirepowerused;

    /// <summary>The flight's two points.</summary>
    public required Transform[] animationPoints;

    /// <summary>The burning ball, and the hand that carries it.</summary>
    public required Template _dummyFireBall;

    public required SceneObject FireHand;

    /// <summary>The point that the flight makes for.</summary>
    public int point_no;

    bool isFlying;

    public void Power_1(int Power1)
    {
        if (!IsReady(FireButton)) return;

        PlayerController.Inst.Stop();
        isfirepowerused = true;
        StartPower(Power1, "FIRE DUNK!");
        TakeOff();
        _dummyFireBall.Spawn(FireHand);
    }

    /// <summary>Flies to the next point.</summary>
    public void MoveObject(float seconds)
    {
        if (point_no == 1) _anim.Play(States.FireDunk, Blend);
        Owner.MoveTo(animationPoints[point_no].Position).Over(seconds, Ease.Linear).Named(Flight).Then(ReachAtFirstPoint);
    }

    /// <summary>Flies on from the first point, and dunks at the second.</summary>
    public void ReachAtFirstPoint()
    {
        _ballState = BallState.BallBasketByUser;
        if (++point_no <= 1)
        {
            MoveObject(DunkSeconds);
            return;
        }

        isFlying = false;
        LetGo();
        Robot.Inst.LetGo();
        var ball = BasketBall.Inst;
        ball.ShowAt(myBasket.Position.XY);
        (ball.Body.Velocity, ball.Body.Simulated) = (new(0, -DunkSpeed), true);
        BonceSoundManager.PlayEffect(Sounds.Post);
        Owner.MoveTo(DunkLanding).Over(DropSeconds, Ease.Linear);
        After(FireAftermath, EndFirePower);
    }

    /// <summary>Removes the burning ball from the hand.</summary>
    public void PutOutFire()
    {
        Log.Debug($"{FireHand.Children.Count}");
        foreach (var fire in FireHand.Children) fire.Destroy();
    }

    void TakeOff()
    {
        Log.Debug("Fire to Used");
        CancelTimer(nameof(EndFirePower));
        (point_no, isFlying, CanCatch, _userState) = (0, true, false, UserState.Power);
        dummyBasketBallInHand.Enabled = false;
        _anim.Play(States.FireRise, Blend);
        MoveObject(RiseSeconds);
    }

    // Whether or not the dunk has counted.
    void EndFirePower()
    {
        if (isfirepowerused) isfirepowerused = ispowerused = false;
        (isFlying, CanCatch) = (false, true);
        PutOutFire();
    }
}
