namespace SportsGame.Basketball.Tests;

/// <summary>Short ways to the match's parts, and to the situations that the tests start from.</summary>
internal static class Plays
{
    public static BasketBallGamePlayManager Manager => BasketBallGamePlayManager.Inst;

    public static Player User => Player.Inst;

    public static ViduController Mind => ViduController.Inst;

    public static Body2D Ball => BasketBall.Inst.Body;

    public static (int User, int Opponent) Score => (Manager.UserGoal, Manager.OpponentGoal);

    /// <summary>A match just after the tip-off, with the ball in one side's hand and the opponent idle.</summary>
    public static TestApp QuietMatch(bool userHasBall = true, float userX = 5, float opponentX = -12)
    {
        var app = TestApp.Playing(Game.Basketball).Until(() => Manager.isGameStart, 6);
        Mind.CancelTimer(nameof(Mind.MovmentStart));
        Stand(User, userX);
        Stand(Robot.Inst, opponentX);
        if (userHasBall) BasketBall.Inst.SetBallInUserHand();
        else BasketBall.Inst.SetBallInOponentHand();
        return app.Frames(2);
    }

    public static void Stand(Baller who, float x) => who._rb.Position = who.Position with { X = x };

    /// <summary>Lets the ball fall from just above the rims' height.</summary>
    public static TestApp Drop(this TestApp app, float x, BallState state = BallState.BallInAir)
    {
        User.LetGo();
        Robot.Inst.LetGo();
        BasketBall.Inst.ShowAt(new(x, 8));
        (Ball.Velocity, Ball.Simulated, User._ballState) = (new(0, -12), true, state);
        return app.Wait(0.2);
    }
}
