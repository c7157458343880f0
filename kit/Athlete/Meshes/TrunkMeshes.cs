/*
 * Builds the chest and hips meshes from an athlete's look. Chest picks one of two shirt profiles,
 * and HalfWidth and OnShirt read that same profile, so the stripe, the badge and the number on the
 * back follow the figure chosen. AddNumber draws on Chest's builder before it is baked. Hips
 * stands alone, and lays a skirt over the seat if the look has one.
 */
using System.Globalization;

namespace SportsGame.Kit;

/// <summary>The shirt and the seat of the shorts.</summary>
internal static class TrunkMeshes
{
    const int Sides = 14;

    /// <summary>The trunk's depth as a share of its width.</summary>
    const float Depth = 0.7f;

    const float DigitWidth = 0.085f;
    const float DigitHeight = 0.16f;
    /// <summary>
    /// Strokes reach 0.11 + 0.16 + 0.015 of tube radius = 0.285, just below the trim stripe at
    /// 0.305.
    /// </summary>
    const float DigitBase = 0.11f;

    /// <summary>(Half-width, height) from the waist.</summary>
    static readonly Vector2[] Shirt =
        [new(0.186f, -0.06f), new(0.17f, 0.07f), new(0.19f, 0.24f), new(0.204f, 0.37f), new(0.185f, 0.435f), new(0.065f, 0.49f)];

    /// <summary>A woman's figure: a narrower waist and shoulders, over the same hips and neck.</summary>
    static readonly Vector2[] FittedShirt =
        [new(0.184f, -0.06f), new(0.152f, 0.07f), new(0.182f, 0.24f), new(0.19f, 0.37f), new(0.172f, 0.435f), new(0.065f, 0.49f)];

    /// <summary>Each digit as one stroke through a grid of 5 by 9 points, two figures to a point.</summary>
    static readonly string[] Digits =
    [
        "10 01 07 18 38 47 41 30 10", "16 28 20", "07 18 38 47 45 01 00 40", "07 18 38 47 45 34 24 34 43 41 30 10 01",
        "30 38 03 02 42", "48 08 05 35 44 41 30 10 01", "47 38 18 07 01 10 30 41 44 35 15 04", "08 48 47 10",
        "14 05 07 18 38 47 45 34 14 03 01 10 30 41 43 34", "01 10 30 41 47 38 18 07 04 13 33 44",
    ];

    public static Mesh Chest(AthleteLook look)
    {
        var shirt = look.Feminine ? FittedShirt : Shirt;
        // Push keeps the flattening on for the shirt and stripe until Pop, so the collar and neck
        // come out round. The stripe's two heights lie between the same two profile rows, which
        // keeps it 0.003 proud; spanning a row, it could cut into the shirt.
        var mesh = new MeshBuilder().Sides(Sides).Scaled(1, 1, Depth).Push()
            .Color(point => look.Shirt.Darker(0.14f * Maths.InverseLerp(0.3f, -0.06f, point.Y)))
            .Lathe([new(0.12f, -0.07f), .. shirt])
            .Color(look.Trim).Lathe([new(HalfWidth(shirt, 0.305f) + 0.003f, 0.305f), new(HalfWidth(shirt, 0.335f) + 0.003f, 0.335f)])
            .Pop()
            .Sides(10).Lathe([new(0.092f, 0.455f), new(0.074f, 0.495f), new(0.05f, 0.49f)])
            .Color(look.Skin.Darker(0.1f)).Lathe([new(0.058f, 0.47f), new(0.054f, 0.6f)])
            .Color(look.Trim).Sides(6).At(OnShirt(shirt, -0.09f, 0.24f, 1)).Turned(90, -18, 0).Cylinder(0.028f, 0.012f);
        if (look.Number is { } number) AddNumber(mesh, shirt, number);
        return mesh.BuildSoft();
    }

    public static Mesh Hips(AthleteLook look)
    {
        var mesh = new MeshBuilder().Sides(Sides).Color(look.Shorts).Scaled(1, 1, Depth)
            .Lathe([new(0, -0.12f), new(0.125f, -0.09f), new(0.172f, -0.01f), new(0.15f, 0.12f)]);
        if (look.Legwear != Legwear.Skirt) return mesh.BuildSoft();
        return mesh.Scaled(1, 1, 0.85f).Push().Flat()
            .Lathe([new(0.1f, -0.08f), new(0.24f, -0.13f), new(0.195f, -0.03f), new(0.14f, 0.04f)]).Pop().BuildSoft();
    }

    /// <summary>
    /// Draws in the colour Chest set last, the trim. The number must not be negative, as its
    /// characters index Digits.
    /// </summary>
    static void AddNumber(MeshBuilder mesh, Vector2[] shirt, int number)
    {
        const float Pitch = DigitWidth + 0.042f;
        var text = number.ToString(CultureInfo.InvariantCulture);
        mesh.Sides(4);
        foreach (var (place, digit) in text.Index())
        {
            // Centres the row on x = 0: two digits start at -0.106 and 0.021. From behind, +x is
            // on the right, so they read correctly.
            var left = (place - (text.Length - 1) / 2f) * Pitch - DigitWidth / 2;
            var stroke = Digits[digit - '0'].Split(' ')
                .Select(at => OnShirt(shirt, left + (at[0] - '0') * DigitWidth / 4, DigitBase + (at[1] - '0') * DigitHeight / 8, -1));
            mesh.Tube([.. stroke], 0.015f);
        }
    }

    /// <summary>
    /// Solves the oval for z, at the front for side 1 and the back for -1. An x beyond the
    /// half-width gives NaN.
    /// </summary>
    static Vector3 OnShirt(Vector2[] shirt, float x, float y, float side) =>
        new(x, y, side * Depth * MathF.Sqrt(MathF.Pow(HalfWidth(shirt, y), 2) - x * x));

    static float HalfWidth(Vector2[] shirt, float y)
    {
        // Needs y from the lowest row up to, but not at, the top one, or an index falls outside
        // the array. In Shirt, 0.305 is halfway between rows 0.24 and 0.37, giving 0.197.
        var above = Array.FindIndex(shirt, point => point.Y > y);
        var (low, high) = (shirt[above - 1], shirt[above]);
        return float.Lerp(low.X, high.X, Maths.InverseLerp(low.Y, high.Y, y));
    }
}
