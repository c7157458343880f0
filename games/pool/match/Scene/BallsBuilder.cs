/*
 * Creates the cue ball, the rack of fifteen and the twenty spots that are probed for a new cue
 * ball. AddCueBall comes first, because it makes the controller to whose lists AddRack and
 * AddSpots append. The cue ball and the racked balls get their collider and body from AddBall, so
 * a change there alters how they all move.
 */
namespace SportsGame.Pool;

/// <summary>The sixteen balls, and the spots for a new cue ball.</summary>
internal static class BallsBuilder
{
    const float BreakSpot = -6.6f;

    /// <summary>Between the racked balls, and how far each may lie off its place, so that no two breaks are alike.</summary>
    const float RackGap = 0.012f, RackPlay = 0.004f;

    const float SpotSpacing = 1.5f;

    /// <summary>
    /// Rows run from the apex to the back, and the eight is in the middle of the third, on the
    /// table's long axis.
    /// </summary>
    static readonly int[][] Rows = [[1], [9, 2], [3, 8, 10], [11, 7, 14, 4], [5, 13, 15, 6, 12]];

    public static WhiteBall AddCueBall(Scene scene)
    {
        // The tag contains Names.Balls without equalling it, so a test for containment finds the
        // cue ball and a test for equality leaves it out.
        var ball = AddBall(scene, WhiteBall.ObjectName, new(BreakSpot, 0, 0)).Tagged("Cue" + Names.Balls);
        ball.Layer = Casts.CueBallLayer;
        var controller = ball.Add(new WhiteBall { body = ball.Require<Body3D>(), sphere = ball.Require<Collider3D>() });
        controller.look = PoolBalls.Dress(ball, 0, Tuning.BallRadius, PoolScene.FromAbove);
        controller.RestMark = ball.Mark("RestMark", "glow", 1.5f, -Tuning.BallRadius, order: -3).Owner;
        // Five times the ball's radius. It is not a child of the ball, so it does not follow it by
        // itself.
        controller.BoundObj = scene.Add(Names.Grab).Tagged(Names.Grab).OnLayer(Casts.PointerLayer).Sphere3D(1.5f, trigger: true);
        return controller;
    }

    public static void AddRack(Scene scene, WhiteBall controller)
    {
        // This is 0.612, and rows lie 0.53 apart. In row 2, place 0 gives z = (0 - 1) * 0.612 =
        // -0.612. Two neighbours can close in by at most 0.008 of their 0.012 gap, so the rack
        // starts without overlaps.
        const float Pitch = 2 * Tuning.BallRadius + RackGap;
        foreach (var (row, numbers) in Rows.Index())
        {
            foreach (var (place, number) in numbers.Index())
            {
                var spot = new Vector2(TableBuilder.Shape.FootSpot + row * Pitch * Maths.Cos(30), (place - row / 2f) * Pitch);
                var ball = AddBall(scene, $"{number}", (spot + Rng.Stream.InCircle * RackPlay).AtHeight()).Tagged(Names.Balls);
                var look = PoolBalls.Dress(ball, number, Tuning.BallRadius, PoolScene.FromAbove);
                look.Globe.Transform.LocalEulerAngles = new(Rng.Range(-18f, 18f), Rng.Range(-18f, 18f), Rng.Range(-40f, 40f));
                controller.Balllist.Add(ball.Add(new Ball { body = ball.Require<Body3D>(), look = look }));
            }
        }
    }

    public static void AddSpots(Scene scene, WhiteBall controller)
    {
        foreach (int column in (int[])[0, 1, 2, 3])
        {
            // The middle comes first and then the sides by turns, so the list begins at the break
            // spot and works outwards in each column.
            foreach (int row in (int[])[0, 1, -1, 2, -2])
            {
                var spot = scene.Add("Spot").At(BreakSpot + column * SpotSpacing, 0, row * SpotSpacing).Hidden();
                controller.PosList.Add(spot.Probe(0.38f).Add<NewBallDecider>());
            }
        }
    }

    /// <summary>
    /// With no gravity and y frozen a ball needs no floor, but the freeze must be lifted before it
    /// can drop into a pocket.
    /// </summary>
    static SceneObject AddBall(Scene scene, string name, Vector3 place) => scene.Add(name).At(place)
        .Sphere3D(Tuning.BallRadius, PhysicsMaterial.Slick(Tuning.BallBounce))
        .Dynamic3D(Tuning.Mass, Tuning.Drag, gravity: false, Freeze.Y);
}
