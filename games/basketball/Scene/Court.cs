namespace SportsGame.Basketball;

/// <summary>The court's measures, seen from the side, in world units of 40 logical pixels.</summary>
internal static class Court
{
    public const string Ground = "Ground";

    public const float Z = 70, Floor = -4, Wall = 24, HalfHeight = 13.5f, Top = 16.75f;
    public const float BasketX = 20, RimY = 7, BallRadius = 0.8f;

    /// <summary>How far a character's origin is above its soles.</summary>
    public const float StandingHeight = 3.07f;

    /// <summary>The physics layers. Bodies meet only the floor and the walls, and hands only the ball.</summary>
    public const int SolidLayer = 0, BallLayer = 8, BodyLayer = 9, BallOnlyLayer = 10;

    /// <summary>Where the ball waits for the match to start.</summary>
    public static Vector2 TipOff => new(-1.1f, 5.9f);

    /// <summary>Adds an object in the plane of play.</summary>
    public static SceneObject Place(this Scene scene, string name, float x = 0, float y = 0) => scene.Add(name).At(x, y, Z);

    /// <summary>A soft shadow that follows something along the floor.</summary>
    public static SceneObject ShadowOf(this Scene scene, SceneObject caster, float width, float restingHeight) =>
        scene.Place(caster.Name + "Shadow").Sprite("Effects/shadow", width, order: Depth.Shadows)
            .With(new FloorShadow(caster.Transform, Floor + restingHeight));

    /// <summary>Particles in the plane of play, in front of the ball.</summary>
    public static Particles Emitter(this SceneObject item, ParticleStyle style, float scale, bool playsWhenShown = false) =>
        item.Add(new Particles(style) { Scale = scale, IsFlat = true, Order = Depth.Effects, PlayOnEnable = playsWhenShown });
}
