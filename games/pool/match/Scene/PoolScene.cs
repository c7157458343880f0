namespace SportsGame.Pool;

/// <summary>The match, seen from straight above: x runs along the table and z up the screen.</summary>
internal static class PoolScene
{
    public const float PixelsPerUnit = 73;

    /// <summary>The table sits a little low, under the header.</summary>
    const float ViewCentre = 0.62f;

    /// <summary>The camera's rotation, and that of any sprite that lies flat.</summary>
    public static Quaternion FromAbove => Quaternion.Euler(90, 0, 0);

    /// <summary>What the camera sees, in x and z.</summary>
    public static Rect View => Rect.Around(new(0, ViewCentre), new Vector2(1920, 1080) / PixelsPerUnit);

    public static void Build(Scene scene)
    {
        GC.UseMatchClock();
        (Physics3D.BounceThreshold, Physics3D.SleepSpeed) = (0, 0);
        scene.Light(PoolBalls.Lamp(FromAbove));
        Pool_SoundManager.AddTo(scene);
        var camera = scene.Add("Camera").Tagged(Camera.MainTag).At(0, 20, ViewCentre).Turned(90, 0, 0)
            .Add(new Camera { Orthographic = true, HalfHeight = View.Height / 2, Background = Theme.DeepNight, Far = 40 });

        // The controller's frame comes first: the bot judges the guideline that it has just drawn.
        var controller = BallsBuilder.AddCueBall(scene);
        controller.cam = camera;
        BallsBuilder.AddRack(scene, controller);
        BallsBuilder.AddSpots(scene, controller);
        var table = TableBuilder.Add(scene, controller);
        RailBuilder.Add(scene);
        var cue = AimBuilder.Add(scene, controller);
        BotBuilder.Add(scene, controller, cue);
        AimBuilder.AddEffects(scene);
        HudBuilder.Add(scene, controller, table, cue);
    }

    /// <summary>A child that shows a picture lying flat, at a height above its parent.</summary>
    public static Sprite Mark(this SceneObject parent, string name, string picture, float width, float height, int order = 0) =>
        parent.Child(name).At(0, height).Turned(90, 0, 0).Sprite("Pool/" + picture, width, order: order).Require<Sprite>();

    /// <summary>A point of the table's plan, in the world.</summary>
    public static Vector3 AtHeight(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>Makes the object a trigger that notices what lies in it, and that no cast sees.</summary>
    public static SceneObject Probe(this SceneObject item, float radius) =>
        item.With(new SphereCollider3D { Radius = radius, IsTrigger = true, SeenByQueries = false }).Kinematic3D();
}
