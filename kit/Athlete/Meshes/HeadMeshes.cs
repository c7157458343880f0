namespace SportsGame.Kit;

/// <summary>The head around its middle, with ears, nose, hair and hat. The features that move are apart.</summary>
internal static partial class HeadMeshes
{
    const float FaceLight = 0.85f;

    static readonly Vector3 Radii = new(0.18f, 0.188f, 0.174f);

    public static Mesh Head(AthleteLook look)
    {
        var flush = Color.Lerp(look.Skin, Color.Hex(0xF0604F), 0.22f);
        var mesh = new MeshBuilder().Sides(18).Color(look.Skin).Scaled(Radii.X, Radii.Y, Radii.Z).Sphere(1)
            .Sides(6).Color(flush).At(OnFace(0, -0.036f, 0.002f)).Scaled(1.15f, 0.9f, 1).Sphere(0.024f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.Color(look.Skin).At(side * Radii.X, -0.02f, -0.005f).Turned(0, side * -25, 0)
                .Scaled(0.55f, 1, 0.8f).Sphere(0.045f);
            if (!look.Beard) mesh.Color(flush).Patch(new(side * 0.108f, -0.055f), 0.026f, 0.016f, 0.016f);
        }

        mesh.Color(look.HairColor);
        if (look.Beard) AddBeard(mesh);
        AddHair(mesh, look);
        AddHeadgear(mesh.Color(look.HatColor ?? look.Shirt), look);
        return mesh.BuildSoft(FaceLight);
    }

    /// <summary>
    /// Paints an oval on the face. <paramref name="curl"/> lifts both its ends, <paramref name="slant"/> its +x end, and a higher
    /// layer covers a lower.
    /// </summary>
    public static MeshBuilder Patch(
        this MeshBuilder mesh, Vector2 centre, float halfWidth, float up, float down,
        float curl = 0, float slant = 0, int layer = 1) =>
        mesh.Surface(6, up + down > 0.04f ? 2 : 1, (u, v) =>
        {
            var (bulge, across) = float.SinCosPi(u);
            var y = centre.Y + float.Lerp(-down, up, v) * bulge + curl * across * across + slant * across;
            return OnFace(centre.X + halfWidth * across, y, 0.0005f + layer * 0.0022f);
        });

    static Vector3 OnFace(float x, float y, float lift)
    {
        var (across, up) = (x / Radii.X, y / Radii.Y);
        return new Vector3(across, up, MathF.Sqrt(MathF.Max(0, 1 - across * across - up * up))) * (Radii + new Vector3(lift));
    }

    /// <summary>A bearing of 0 is the face and 90 the right ear; the drop is in degrees from the crown.</summary>
    static Vector3 OnSkull(float bearing, float drop, float lift) =>
        new Vector3(Maths.Sin(bearing) * Maths.Sin(drop), Maths.Cos(drop), Maths.Cos(bearing) * Maths.Sin(drop))
        * (Radii + new Vector3(lift));

    /// <summary>Covers the skull from the crown down to a line, given as its drop at each bearing from -180 to 180.</summary>
    static MeshBuilder Shell(this MeshBuilder mesh, float thickness, Func<float, float> line)
    {
        const int Rows = 6;
        return mesh.Surface(20, Rows, (u, v) =>
        {
            // The lowest row turns in to meet the skin, which gives the edge its thickness.
            var bearing = 180 - 360 * u;
            var row = v * Rows;
            var drop = line(bearing) * (row < 1 ? 1.03f - 0.03f * row : (Rows - row) / (Rows - 1));
            return OnSkull(bearing, drop, float.Lerp(-0.008f, thickness, MathF.Min(1, row)));
        });
    }

    static void AddBeard(MeshBuilder mesh) => mesh.Surface(10, 3, (u, v) =>
    {
        var bearing = 88 - 176 * u;
        var top = float.Lerp(134, 92, MathF.Pow(MathF.Abs(bearing) / 88, 2));
        return OnSkull(bearing, float.Lerp(172, top, v), 0.002f + 0.022f * MathF.Sin(v * MathF.PI));
    });

    static void AddHeadgear(MeshBuilder mesh, AthleteLook look)
    {
        switch (look.Headgear)
        {
            case Headgear.Headband:
                const float OverHair = HairThickness + 0.008f;
                mesh.Surface(20, 1, (u, v) => OnSkull(180 - 360 * u, 75 - 12 * v + 18 * Maths.Cos(360 * u), OverHair));
                break;
            case Headgear.Cap or Headgear.BackwardCap:
                mesh.Shell(0.03f, bearing => 76 - 14 * Maths.Cos(bearing));
                AddPeak(mesh, look.Trim, length: 0.13f, behind: look.Headgear == Headgear.BackwardCap);
                break;
            case Headgear.Helmet:
                mesh.Shell(0.036f, bearing => Along(bearing, 62, 62, 64, 70, 122, 124, 118, 114, 114, 114, 114));
                AddPeak(mesh, look.Trim, length: 0.08f);
                break;
            case Headgear.Beanie:
                mesh.Shell(0.034f, bearing => 74 - 8 * Maths.Cos(bearing));
                mesh.Surface(20, 1, (u, v) => OnSkull(180 - 360 * u, 78 - 16 * v - 8 * Maths.Cos(360 * u), 0.042f));
                mesh.At(OnSkull(0, 0, 0.05f)).Sphere(0.04f);
                break;
            case Headgear.Bucket:
                mesh.Shell(0.032f, bearing => 72 - 6 * Maths.Cos(bearing));
                mesh.Sides(16).Lathe([new(0.2f, 0.07f), new(0.27f, 0.025f), new(0.27f, 0.012f), new(0.2f, 0.055f)]);
                break;
            case Headgear.Headphones:
                AddHeadphones(mesh);
                break;
            case Headgear.Scarf:
                AddScarf(mesh);
                break;
        }
    }

    static void AddPeak(MeshBuilder mesh, Color badge, float length, bool behind = false)
    {
        var side = behind ? -1 : 1;
        mesh.Sides(12).At(0, 0.098f, side * 0.135f).Turned(4 * side, 0, 0).Scaled(0.15f, 0.02f, 0.05f + length).Sphere(1);
        mesh.Color(badge).Sides(6).At(OnSkull(0, 42, 0.033f)).Turned(42, 0, 0).Cylinder(0.034f, 0.012f);
    }

    /// <summary>A band over the crown from ear to ear, and a cup on each ear.</summary>
    static void AddHeadphones(MeshBuilder mesh)
    {
        var band = new Vector3[9];
        for (var i = 0; i < band.Length; i++)
        {
            var across = 180f * i / (band.Length - 1) - 90;
            band[i] = OnSkull(across < 0 ? -90 : 90, MathF.Abs(across), HairThickness + 0.022f);
        }
        mesh.Sides(6).Tube(band, 0.016f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            mesh.Sides(12).At(side * (Radii.X + 0.02f), -0.015f, 0).Turned(0, 0, 90).Cylinder(0.058f, 0.045f);
    }

    /// <summary>A headscarf: it covers the hair, the ears and the neck, and leaves the face open.</summary>
    static void AddScarf(MeshBuilder mesh)
    {
        mesh.Shell(0.03f, bearing => Along(bearing, 38, 44, 84, 168, 178, 178, 178, 178, 178, 178, 178));
        mesh.Sides(16).Scaled(1, 1, 0.85f).Lathe([new(0.235f, -0.26f), new(0.16f, -0.15f), new(0.13f, -0.08f)]);
    }

    /// <summary>Reads a line that is the same on both sides, given every 18 degrees from the face to the nape.</summary>
    static float Along(float bearing, params ReadOnlySpan<float> drops)
    {
        var at = MathF.Min(MathF.Abs(bearing) / 18, drops.Length - 1.001f);
        return float.Lerp(drops[(int)at], drops[(int)at + 1], at % 1);
    }
}
