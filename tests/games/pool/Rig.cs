namespace SportsGame.Pool.Tests;

/// <summary>Sets up positions on the table, and plays strokes with the real power bar.</summary>
static class Rig
{
    public static WhiteBall Table => WhiteBall.Inst;

    public static Vector3 CueBall => Table.Transform.Position;

    public static Ball BallOf(int number) => SceneObject.Find($"{number}")!.Require<Ball>();

    public static Vector2 OnScreen(Vector3 point) => Table.cam.WorldToScreen(point).XY;

    /// <summary>Where on the screen the bar gives that power.</summary>
    public static Vector2 PowerPoint(float power) => new(102, 730 - 560 * power / 1.55f);

    public static TestApp InMenu(Action? prepare = null) =>
        new TestApp(new() { Open = "pool-menu", Prepare = prepare }).UntilScene("Menu", 60).Frames(2);

    public static TestApp TwoPeople() => InMenu().Click("offline").UntilScene("Pool", 5).Frames(2);

    public static TestApp AgainstBot(int schedule = 1, int seed = 1) =>
        TestApp.Playing(Game.Pool, new() { Schedule = schedule, Seed = seed }).Frames(2);

    /// <summary>Places the cue ball and some others. The rest go into two rows by the near cushion, left of its pocket.</summary>
    public static TestApp Lay(this TestApp app, Vector2 cue, params (int Number, float X, float Z)[] balls)
    {
        foreach (var ball in Table.Balllist)
            ball.Transform.Position = new(-7.6f + 0.7f * (ball.Number % 8), 0, -4.4f + 0.7f * (ball.Number / 8));
        foreach (var (number, x, z) in balls) BallOf(number).Transform.Position = new(x, 0, z);
        Table.Transform.Position = cue.AtHeight();
        return app.Frames(2);
    }

    /// <summary>Returns in the frame in which the cue ball sets off.</summary>
    public static TestApp Strike(this TestApp app, Vector2 towards, float power)
    {
        Table.Aim(towards.AtHeight() - CueBall);
        return app.Swipe(PowerPoint(0.02f), PowerPoint(power), 0.1);
    }

    /// <summary>Runs until the next stroke is awaited, or the result shows.</summary>
    public static TestApp Settle(this TestApp app) =>
        app.Until(() => Table is { IsAiming: true, isHitCue: false } || Table.IsResultShown, 40);

    public static TestApp OpenPausePanel(this TestApp app)
    {
        var panel = Playing_Ui.Inst.Owner.Children.Single(child => child.Name == "PauseScreen");
        (panel.Active, Time.Scale) = (true, 0);
        PauseScreen.Inst.MovePauseScreen(true);
        return app.Wait(1);
    }

    /// <summary>A gentle stroke that touches nothing.</summary>
    public static TestApp Nudge(this TestApp app) => app.Lay(new(0, 2)).Strike(new(1, 2), 0.05f).Settle();

    /// <summary>Knocks a ball into the far middle pocket.</summary>
    public static TestApp Pot(this TestApp app, int number) =>
        app.Lay(new(-0.4f, 2), (number, 0, 3.8f)).Strike(new(0, 3.2f), 0.12f).Settle();

    /// <summary>Rolls the cue ball into the far middle pocket.</summary>
    public static TestApp Scratch(this TestApp app) => app.Lay(new(0, 2)).Strike(new(0, 5), 0.2f).Settle();

    /// <summary>After an empty break and an empty reply, Player One pots the 1 and is at the table with the solids.</summary>
    public static TestApp WithSolids(this TestApp app) => app.Nudge().Nudge().Pot(1);
}
