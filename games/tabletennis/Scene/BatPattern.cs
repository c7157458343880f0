namespace SportsGame.TableTennis;

/// <summary>One make of bat. It faces along x, with the middle of the blade at the origin and the handle hanging down.</summary>
/// <param name="Rubber">White, to be tinted.</param>
/// <param name="Frame">The wood, the edge tape and the handle.</param>
internal sealed record BatPattern(Mesh Rubber, Mesh Frame)
{
    const float Radius = 0.43f;

    /// <summary>The rubber ends this many degrees to either side of the handle.</summary>
    const float Throat = 36;

    static readonly Color Wood = Color.Hex(0xF2C688);

    public static IReadOnlyList<BatPattern> All { get; } = [Make(1.1f, Theme.Blue), Make(1, Theme.Green), Make(1.2f, Theme.Gold)];

    static BatPattern Make(float oval, Color inlay)
    {
        var rubber = new MeshBuilder().Turned(0, 90, 0).Push()
            .Color(point => Color.White.Darker(0.12f - point.Y * 0.25f)).Extrude(Outline(Radius, oval, Throat), 0.085f);

        float foot = -Radius * oval;
        Vector2[] neck = [new(-0.26f, 0.1f), new(0.26f, 0.1f), new(0.08f, -0.14f), new(-0.08f, -0.14f)];
        Vector2[] handle =
            [new(0, -0.5f), new(0.1f, -0.49f), new(0.108f, -0.44f), new(0.08f, -0.18f), new(0.085f, 0), new(0, 0.12f)];
        var frame = new MeshBuilder().Turned(0, 90, 0).Push()
            .Color(Wood).Extrude(Outline(Radius, oval, 0), 0.05f)
            .At(0, foot).Extrude(neck, 0.048f)
            .Color(Theme.Ink).Sides(6).Tube([.. Outline(Radius, oval, Throat).Select(point => new Vector3(point, 0))], 0.03f)
            .Sides(12).At(0, foot).Scaled(1, 1, 0.72f).Color(Wood.Darker(0.14f)).Lathe(handle)
            .Color(inlay).At(0, foot - 0.24f).Box(0.05f, 0.46f, 0.15f)
            .Color(Color.White).At(0, foot - 0.38f).Scaled(1, 1.3f, 2.4f).Sphere(0.038f);
        return new(rubber.Build(), frame.Build());
    }

    /// <summary>An oval, less so many degrees to either side of its lowest point.</summary>
    static Vector2[] Outline(float radius, float oval, float gap)
    {
        const int Points = 28;
        float step = gap == 0 ? 360f / Points : (360 - 2 * gap) / (Points - 1);
        var radii = new Vector2(radius, radius * oval);
        return [.. Enumerable.Range(0, Points).Select(i => Vector2.FromAngle(gap - 90 + i * step) * radii)];
    }
}
