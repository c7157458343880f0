/*
 * Counts a ball that drops through the net and times the pause after it. OnTriggerBegin checks the
 * ball, its height and its state, Count records the score and starts the celebration, and
 * BallDisable and ResetPlaying follow on timers. Counted from the basket, the clock stops at 1
 * second, the ball is handed over at 1.5 and the clock runs again at 2.3. The ball's state is
 * shared through Player.Inst, and PlayingController's IsCelebrating keeps a second basket from
 * counting meanwhile.
 */
namespace SportsGame.Basketball;

/// <summary>The area inside a net. It counts a basket, and runs the break that follows.</summary>
internal sealed class BasketTrigger : Component
{
    /// <summary>The baskets' names. The user scores in the left one.</summary>
    public const string Left = "LeftBasket", Right = "RightBasket";

    public static readonly Vector3 BannerShown = new(0, 0, 100), BannerParked = new(50, 50, 50);

    const float BannerSeconds = 0.5f, Celebration = 1, HandOverDelay = 0.5f, ClockDelay = 1.3f;

    public required SceneObject GoalImage;

    static BasketBallGamePlayManager Manager => BasketBallGamePlayManager.Inst;

    /// <summary>Ends the celebration, stops the clock and has the ball handed over.</summary>
    public void BallDisable()
    {
        GoalImage.MoveTo(BannerParked).Over(BannerSeconds, Ease.InOutSine);
        Player.Inst.CanCatch = true;
        Manager.StopClock();

        var playing = PlayingController.Inst;
        playing.isPlayingreseted = false;
        playing.After(HandOverDelay, playing.ResetPlaying);
        After(ClockDelay, ResetPlaying);
    }

    /// <summary>Lets the clock run again.</summary>
    public void ResetPlaying()
    {
        Manager.StartClock();
        // The first flag belongs to the class and the second to the player instance. Both are
        // cleared together, and only after fire power was used.
        if (Player.isfirepowerused) Player.isfirepowerused = Player.Inst.ispowerused = false;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.Tag != BasketBall.Tag) return;

        Log.Debug("Basket triggered.");
        // A ball whose centre is below the area's has come up from underneath and does not count.
        if (other.Transform.Position.Y < Transform.Position.Y || PlayingController.Inst.IsCelebrating) return;

        // The parent's name tells which basket this is. Pairs not listed do nothing: the user's
        // own shot dropping into the right basket scores for nobody.
        switch (Owner.Parent?.Name, Player.Inst._ballState)
        {
            case (Right, BallState.BallThrowByOponent or BallState.BallInAir):
                Player.Inst.AbortApproach();
                Player.Inst.CanCatch = true;
                Count(byUser: false);
                break;
            case (Left, BallState.BallThrowByUser or BallState.BallBasketByUser or BallState.BallPowerFire):
            case (Left, BallState.BallInAir):
                Player.Inst.PutOutFire();
                Count(byUser: true);
                break;
        }
    }

    void Count(bool byUser)
    {
        PlayingController.Inst.IsCelebrating = true;
        Player.Inst._ballState = byUser ? BallState.BallBasketByUser : BallState.BallBasketByOponent;
        Player.Inst.point_no = 0;
        // Stores the name of the state set just above, so the order matters. SetBasketBall
        // compares that name to give the ball to the side that conceded.
        Stored.SetString(BasketBall.LastBasketKey, $"{Player.Inst._ballState}");
        Manager.Score(byUser);
        Manager.Swish(left: byUser);

        BonceSoundManager.inst.PlayClick(BonceSoundManager.GoalCrowd);
        Effects.Inst.Celebrate(byUser, Transform.Position);
        GoalImage.MoveTo(BannerShown).Over(BannerSeconds, Ease.InOutSine);
        After(Celebration, BallDisable);
    }
}
