namespace SportsGame.HeadSoccer;

/// <summary>The pitch's measures, seen from the side, in world units of 108 logical pixels.</summary>
internal static class PitchLayout
{
    public const float HalfHeight = 5, HalfWidth = 8.85f, GoalLine = 7.3f, Turf = -2.5f;
    public const float BallRadius = 0.33f;

    /// <summary>Players and goals lie on canvases, on which a world unit is this many.</summary>
    public const float CanvasUnits = 52;

    /// <summary>A canvas that fills the camera's view: 924 by 520 units on a 16:9 screen.</summary>
    public static Canvas PitchCanvas(this Scene scene, string name, Camera camera, int order) =>
        scene.Add(name).Canvas(camera, order, shortSide: 2 * HalfHeight * CanvasUnits);

    /// <summary>A soft shadow on the turf.</summary>
    public static SceneObject GroundShadow(this Scene scene, string name, float width) =>
        scene.Add(name).At(0, Turf).Sprite("Effects/shadow", width, order: Depth.Shadows);

    /// <summary>An effect in the plane of the pitch, in front of the ball.</summary>
    public static Particles Effect(this SceneObject item, ParticleStyle style, float scale = 1, bool playsWhenShown = false) =>
        item.Add(new Particles(style) { Scale = scale, IsFlat = true, Order = Depth.Effects, PlayOnEnable = playsWhenShown });
}
