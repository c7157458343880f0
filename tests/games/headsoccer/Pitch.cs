namespace SportsGame.HeadSoccer.Tests;

/// <summary>Short ways to the match's parts, and to the situations that the tests start from.</summary>
internal static class Pitch
{
    public static BonceGamePlayManager Manager => BonceGamePlayManager.inst;

    public static PowerUpManager Powers => PowerUpManager.inst;

    public static PlayerMovment User => PlayerMovment.inst;

    public static Body2D Ball => FootBall.inst.Body;

    public static (int User, int Opponent) Score => (Manager.UserGoal, Manager.OpponentGoal);

    /// <summary>A match just after the kick-off, against an opponent who stands still.</summary>
    public static TestApp QuietMatch(AppOptions? options = null)
    {
        var app = TestApp.Playing(Game.HeadSoccer, options).Until(() => Manager.isGameStart, 7);
        Ai.inst.isMove = false;
        return app;
    }

    public static void PutBall(Vector2 at, Vector2 velocity = default) => (Ball.Position, Ball.Velocity) = (at, velocity);

    /// <summary>Sends the ball into a goal from its mouth, and runs until it counts.</summary>
    public static TestApp ScoreFor(this TestApp app, bool user)
    {
        var (before, side) = (Score, user ? -1 : 1);
        PutBall(new(side * 6.9f, -0.6f), new(side * 8, 0));
        return app.Until(() => Score != before, 1);
    }

    /// <summary>Runs through the break after a goal.</summary>
    public static TestApp UntilRestart(this TestApp app) => app.Wait(1).Until(() => Ball.Owner.Active, 3);

    /// <summary>Skips to the clock's last second, and runs until the result screen is open.</summary>
    public static TestApp Finish(this TestApp app)
    {
        Manager.GameTimerCount = 1;
        return app.UntilResult(12).Wait(0.5);
    }
}
