/*
 * Lays out the court around the origin, with x along its length, z across it and the net at x = 0.
 * Invisible boxes carry the tags and layers that collisions are judged by, while the surface,
 * lines and net are separate meshes made only to be seen. Both kinds take their sizes from the
 * same Tuning values, so a change there moves the rules and the picture together.
 */
namespace SportsGame.Badminton;

/// <summary>The floor, the lines and the net, and the triggers that judge a landing.</summary>
internal static class CourtBuilder
{
    const float Length = 2 * Tuning.HalfCourt, Width = 2 * Tuning.HalfWidth;
    const float LineWidth = 0.06f, Tramline = 0.46f, BackBox = 0.76f, NetDepth = 0.76f;

    static readonly Vector2 LightPool = new(7.5f, 4.5f);
    static readonly Color Green = Color.Hex(0x1FAE72);

    public static void Build(Scene scene)
    {
        // The box is 1 high and centred at -0.5, which puts its top at y = 0, the height at which
        // the characters stand.
        scene.Add("Court").At(0, -0.5f).Tagged(Tags.Court).OnLayer(Layers.Floor).Box3D(Length, 1, Width);

        // A hair lower, so that nothing inside the lines touches it.
        scene.Add("Ground").At(0, -0.505f).Tagged(Tags.Ground).OnLayer(Layers.Floor).Box3D(200, 1, 20);
        AddScoreTrigger(scene, Tags.PlayerScoreDetector, 1);
        AddScoreTrigger(scene, Tags.AIScoreDetector, -1);
        AddSurface(scene.Add("Surface"));
        AddNet(scene.Add("Net").Tagged(Tags.Net).OnLayer(Layers.Net));
    }

    /// <summary>
    /// Each trigger covers one half, from the net to the back line, and reaches 0.03 above the
    /// floor. The one tagged for the player lies on side 1, the computer's half.
    /// </summary>
    static void AddScoreTrigger(Scene scene, string tag, int side) =>
        scene.Add(tag).Tagged(tag).At(side * Tuning.HalfCourt / 2, 0).Box3D(Tuning.HalfCourt, 0.06f, Width, trigger: true);

    static void AddSurface(SceneObject surface)
    {
        // The shade depends on the squared distance from the middle, measured in pool sizes: 0 at
        // the centre gives the lighter green, and 1 at x = 7.5, z = 0 gives the darker.
        var mat = new MeshBuilder()
            .Color(point => Color.Lerp(Green.Lighter(0.14f), Green.Darker(0.12f), (point.XZ / LightPool).LengthSquared()))
            .Floor(Length, Width, 10, 6);
        surface.Model(mat.Build(), Material.Unlit with { Decal = 2 });

        var lines = new MeshBuilder().Color(Color.White).MarkRectangle(LineWidth, Length, Width);
        foreach (int side in (int[])[-1, 1])
        {
            // Multiplying by side makes one set of sums serve both halves: back ends up 0.76
            // inside the back line whether end is positive or negative. Each pass also draws one
            // of the two singles lines, over the full length.
            float end = side * Tuning.HalfCourt, service = side * Tuning.ServiceLine, back = end - side * BackBox;
            float singles = side * (Tuning.HalfWidth - Tramline);
            lines.MarkLine(LineWidth, new(-end, singles), new(end, singles))
                .MarkLine(LineWidth, new(service, -Tuning.HalfWidth), new(service, Tuning.HalfWidth))
                .MarkLine(LineWidth, new(back, -Tuning.HalfWidth), new(back, Tuning.HalfWidth))
                .MarkLine(LineWidth, new(service, 0), new(end, 0));
        }

        lines.Color(Theme.Ink.WithAlpha(0.16f)).At(0.2f, 0).Floor(0.34f, Width);
        surface.Child("Lines").Model(lines.Build(), Material.Overlay with { Decal = 3 });
    }

    static void AddNet(SceneObject net)
    {
        const float Top = Tuning.NetHeight, Foot = 0.04f;
        float[] ends = [-Tuning.HalfWidth, Tuning.HalfWidth];

        // A slippery wedge, on which the shuttle cannot come to rest.
        var corners = ends.SelectMany(z => (Vector3[])[new(-Foot, 0, z), new(Foot, 0, z), new(0, Top, z)]);
        net.Hull3D(corners, PhysicsMaterial.Slick(0.1f));

        // The tape's centre is half its height below Top, so its upper edge is level with the top
        // of the wedge that the shuttle hits.
        var frame = new MeshBuilder().Sides(10).Color(Color.White)
            .At(0, Top - 0.045f).Box(0.04f, 0.09f, Width).At(0, Top - NetDepth).Box(0.025f, 0.035f, Width);
        foreach (float z in ends)
        {
            frame.Color(Theme.Gold).Rod(new(0, 0, z), new(0, Top + 0.03f, z), 0.05f).At(0, Top + 0.05f, z).Sphere(0.07f)
                .Color(Theme.Night).At(0, 0.09f, z * 1.04f).RoundedBox(0.42f, 0.18f, 0.6f, 0.06f);
        }

        net.Model(frame.Build());
        var strings = new MeshBuilder().Color(Color.Hex(0xF2F5FF)).Uv(0, 0, 16, 7).Quad(Width, NetDepth).Build();
        // The quarter turn stands the strings across the court. Centred half of NetDepth below
        // Top, they fill the space from the lower bar up to the tape.
        net.Child("Strings").At(0, Top - NetDepth / 2).Turned(0, 90, 0)
            .Model(strings, Material.Netting with { StringWidth = 0.2f });
    }
}
