/*
 * Draws small scenery into a mesh builder in a local frame that the caller has placed, turned and
 * scaled, so a prop of height 1 drawn at size 6 stands 6 metres tall. Each prop stands on y 0, and
 * one that pushes a frame of its own must pop it again, because Landscape pops just once after the
 * call.
 */
namespace SportsGame.Archery;

/// <summary>Things that grow or lie about, each one unit tall.</summary>
internal static class Props
{
    static readonly Color Bark = Color.Hex(0x6E4428);

    /// <summary>
    /// The top ball gives the full height, 0.72 + 0.28 = 1, and the trunk ends where that ball
    /// begins, at 0.44.
    /// </summary>
    public static void Tree(MeshBuilder mesh, Color leaves) => mesh.Sides(6)
        .Color(Bark).At(0, 0.22f).Cylinder(0.04f, 0.44f, 0.028f)
        .Color(leaves).At(0, 0.72f).Sphere(0.28f)
        .Color(leaves.Darker(0.1f)).At(0.19f, 0.52f, 0.04f).Sphere(0.2f).At(-0.18f, 0.55f, -0.07f).Sphere(0.19f);

    public static void Pine(MeshBuilder mesh, Color needles, Color snow)
    {
        mesh.Sides(6).Color(Bark).At(0, 0.08f).Cylinder(0.035f, 0.16f);
        for (int layer = 0; layer < 3; layer++)
        {
            // Each layer is narrower and starts below the tip of the one beneath: layer 0 ends at
            // 0.14 + 0.38 = 0.52 and layer 1 starts at 0.38. Layer 2 starts at 0.62 and ends at
            // exactly 1.
            float radius = 0.27f - 0.065f * layer, foot = 0.14f + 0.24f * layer;
            mesh.Color(needles).Lathe([new(0, foot), new(radius, foot), new(radius * 0.7f, foot + 0.12f)])
                .Color(snow).Lathe([new(radius * 0.7f, foot + 0.12f), new(0, foot + 0.38f)]);
        }
    }

    public static void Cactus(MeshBuilder mesh)
    {
        mesh.Sides(6).Color(Color.Hex(0x3E9C58)).Limb(Vector3.Zero, new(0, 0.92f, 0), 0.085f, 0.075f);
        foreach (var (side, elbow) in ((float, float)[])[(1, 0.36f), (-1, 0.5f)])
        {
            mesh.Rod(new(0, elbow, 0), new(side * 0.22f, elbow + 0.03f, 0), 0.05f)
                .Limb(new(side * 0.22f, elbow + 0.03f, 0), new(side * 0.23f, elbow + 0.28f, 0), 0.056f, 0.05f);
        }
    }

    public static void Rock(MeshBuilder mesh, Color color) =>
        mesh.Sides(5).Color(color).Scaled(1.2f, 1, 0.9f).Lathe([new(0.8f, 0), new(0.9f, 0.35f), new(0.5f, 0.9f), new(0, 1)]);

    /// <summary>
    /// A flat diamond, not a tall prop. It is lifted by 0.12 of its size to stay clear of the turf:
    /// 1.2 cm at size 0.1.
    /// </summary>
    public static void Leaf(MeshBuilder mesh, Color color) =>
        mesh.Sides(4).Color(color).At(0, 0.12f).Scaled(1, 1, 0.6f).Disc(0.6f);

    public static void Tuft(MeshBuilder mesh, Color color)
    {
        mesh.Sides(3).Color(color);
        for (int blade = -1; blade <= 1; blade++) mesh.Rod(new(0.1f * blade, 0, 0), new(0.45f * blade, 1, 0.1f), 0.1f, 0);
    }

    /// <summary>
    /// Each band of color starts at the radius and height where the one below it ended. Change such
    /// a pair in both places, or a gap opens in the rock.
    /// </summary>
    public static void Mesa(MeshBuilder mesh) => mesh.Sides(7)
        .Color(Color.Hex(0xD9793F)).Lathe([new(0.85f, 0), new(0.5f, 0.32f)])
        .Color(Color.Hex(0xB4492F)).Lathe([new(0.5f, 0.32f), new(0.45f, 0.58f)])
        .Color(Color.Hex(0xEE9A5C)).Lathe([new(0.45f, 0.58f), new(0.45f, 0.68f)])
        .Color(Color.Hex(0xC25535)).Lathe([new(0.45f, 0.68f), new(0.39f, 0.96f), new(0.3f, 1), new(0, 1)]);

    public static void Mountain(MeshBuilder mesh, Color rock)
    {
        // Only the middle peak reaches the full height; the side peaks are 0.68 and 0.55 of it.
        // The snow starts at 0.6 of each peak's own height.
        foreach (var (x, size) in ((float, float)[])[(0, 1), (0.45f, 0.68f), (-0.4f, 0.55f)])
        {
            mesh.At(x, 0, -0.2f * MathF.Abs(x)).Turned(0, 70 * x, 0).Scaled(size).Push().Sides(5)
                .Color(rock).Lathe([new(0.85f, 0), new(0.3f, 0.6f)])
                .Color(Color.Lerp(rock, Color.White, 0.92f)).Lathe([new(0.3f, 0.6f), new(0, 1)]).Pop();
        }
    }
}
