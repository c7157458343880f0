namespace SportsGame.Basketball;

/// <summary>The opponent's body, which attacks the right basket.</summary>
internal sealed class Robot : Baller
{
    public const string ObjectName = "Oponent";

    public static Robot Inst = null!;

    public required Transform myBasket;

    /// <summary>The lid for its own basket, which stays hidden: it has no powers.</summary>
    public required SceneObject leftStonePower;

    public Vector3 viduPosAfterGoal = new(-16.6f, -0.83f, Court.Z);

    /// <summary>Where it waits for the rebound of the user's shot.</summary>
    public Vector2 viduBasketProtectPoint = new(-16.36f, -0.83f);

    /// <summary>Which of the big heads the search found.</summary>
    public int robotNumber;

    public override bool HoldsBall => Player.Inst._ballState == BallState.BallInOponent;

    /// <summary>The throw that was decided a moment ago, if it still has the ball.</summary>
    public void ThrowBall()
    {
        ViduController.Inst.throwed = false;
        if (HoldsBall && BasketBallGamePlayManager.Inst.isGameStart) Throw(TargetDecider.Opponent, BallState.BallThrowByOponent);
    }

    /// <summary>Goes back in front of the basket that it defends.</summary>
    public void SetOponent()
    {
        PlayerController.Inst.ResetBallSnachFromUser();
        ViduController.Inst.DrawThrowPosition();
        Transform.Position = viduPosAfterGoal;
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart()
    {
        robotNumber = BonceGameManager.Inst.UserAvtar;
        Figure.Dress(Match.Opponent.Looks);
    }

    protected override void OnLanded() => ShowStance(running: false);
}
