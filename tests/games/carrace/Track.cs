namespace SportsGame.CarRace.Tests;

/// <summary>Ways to set a race up and to drive it.</summary>
internal static class Track
{
    public static Race Race => SceneObject.FindWith<Race>()!;

    public static Car Player => Race.Player;

    public static winnerDetector Line => winnerDetector.Inst;

    /// <summary>A race at the moment the lights turn green.</summary>
    public static TestApp Started(AppOptions? options = null) =>
        TestApp.Playing(Game.CarRace, options).Until(() => Race.HasStarted, seconds: 10);

    /// <summary>Puts a car down at rest, turned so many degrees from the way of the road.</summary>
    public static void Put(Car car, float distance, float offset = 0, float turn = 0)
    {
        car.Owner.At(Circuit.Point(distance, offset).WithZ(0)).Turned(0, 0, Circuit.Heading(distance) + turn);
        (car.Distance, car.Owner.Require<Body2D>().Velocity) = (distance, Vector2.Zero);
    }

    /// <summary>Puts a car on the finish line, in a lane of its own.</summary>
    public static TestApp Cross(this TestApp app, int car)
    {
        Put(Race.Cars[car], Circuit.FinishLine, 1.8f * (car - 1));
        return app.Frames(3);
    }

    /// <summary>Drives to the result, aiming for a lane that may change with the distance.</summary>
    public static TestApp Drive(this TestApp app, bool byMouse, Func<float, float> lane)
    {
        for (int frame = 0; frame < 60 * 60 && !Race.IsResultShown; frame++)
        {
            var target = Circuit.Point(Player.Distance + 5, lane(Player.Distance));
            float error = Maths.DeltaAngle(Player.Heading, (target - Player.Position).Heading);
            if (byMouse) app.Down(Camera.Main!.WorldToScreen(target.WithZ(0)).XY);
            else app.Hold(Key.Up).Hold(Key.Left, error > 8).Hold(Key.Right, error < -8).Frames(1);
        }

        return app;
    }

    /// <summary>
    /// Holds the throttle and steers by the arrow keys for the middle of the road a second ahead, as someone new to
    /// the game does: from what was seen a quarter of a second ago, allowing for how fast the car was turning then.
    /// </summary>
    public static TestApp DriveLikeANewcomer(this TestApp app)
    {
        const int Lag = 15, Span = 6;
        const float LookAhead = 10, Press = 6, Let = 2;
        var seen = new List<(float Error, float Heading)>();
        int key = 0;
        app.Wait(0.35f).Hold(Key.Up);
        while (!Race.IsResultShown && Race.Clock < 90)
        {
            var target = Circuit.Point(Player.Distance + LookAhead);
            seen.Add((Maths.DeltaAngle(Player.Heading, (target - Player.Position).Heading), Player.Heading));
            int at = Math.Max(0, seen.Count - 1 - Lag), from = Math.Max(0, at - Span);
            float turning = at > from ? Maths.DeltaAngle(seen[from].Heading, seen[at].Heading) * 60 / (at - from) : 0;
            float error = seen[at].Error - turning * Lag / 60;
            int wanted = key == 0 ? (MathF.Abs(error) > Press ? MathF.Sign(error) : 0) : (error * key < Let ? 0 : key);
            app.Hold(Key.Left, wanted > 0).Hold(Key.Right, wanted < 0).Frames(1);
            key = wanted;
        }

        return app;
    }
}
