/*
 * Builds the table from three parts: a top with a physics box, an undercarriage that is only
 * drawn, and a net with a box of its own. Length runs along x and width along z, with the net at x
 * 0. Build puts the parts together and returns the coloured tops, all hidden, so the table has no
 * visible surface until a caller shows one.
 */
namespace SportsGame.TableTennis;

/// <summary>The table and its net.</summary>
internal static class Table
{
    public const string TopName = "Plane", NetName = "net";
    /// <summary>
    /// Top is the height of the playing surface, 2.4 above the venue floor. The table reaches from
    /// -5 to 5 in x and from -2.8 to 2.8 in z.
    /// </summary>
    public const float Top = 1.3f, Length = 10, Width = 5.6f;

    /// <summary>
    /// The net is 6.3 wide, so it overhangs the table by 0.35 on each side.
    /// </summary>
    const float Thickness = 0.2f, NetHeight = 0.45f, NetWidth = Width + 0.7f;

    static readonly Vector2 LightPool = new(7, 4.5f);
    static readonly Color Steel = Color.Hex(0xC9D3EE), Frame = Color.Hex(0x1B2450);

    /// <summary>The tops that the player may have stored.</summary>
    public static IReadOnlyList<Color> Colors { get; } = [Color.Hex(0x1F6FE8), Color.Hex(0x14935A), Color.Hex(0x6338DC)];

    /// <summary>Builds the table with one hidden top for each colour, and returns those.</summary>
    public static SceneObject[] Build(Scene scene)
    {
        // The box is lowered by half its thickness, which leaves the object's origin on the
        // playing surface. Children at local height 0 therefore lie on the table.
        var top = scene.Add(TopName).At(0, Top).Box3D(Length, Thickness, Width, centre: new(0, -Thickness / 2, 0));
        top.CatchesShadows(Length, Width);
        top.Child("Lines").Model(Lines(), Material.Unlit with { Decal = 2 });
        Venue.AddShade(scene.Add("Undercarriage").At(0, Venue.Floor).Model(Undercarriage()), Length - 0.6f, Width - 0.2f);
        AddNet(scene);
        // The tops keep the order of Colors, so one index serves both lists.
        return [.. Colors.Select(color => top.Child("Top").Model(Surface(color)).Hidden())];
    }

    /// <summary>
    /// The colour darkens with the squared distance from the centre, measured against LightPool: 0
    /// in the middle and about 0.9 at a corner. The extra quad closes only the end at positive x,
    /// which faces the camera.
    /// </summary>
    static Mesh Surface(Color color) => new MeshBuilder()
        .Color(point => Color.Lerp(color.Lighter(0.14f), color.Darker(0.16f), (point.XZ / LightPool).LengthSquared()))
        .Floor(Length, Width, 10, 6)
        .Color(color.Darker(0.35f)).At(Length / 2, -Thickness / 2).Turned(0, -90, 0).Quad(Width, Thickness)
        .Build();

    static Mesh Lines()
    {
        const float Edge = 0.11f;
        return new MeshBuilder().Color(Color.White).MarkRectangle(Edge, Length - Edge, Width - Edge)
            .MarkLine(0.04f, new(-Length / 2, 0), new(Length / 2, 0)).Build();
    }

    static Mesh Undercarriage()
    {
        // The gap from floor to underside, 1.3 - 0.2 + 1.1 = 2.2. The mesh is built upwards from
        // the floor.
        float height = Top - Thickness - Venue.Floor;
        var mesh = new MeshBuilder().Sides(10);
        foreach (float x in (float[])[-4.1f, 4.1f])
        {
            mesh.Color(Frame).At(x * 1.17f, height - 0.12f).Box(0.15f, 0.24f, Width - 0.3f);
            foreach (float z in (float[])[-2.2f, 2.2f])
            {
                // A foot fills the lowest 0.2 and the leg runs from there to 2.2, meeting the
                // underside.
                mesh.Color(Frame).At(x, height / 2 + 0.1f, z).Box(0.26f, height - 0.2f, 0.26f)
                    .Color(Steel).At(x, 0.1f, z).Cylinder(0.22f, 0.2f, 0.14f);
            }
        }

        // The pedestal between the legs.
        return mesh.Color(Frame).At(0, height / 2 + 0.25f).Box(8.2f, height - 0.5f, 4.2f)
            .Color(Theme.Sky).At(0, 0.5f).Box(8.24f, 0.07f, 4.2f).Build();
    }

    static void AddNet(Scene scene)
    {
        var net = scene.Add(NetName).At(0, Top).Box3D(0.04f, NetHeight, NetWidth, centre: new(0, NetHeight / 2, 0));
        var rigging = new MeshBuilder().Sides(10).Color(Color.White).At(0, NetHeight - 0.03f).Box(0.04f, 0.07f, NetWidth);
        foreach (float side in (float[])[-1, 1])
        {
            // Posts stand at z 3.15 and -3.15, clear of the table. Each arm reaches back to 2.57,
            // which is inside the edge at 2.8, so the net looks clamped on.
            float z = side * NetWidth / 2;
            rigging.Color(Frame).At(0, NetHeight / 2 - 0.1f, z).RoundedBox(0.16f, NetHeight + 0.3f, 0.14f, 0.04f)
                .At(0, 0.02f, z - side * 0.28f).Box(0.24f, 0.07f, 0.6f)
                .Color(Theme.Gold).At(0, NetHeight + 0.08f, z).Cylinder(0.07f, 0.08f);
        }

        net.Model(rigging.Build());
        var sheet = net.Child("Sheet").At(0, NetHeight / 2).Turned(0, -90, 0);
        sheet.Model(new MeshBuilder().Color(Theme.Ink.WithAlpha(0.45f)).Quad(NetWidth, NetHeight).Build(), Material.Overlay);
        // The strings sit 0.01 off the tinted sheet, since two surfaces in one plane would
        // flicker.
        sheet.Child("Strings").At(0, 0, -0.01f).Model(
            new MeshBuilder().Color(Theme.Mist).Uv(0, 0, 70, 5).Quad(NetWidth, NetHeight).Build(),
            Material.Netting with { StringWidth = 0.16f });
        net.Child("Shade").Model(
            new MeshBuilder().Color(Theme.Ink.WithAlpha(0.2f)).At(-0.17f, 0).Floor(0.34f, Width).Build(),
            Material.Overlay with { Decal = 3 });
    }
}
