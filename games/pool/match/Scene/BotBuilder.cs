namespace SportsGame.Pool;

/// <summary>The bot, its cue, and what it needs for ball in hand.</summary>
internal static class BotBuilder
{
    /// <summary>How far behind its ball the bot puts the cue ball.</summary>
    const float PlacementGap = 0.9f;

    public static void Add(Scene scene, WhiteBall controller, CueRack regularCue)
    {
        var bot = scene.Add("Robot");
        bot.Add(new Pool_Robot
        {
            StickToHide = regularCue.Owner,
            CueBallToHide = controller.LRDummyBall,
            TargetPointToHide = controller.LRTargetPoint,
            First_ViduHitDirectionList = [new(10, 0, 0.05f), new(10, 0, -0.1f), new(10, 0, 0.2f), new(10, 0, -0.25f)],
        });

        var cueLine = AimBuilder.AddDummy(scene, "DummyCueBall_Robot");
        var (objectLine, white, red) = AimBuilder.AddTarget(scene, "TargetPoint_Robot");
        var stick = scene.Add("ViduStick").Turned(0, 90, 0);
        CueRack.On(stick);
        bot.Add(new ViduStick
        {
            DummyCueball_Robot = cueLine.Transform,
            StickTrans_Robot = stick.Transform,
            TargetPoint_Robot = objectLine.Transform,
            LRDummyBall_Robot = cueLine,
            LRTargetPoint_Robot = objectLine,
            WhiteRing = white.Owner,
            RedRing = red.Owner,
        });

        AddTrackers(scene, controller);
        controller.BallDecider = new Template("BallDecider", copy =>
            copy.Child("Probe").At(-PlacementGap, 0).Probe(Tuning.BallRadius + 0.04f).Add<BallPosDecider>());
    }

    static void AddTrackers(Scene scene, WhiteBall controller)
    {
        foreach (var (index, pocket) in TableBuilder.Shape.Pockets().Index())
        {
            var tracker = scene.Add($"Tracker{index}").At((pocket.Centre - pocket.Outward * 0.25f).AtHeight()).Hidden();

            // It starts on the cushion from which its turn carries it across the table.
            tracker.Transform.Forward = (-pocket.Outward).Rotated(pocket.IsCorner ? 50 : 80).AtHeight();
            controller.Tracker.Add(tracker.Add<ViduBallTracker>());
        }

        // A tracker turns only while it sees something, so it is fenced in.
        var far = TableBuilder.Shape.Outline.Max + Vector2.One;
        Vector2[] corners = [far with { X = -far.X }, far, far with { Y = -far.Y }, -far];
        for (int i = 0; i < corners.Length; i++)
            TableBuilder.AddWall(scene, "Tracker" + Names.Border, corners[i], corners[(i + 1) % 4], 1, true)
                .OnLayer(Casts.FenceLayer);
    }
}
