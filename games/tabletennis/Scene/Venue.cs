namespace SportsGame.TableTennis;

/// <summary>The hall: a lit mat on a wooden floor, with barriers and a stand curving round the far end.</summary>
internal static class Venue
{
    public const string FloorName = "TennisCourt";
    public const float Floor = -1.1f;

    /// <summary>Less than at the table, so that the hall looks larger than it is.</summary>
    const float UnitsInAMetre = 2;

    /// <summary>In metres.</summary>
    const float MatLength = 22, MatWidth = 6, WoodWidth = 7;

    static readonly StandStyle Seating = StandStyle.Bleachers with { Rows = 4, FanSize = 0.72f, WallHeight = 0.45f };
    static readonly Vector2 LightPool = new(9, 4.5f);
    static readonly Color Mat = Color.Hex(0x7B4BD8), Accent = Color.Hex(0xA77BFF);

    /// <summary>Builds the floor, and returns the hidden surroundings.</summary>
    public static SceneObject Build(Scene scene)
    {
        scene.Light(Skies.Floodlit with { SunDirection = new(-0.5f, -0.82f, 0.25f) });
        scene.Add(FloorName).At(0, Floor - 1).Box3D(1000, 2, 1000);

        var venue = scene.Add("Stadium").At(0, Floor).Scaled(UnitsInAMetre).Hidden();

        // No boards lie under the mat: they would be the dearest pixels of the frame, and unseen.
        foreach (float side in (float[])[-1, 1])
        {
            Grounds.Wood(venue, WoodWidth, MatLength, boardWidth: 0.24f)
                .At(0, 0, side * (MatWidth + WoodWidth) / 2).Turned(0, 90, 0);
        }

        AddMat(venue);
        AdvertBoards.Add(venue, Perimeter.Arc(9, -165, -15), height: 0.7f);
        Stands.Add(venue, Perimeter.Arc(10.6f, -150, -30), Seating);
        Hall.Add(venue, 28, 26, 11.5f, Accent);
        return venue;
    }

    /// <summary>Lays the soft shadow of something boxy on the floor under it.</summary>
    public static void AddShade(SceneObject thing, float sizeX, float sizeZ)
    {
        const float Blur = 0.7f, Strength = 0.45f;
        var core = new Vector2(sizeX, sizeZ) / 2;
        var shade = new MeshBuilder()
            .Color(point => Theme.Ink.WithAlpha(Maths.SmoothStep(Strength, 0, (point.XZ - Within(point.XZ)).Length() / Blur)))
            .Surface(9, 9, (u, v) => new Vector3(Spread(u, core.X), 0, Spread(v, core.Y)));
        thing.Child("Shade").Model(shade.Build(), Material.Overlay with { Decal = 3 });

        Vector2 Within(Vector2 point) => Vector2.Clamp(point, -core, core);

        // One cell spans the core, and the others share the blur.
        static float Spread(float t, float half) => MathF.CopySign(half + Blur * (MathF.Abs(t - 0.5f) * 9 - 0.5f) / 4, t - 0.5f);
    }

    static void AddMat(SceneObject venue)
    {
        var mat = new MeshBuilder()
            .Color(point => Color.Lerp(Mat.Lighter(0.1f), Mat.Darker(0.35f), (point.XZ / LightPool).LengthSquared()))
            .Floor(MatLength, MatWidth, 10, 6);
        venue.Child("Mat").Model(mat.Build(), Material.Unlit);
        var border = new MeshBuilder().Color(Color.White).MarkRectangle(0.06f, MatLength, MatWidth)
            .Color(Accent).MarkRectangle(0.025f, MatLength - 0.4f, MatWidth - 0.4f);
        venue.Child("Border").Model(border.Build(), Material.Unlit with { Decal = 2 });
    }
}
