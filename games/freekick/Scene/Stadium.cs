/*
 * Builds the scenery and colliders of one end of a ground beneath the pitch object, and supplies
 * the flashes behind the goal and the referee. Build places a group on the goal line and scales it
 * by Metre, so that sizes below it are in metres and negative z runs back towards the ball. What
 * hangs from the pitch moves and turns with it, while the light and the ground collider belong to
 * the scene and stay put.
 */
using static SportsGame.FreeKick.SpotkickScene;

namespace SportsGame.FreeKick;

/// <summary>One end of a floodlit ground. It is built in metres, from the middle of the goal line.</summary>
internal static class Stadium
{
    const float Width = 72, Length = 84, RunOff = 6;
    const float LineWidth = 0.16f;
    const float MastHeight = 13.6f, MastDepth = 35;

    static readonly StandStyle Style = StandStyle.Night with { Rows = 8, FanSize = 0.76f, WallHeight = 1.2f };
    static readonly PhysicsMaterial Turf = new(Bounce: 0.45f, Friction: 0.2f);

    /// <summary>
    /// With no speed, each flash stays where it appears.
    /// </summary>
    static readonly ParticleStyle Flashes = new()
    {
        Material = Material.Overlay with { Pattern = Pattern.Sparkle },
        Rate = 70,
        Duration = 1.6f,
        Lifetime = 0.2f,
        Speed = 0,
        Area = new(26, 4, 0),
        StartSize = 0.9f,
    };

    public static void Build(Scene scene, SceneObject pitch)
    {
        // The light is lowered, so that it falls on the figures' fronts and draws their shadows out.
        Skies.Night(scene);
        scene.Light(Skies.Floodlit with { SunDirection = new(0.38f, -0.6f, 0.7f), Sun = new(0.62f, 0.6f, 0.5f) });

        var ground = pitch.Child("Stadium").At(0, 0, GoalMouth.Line).Scaled(Metre);
        // The bowl's middle lies at z = 6 - 42 = -36, which puts its far edge 6 m behind the goal
        // line.
        var bowl = ground.Child("Bowl").At(0, 0, RunOff - Length / 2);
        Grounds.Turf(bowl, Width + 8, Length + 8, stripe: 2.75f);
        AdvertBoards.Add(bowl, Perimeter.Around(Width, Length, 10), height: 0.85f);
        Stands.Add(bowl, Perimeter.Around(Width + 4, Length + 4, 12), Style);
        // The bowl's own offset cancels out: 42 - 6 + 35 = 71 in the bowl is 35 m behind the goal
        // line.
        foreach (float x in (float[])[-62, -42, -24, -7, 7, 24, 42, 62])
            Floodlight.Add(bowl, x, Length / 2 - RunOff + MastDepth, MastHeight);
        ground.Child("Markings").Model(Markings(), Material.Matte);

        // This box is in units, not metres. It is 10 high and centred at -5, so its top is at
        // height 0.
        scene.Add("Ground").Tagged(Names.Ground).At(0, -5, 100).Box3D(800, 10, 800, Turf);
        // Half the thickness is added to the run-off, so that the front face stands exactly 6 m
        // behind the line.
        ground.Child("Boards").At(0, 0.5f, RunOff + 0.25f).Box3D(Width, 1, 0.5f);
        ground.Child("Terrace").At(0, 4, RunOff + 4).Turned(50, 0, 0).Box3D(Width, 14, 0.5f);
    }

    /// <summary>The cameras of the fans behind the goal.</summary>
    public static Particles AddFlashes(SceneObject goal) =>
        goal.Child("Flashes").At(0, 19, (RunOff + 3) * Metre).Add(new Particles(Flashes) { Scale = Metre });

    /// <summary>He watches from beside the goal.</summary>
    public static SceneObject AddReferee(SceneObject pitch)
    {
        var look = AthleteLook.Anyone(21) with { Shirt = Theme.Ink, Shorts = Theme.Ink, Trim = Theme.Yellow, Shoes = Theme.Ink };
        // A child of the pitch, not of the scaled group, so these are units: 25 to the side is 5
        // m.
        return pitch.Child("Referee").At(-25, 0, GoalMouth.Line + 4).Turned(0, 150, 0).Athlete(look, Keeper.Height - 0.4f).Owner;
    }

    /// <summary>
    /// The arc outside the box is centred on the spot, 5.5 m from the box's edge. It meets that
    /// edge at acos(5.5 / 9.15), about 53 degrees either side of 180, hence 127 to 233.
    /// </summary>
    static Mesh Markings()
    {
        const float TouchLine = Width / 2 - 4, HalfWay = -52;
        return new MeshBuilder().Color(Color.White)
            .At(0, 0, HalfWay / 2).MarkRectangle(LineWidth, 2 * TouchLine, -HalfWay)
            .MarkLine(LineWidth, new(-9.2f, 0), new(-9.2f, -5.5f), new(9.2f, -5.5f), new(9.2f, 0))
            .MarkLine(LineWidth, new(-20, 0), new(-20, -16.5f), new(20, -16.5f), new(20, 0))
            .At(0, 0, -11).MarkSpot(0.18f)
            .At(0, 0, -11).MarkArc(LineWidth * 0.75f, 9.15f, 127, 233)
            .At(0, 0, HalfWay).MarkArc(LineWidth, 9.15f)
            .Build();
    }
}
