namespace SportsGame.PoolVariant.Tests;

/// <summary>Sets up positions on the table, and plays shots with the real power slider.</summary>
static class Rig
{
    public static Pool_GameManager State => Pool_GameManager.Instance;

    public static Pool_CueController Cue => Pool_CueController.Instance;

    public static Pool_UIHandler Hud => Pool_UIHandler.Instance;

    public static Pool_PositionHandle[] Balls => Pool_SpawnBallHandler.Instance._lockedposition;

    public static Vector2 PlaceOf(int number) => Balls[number].Transform.Position.XY;

    public static Vector2 OnScreen(Vector2 point) => Camera.Main!.WorldToScreen(point.WithZ(0)).XY;

    public static TestApp AtTable(int seed = 1) =>
        new TestApp(new() { Open = "pool-variant", Seed = seed }).UntilScene("PoolVariant", 60).Wait(0.5);

    /// <summary>Past the break, and long enough after the greeting for the next message to show at once.</summary>
    public static TestApp OpenTable()
    {
        var app = AtTable().Wait(3);
        State.ballsStriked = true;
        return app;
    }

    /// <summary>The user is at the table with the solids, and the 1 is down.</summary>
    public static TestApp WithSolids() => OpenTable().Pot(1);

    /// <summary>Places the cue ball and some others. The rest go into two rows by the near cushion, left of its pocket.</summary>
    public static TestApp Lay(this TestApp app, Vector2 cue, params (int Number, float X, float Y)[] balls)
    {
        foreach (var ball in Balls.Where(ball => ball.ballActive))
            Put(ball.b_Id, new(-4.4f + 0.45f * (ball.b_Id % 8), -3.15f + 0.45f * (ball.b_Id / 8)));
        foreach (var (number, x, y) in balls) Put(number, new(x, y));
        Put(0, cue);
        return app.Frames(2);
    }

    /// <summary>Opens the big cue ball, and clicks that many pixels from its centre.</summary>
    public static TestApp PickSpin(this TestApp app, Vector2 offset) =>
        app.Click(SceneObject.Find("Spin")!.Element().ScreenCentre).Wait(0.4)
            .Down(Cue._CueSpinHandle.coll.ScreenCentre + offset).Frames(2).Up().Wait(0.4);

    /// <summary>Returns once the slider has been let go.</summary>
    public static TestApp Strike(this TestApp app, float angle, float power)
    {
        Cue.CueAngle = angle;
        var grip = Pool_PowerHandle.Instance.cue.ScreenCentre;
        return app.Frames(2).Swipe(grip, grip - new Vector2(0, 560 * power), 0.1);
    }

    /// <summary>Runs until the shot has been judged, or has ended the game.</summary>
    public static TestApp Settle(this TestApp app) => app.Frames(2).Until(() => !Cue._isdatasent || State.IsOver, 20);

    public static TestApp UntilUsersTurn(this TestApp app) =>
        app.Until(() => State is { IsUsersTurn: true, stopTimer: false }, 200).Wait(0.5);

    /// <summary>Knocks a ball into the far middle pocket, which is the second.</summary>
    public static TestApp Pot(this TestApp app, int number) =>
        app.Lay(new(-0.2f, 0.2f), (number, 0.02f, 1.7f)).Strike(79, 0.14f).Settle().Wait(0.5);

    /// <summary>Rolls the cue ball into the far middle pocket.</summary>
    public static TestApp Scratch(this TestApp app, params (int, float, float)[] balls) =>
        app.Lay(new(0.02f, 1), balls).Strike(90, 0.2f).Settle();

    /// <summary>Hands the turn back to the user, as a miss by the computer would.</summary>
    public static TestApp SkipComputer(this TestApp app)
    {
        Assert.False(State.IsUsersTurn);
        (State.firstBallTouched, State.ballTouchedBand) = (true, 1);
        Cue.setTurnOffline(false);
        return app.Wait(0.5);
    }

    static void Put(int number, Vector2 place)
    {
        var guard = Balls[number].Get<DontGoThroughtThings>();
        guard?.Enabled = false;
        Balls[number].Transform.Position = place.WithZ(Tuning.BallDepth);
        guard?.Enabled = true;
    }
}
