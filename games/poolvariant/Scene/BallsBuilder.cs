/*
 * Makes the cue ball at once and leaves the rest to Pool_SpawnBallHandler, which gets a callback
 * that makes a ball of a given number at a given place. Each ball is spread over three scene
 * objects: the body that physics moves, its shadow, and the view that carries its look. The
 * returned controller sits on the cue ball, and the other builders fill it in.
 */
namespace SportsGame.PoolVariant;

/// <summary>The cue ball, and the spawner that racks the rest.</summary>
internal static class BallsBuilder
{
    const float GrabRadius = 0.5f;

    public static Pool_CueController Add(Scene scene)
    {
        var white = AddBall(scene, 0, Tuning.BreakSpot, Tags.WhiteBall, Layers.WhiteBall).Owner;
        white.Child("Grab").OnLayer(Layers.Loose).Sphere3D(GrabRadius, trigger: true);
        // Leaves out the cue ball's own layer, so a sweep with this mask does not meet the cue
        // ball itself.
        var seen = LayerMask.Of(Layers.Cushions, Layers.Pots, Layers.Balls);
        var cue = white.Add(
            new Pool_CueController { _layermask = seen, _layer = seen, State = AIState.ProAI, StartPosition = Tuning.BreakSpot });

        scene.Add("Spawner").Add(new Pool_SpawnBallHandler
        {
            _whiteballs = white,
            _Ball = (number, place) => AddBall(scene, number, place, Tags.Ball + number, Layers.Balls),
        });
        return cue;
    }

    static Pool_PositionHandle AddBall(Scene scene, int number, Vector3 place, string tag, int layer)
    {
        var item = scene.Add(tag).Tagged(tag).OnLayer(layer).At(place).Sphere3D(Tuning.BallRadius, Tuning.Ball);
        // Freezing Z keeps the balls in the plane of the table.
        var body = item.Add(
            new Body3D { Mass = Tuning.Mass, Drag = Tuning.Drag, AngularDrag = Tuning.SpinDrag, Frozen = Freeze.Z });
        var ball = item.Add(new Pool_PositionHandle { b_Id = number, rigid = body });
        var shadow = scene.Add("Shadow").Sprite("Pool/ball-shadow", 3.1f * Tuning.BallRadius, order: -2);
        item.Add(new Pool_ShadowHandle { _shadow = shadow, _lockedposition = ball });
        if (number > 0) item.Add<DontGoThroughtThings>();

        var view = scene.Add("View").At(place).Add(new BallView(ball));
        view.Look = PoolBalls.Dress(view.Owner, number, Tuning.BallRadius, Quaternion.Identity);
        // The dressed ball brings a shadow of its own, which would double the one made above. The
        // child must exist under this name.
        view.Look.Owner.FindChild("Shadow")!.Active = false;
        view.Look.Globe.Transform.LocalEulerAngles = new(Rng.Range(-18f, 18f), Rng.Range(-18f, 18f), Rng.Range(-40f, 40f));
        return ball;
    }
}
