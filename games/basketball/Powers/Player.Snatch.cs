/*
 * Power_3 starts the lunge only if IsReady, through CanReachOpponentsBall, finds the opponent's
 * ball in reach. Lunge then marks a power as running and sets a timer for TakeBall. That method
 * moves the ball half a second later without measuring again.
 */
namespace SportsGame.Basketball;

// The snatch power: a lunge that takes the ball from the opponent.
internal sealed partial class Player
{
    const float NearestSnatch = 3.5f, FarthestSnatch = 7.15f, LungeSeconds = 0.5f;

    /// <summary>
    /// Both bounds are excluded: with the opponent at X 0 and equal heights, X 5 reaches, but 3.5,
    /// 7.15 and -5 do not.
    /// </summary>
    bool CanReachOpponentsBall =>
        Robot.Inst.HoldsBall && Position.X > Robot.Inst.Position.X
        && Vector2.Distance(Position, Robot.Inst.Position) is > NearestSnatch and < FarthestSnatch;

    public void Power_3(int Power3)
    {
        if (!IsReady(SnatchButton)) return;

        PlayerController.Inst.ResetBallSnachFromUser();
        Lunge(Power3);
    }

    void Lunge(int button)
    {
        Log.Debug("Action to Get The Ball");
        StartPower(button, "STEAL!");
        _anim.Play(States.Snatch, Blend);
        After(LungeSeconds, TakeBall);
    }

    void TakeBall()
    {
        Effects.Inst.Flash(Hand.Position);
        Robot.Inst.LetGo();
        BasketBall.Inst.ShowAt(AboveHand);
        BasketBall.Inst.SetBallInUserHand();
        TakeStance(PlayerController.Inst.IsMoving);
        ViduController.Inst.throwed = false;
    }
}
