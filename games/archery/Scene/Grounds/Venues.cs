/*
 * Composes the five grounds, each from a light and a method that lays its scenery. The methods
 * follow one pattern: sky, turf or plain, lane, and then, except in the stadium, a Landscape that
 * collects props and becomes a single mesh in AddTo. What is added to a Landscape after AddTo
 * would miss that mesh. AddSky and AddOrb serve the skies, and the snow's style is kept in
 * Weather.
 */
namespace SportsGame.Archery;

/// <summary>The five grounds, in metres from the shooting line. The targets stand between 12 and 31.</summary>
internal static class Venues
{
    /// <summary>
    /// The entries are functions, so the light and the ground are made when an entry is called, not
    /// when the list is.
    /// </summary>
    public static IReadOnlyList<Func<Ground>> All { get; } =
    [
        () => new(new Lighting(), Stadium),
        () => new(Hazy(0xFFE9C4) with { Sun = new(0.6f, 0.5f, 0.36f) }, AutumnCastle),
        () => new(Hazy(0xFFC48C) with { Sun = new(0.6f, 0.48f, 0.34f), Sky = new(0.66f, 0.65f, 0.7f) }, Canyon),
        () => new(Hazy(0xDDF0FF) with { Sun = new(0.42f, 0.38f, 0.3f), Sky = new(0.64f, 0.7f, 0.82f) }, SnowValley),
        () => new(Skies.Floodlit with { Fog = Color.Hex(0x4A4FB0), FogStart = 70, FogEnd = 520 }, LanternGarden),
    ];

    /// <summary>
    /// The haze colors the fog. Autumn and snow pass the same value as their sky's horizon,
    /// 0xFFE9C4 and 0xDDF0FF, so far scenery fades into the sky; change both together.
    /// </summary>
    static Lighting Hazy(int haze) => new()
    {
        SunDirection = new(0.45f, -0.62f, 0.64f),
        Ground = new(0.64f, 0.6f, 0.6f),
        Fog = Color.Hex(haze),
        FogStart = 70,
        FogEnd = 620,
    };

    static void Stadium(Scene scene, SceneObject ground)
    {
        AddSky(scene, ground, 0x2F86F2, 0xD2EEFF, clouds: Color.White);
        Grounds.Turf(ground, 40, 64, stripe: 2, chequered: false).At(0, 0, 20);
        Lane.Add(ground, Color.White, Theme.Yellow);

        var style = StandStyle.Day with { Rows = 9, FanSize = 0.9f, WallHeight = 1.3f };
        // The far stand overrides the shared style with two tiers of 6 rows. It is at z 42, behind
        // its boards at 39 and well past the last target at 31.
        Stands.Add(ground, Perimeter.Straight(26), style with { Tiers = 2, Rows = 6 }).At(0, 0, 42);
        AdvertBoards.Add(ground, Perimeter.Straight(14), 0.9f).At(0, 0, 39);
        // Side mirrors the place and the turn, so both stands face the lane, each with its boards
        // nearer to it, 4.6 against 7.5 from the middle.
        foreach (int side in (int[])[-1, 1])
        {
            Stands.Add(ground, Perimeter.Straight(48), style).At(side * 7.5f, 0, 17).Turned(0, side * 90, 0);
            AdvertBoards.Add(ground, Perimeter.Straight(46), 0.7f).At(side * 4.6f, 0, 16).Turned(0, side * 90, 0);
            Floodlight.Add(ground, side * 15, 96, height: 24, lit: false);
        }
    }

    static void AutumnCastle(Scene scene, SceneObject ground)
    {
        AddSky(scene, ground, 0x4E9BEA, 0xFFE9C4, clouds: Color.Hex(0xFFF6E6));
        Grounds.Turf(ground, 260, 260, stripe: 26, color: Color.Hex(0x9DBB45)).At(0, 0, 60);
        Lane.Add(ground, Color.Hex(0xFFF6DC), Theme.Red, path: Color.Hex(0xD2A86A));

        int[] leaves = [0xF2801E, 0xE0472B, 0xF5B82E, 0xC9582A];
        // The seed fixes the layout. Scatter, Sprinkle and Skyline draw from one random stream,
        // and so do the color picks, so a call added or resized here shifts all that is drawn
        // after it. Place draws nothing and can be added freely.
        var land = new Landscape(2);
        // Sizes vary from 0.7 to 1.2 of 6, up to 7.2 metres. The widest crown then reaches about
        // 2.8 from its trunk, so trees at 4.4 or more keep off the path, whose edge is at 1.05.
        land.Scatter(70, inner: 4.4f, (mesh, luck) => Props.Tree(mesh, Color.Hex(luck.Pick(leaves))), size: 6);
        land.Sprinkle(260, (mesh, luck) => Props.Leaf(mesh, Color.Hex(luck.Pick(leaves))), 0.1f);
        land.Sprinkle(70, (mesh, _) => Props.Tuft(mesh, Color.Hex(0x6F9A32)), 0.16f);
        land.Skyline((mesh, _) => mesh.Color(Color.Hex(0x7FA04A)).Sides(10).Scaled(1.7f, 1, 1.7f).Dome(1), height: 17);
        land.Place(0, 66, 1, Landmarks.Castle);
        land.AddTo(ground);
    }

    static void Canyon(Scene scene, SceneObject ground)
    {
        var sky = AddSky(scene, ground, 0x6B4FC4, 0xFFB867, clouds: Color.Hex(0xFFC2B0));
        AddOrb(sky, new(-0.07f, 0.13f, 1), 0.11f, Color.Hex(0xFFF3C0));
        Grounds.Turf(ground, 260, 260, stripe: 26, color: Color.Hex(0xFFD08A)).At(0, 0, 60);
        Lane.Add(ground, Color.Hex(0xFFF1D6), Color.Hex(0x18B5A6), path: Color.Hex(0xE8A866));

        var land = new Landscape(3);
        land.Scatter(44, inner: 2.9f, (mesh, _) => Props.Cactus(mesh), size: 2.6f);
        land.Scatter(46, inner: 3.2f, (mesh, _) => Props.Rock(mesh, Color.Hex(0xC4653A)), size: 0.9f);
        land.Sprinkle(70, (mesh, _) => Props.Rock(mesh, Color.Hex(0xCE8A55)), 0.06f);
        land.Sprinkle(40, (mesh, _) => Props.Tuft(mesh, Color.Hex(0xA39A3C)), 0.18f);
        land.Skyline((mesh, _) => Props.Mesa(mesh), height: 15);
        // Placed mesas have exact heights of 11, 17 and 13 metres and stand nearer than the
        // skyline, which starts at 130.
        land.Place(-12, 52, 11, Props.Mesa).Place(13, 60, 17, Props.Mesa).Place(-24, 24, 13, Props.Mesa);
        land.AddTo(ground);
    }

    static void SnowValley(Scene scene, SceneObject ground)
    {
        AddSky(scene, ground, 0x2468DC, 0xDDF0FF, clouds: Color.White);
        Grounds.Plain(ground, 420, 420, Color.Hex(0xF6FAFF)).At(0, 0, 30);
        Lane.Add(ground, Theme.Blue, Theme.Red, path: Color.Hex(0xBFE0FA));

        var land = new Landscape(4);
        land.Scatter(90, inner: 4, (mesh, _) => Props.Pine(mesh, Color.Hex(0x1B7F62), Color.White), size: 5.5f);
        // Mounds stay 1.5 or more from the middle, which keeps them off the path. The leaves and
        // tufts of the other grounds pass no such limit and may lie on it.
        land.Sprinkle(50, (mesh, _) => mesh.Color(Color.White).Sides(7).Scaled(1.6f, 0.5f, 1).Dome(1), 0.16f, clearOf: 1.5f);
        land.Skyline((mesh, _) => Props.Mountain(mesh, Color.Hex(0x6F86C2)), height: 34);
        // At 44 metres this peak tops the skyline, whose tallest can be 34 * 1.15 = 39.1.
        land.Place(3, 150, 44, mesh => Props.Mountain(mesh, Color.Hex(0x6F86C2)));
        land.Place(-3.4f, 47, 1, Landmarks.Cabin).Place(2.55f, 16, 1, Landmarks.Snowman);
        land.AddTo(ground);
        ground.Child("Snowfall").At(0, 6, 16).Add(new Particles(Weather.Snow) { PlayOnEnable = true });
    }

    static void LanternGarden(Scene scene, SceneObject ground)
    {
        // Made without AddSky, because this sky gets stars instead of clouds. It too becomes a
        // child of the ground, so that it goes where the ground goes.
        var sky = scene.Sky(Color.Hex(0x10164E), Color.Hex(0x7A5CC8), 30);
        sky.SetParent(ground);
        Skies.AddStars(sky);
        AddOrb(sky, new(0.11f, 0.2f, 1), 0.08f, Color.Hex(0xF4F1FF));
        Grounds.Turf(ground, 260, 260, stripe: 26, color: Color.Hex(0x1F7468)).At(0, 0, 60);
        Lane.Add(ground, Theme.Yellow, Theme.Gold, path: Color.Hex(0x6C74B4));

        int[] blossom = [0xFF9CCB, 0xFFC0DE, 0xE77FC0];
        var land = new Landscape(5);
        land.Scatter(60, inner: 4.6f, (mesh, luck) => Props.Tree(mesh, Color.Hex(luck.Pick(blossom))), size: 5);
        land.Sprinkle(200, (mesh, luck) => Props.Leaf(mesh, Color.Hex(luck.Pick(blossom))), 0.07f);
        land.Skyline((mesh, _) => Props.Mountain(mesh, Color.Hex(0x27307E)), height: 20);
        land.Place(-1.5f, 62, 1, Landmarks.Pagoda);
        land.AddTo(ground);
        // The lanterns stay out of the Landscape, whose one mesh has one material, while they
        // glow.
        Landmarks.AddLanterns(ground);
    }

    static SceneObject AddSky(Scene scene, SceneObject ground, int top, int horizon, Color clouds)
    {
        var sky = scene.Sky(Color.Hex(top), Color.Hex(horizon), 26);
        sky.SetParent(ground);
        Skies.AddClouds(sky);
        // AddClouds has to run first: it makes the child that is looked up here, and without that
        // child this line would throw.
        sky.FindChild("Clouds")!.Require<Model>().Tint = clouds;
        return sky;
    }

    /// <summary>The sun or the moon, with its halo.</summary>
    static void AddOrb(SceneObject sky, Vector3 place, float size, Color color)
    {
        var mesh = new MeshBuilder().Color(color);
        sky.Child("Orb")
            .Model(mesh.At(place).Quad(size, size).Build(), Material.Overlay with { IsSky = true, Pattern = Pattern.Disc });
        // The halo is 3.2 times as wide as its orb, so the canyon's sun of 0.11 gets one of about
        // 0.35, at 0.4 opacity.
        mesh.Color(color.WithAlpha(0.4f)).At(place).Quad(3.2f * size, 3.2f * size);
        sky.Child("Halo").Model(mesh.Build(), Material.Glow with { IsSky = true });
    }

    static class Weather
    {
        /// <summary>
        /// A rate of 40 over a life of 7 seconds keeps about 280 flakes in the air. Raising either
        /// one raises that count in proportion.
        /// </summary>
        public static readonly ParticleStyle Snow = new()
        {
            Rate = 40,
            Lifetime = 7,
            Speed = 0.4f,
            Area = new(16, 12, 64),
            Gravity = new(0, -1.2f, 0),
            Drag = 0.8f,
            StartSize = 0.14f,
            EndSize = 0.14f,
        };
    }
}
