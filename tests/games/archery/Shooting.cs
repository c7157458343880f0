namespace SportsGame.Archery.Tests;

/// <summary>Ways to the range, and shots of a chosen worth, by real input.</summary>
internal static class Shooting
{
    /// <summary>Little enough not to overshoot at the farthest distance.</summary>
    const float PixelsForAUnit = 250;

    public static Archery_GameController Controller => Archery_GameController.Inst;

    /// <summary>A match against a computer that always hits this ring.</summary>
    public static TestApp MatchAgainst(int ring, AppOptions? options = null)
    {
        string table = $"[{string.Join(',', Enumerable.Repeat(ring, 10))}]";
        return TestApp.Playing(Game.Archery,
            (options ?? new()) with { Config = new() { ["archery_game"] = $"[[{table},{table}]]" } });
    }

    /// <summary>The shell of a player who has been through the training.</summary>
    public static TestApp Shell(Action? prepare = null, bool offline = false, string? data = null) => new TestApp(new()
    {
        Open = "archery-campaign",
        Offline = offline,
        Data = data,
        Prepare = () =>
        {
            Stored.SetString("TRAIN_SHOW", "TRUE");
            prepare?.Invoke();
        },
    }).UntilScene("Archery", 60).Wait(1);

    public static void UnlockAll() => LevelMap.Write([.. LevelMap.Read().Select(record => record with { active = true })]);

    public static TestApp OpenLevel(this TestApp app, int level)
    {
        app.Click("Play").Wait(1.1);
        for (int pages = 0; pages < 6 && !app.Offers($"Level{level}"); pages++) app.Click("Left").Wait(0.5);
        return app.Click($"Level{level}").Click("PlayLevel").Until(() => GS.Inst.Opening == Opening.Level, 5);
    }

    /// <summary>Steers into the middle of a ring, or past the board for 0, and lets go.</summary>
    public static TestApp Release(this TestApp app, int points)
    {
        var spot = new Vector2(0, points == 0 ? 1.65f : points == 10 ? 0 : Rings.InnerRadius(points) + Rings.Width / 2);
        var pointer = new Vector2(540, 500);
        app.Until(() => Controller.CanShoot, 60).Wait(1.1).Down(pointer).Move(pointer += new Vector2(0, 6));
        for (int frame = 0; frame < 600; frame++)
        {
            var sight = (Controller.aimTargetPoint.Position - Controller.targetRing.Transform.Position).XY;
            var error = spot - Controller.WindShift - sight;
            if (error.Length() < 0.025f) return app.Up();
            app.Move(pointer += (error * PixelsForAUnit).Limited(20));
        }

        throw new InvalidOperationException($"The bow cannot reach the ring for {points} points.");
    }

    /// <summary>Shoots these arrows, and waits for the last to land.</summary>
    public static TestApp Shoot(this TestApp app, params int[] arrows)
    {
        foreach (int points in arrows) app.Release(points).Frames(2).Until(() => !Arrow.Inst.isShoot, 5);
        return app;
    }

    public static T Find<T>() where T : class => SceneObject.FindWith<T>()!;

    public static (int Won, int Lost) Recorded(this TestApp app) => (app.Stored.GetInt("AATTGW"), app.Stored.GetInt("AATTGL"));
}
