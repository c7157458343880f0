namespace SportsGame.Archery;

/// <summary>What the boards hang on: an easel, a trolley, a swing or balloons. The origin is the board's centre.</summary>
internal static class TargetStands
{
    const float BossRadius = 1.66f, SwingHeight = 4.2f;

    static readonly float Floor = TargetRange.GroundLevel - TargetRange.LineOrigin.Y;
    static readonly Color Timber = Color.Hex(0xB9773C), Straw = Color.Hex(0xE9C46A), Rope = Color.Hex(0xF3E6C4);
    static readonly Material Paper = Material.Unlit with { Texture = Catalogue.Picture("Archery/face"), Decal = 1 };
    static readonly Mesh Face = new MeshBuilder().Sides(48).Turned(-90, 0, 0).Disc(Rings.BoardRadius).Build();

    static readonly Mesh Boss = new MeshBuilder().Sides(32).Color(Straw).At(0, 0, 0.27f).Turned(90, 0, 0)
        .Cylinder(BossRadius, 0.5f)
        .Color(Straw.Darker(0.14f)).At(0, 0, 0.08f).Turned(90, 0, 0).Torus(BossRadius - 0.02f, 0.1f).Build();

    static readonly Mesh Easel = Legs(new MeshBuilder(), Floor).Build(), Trolley = BuildTrolley(), Rails = BuildRails();
    static readonly Mesh Gantry = BuildGantry(), Ropes = BuildRopes(), Balloons = BuildBalloons();

    /// <summary>Dresses target group 1 to 13. Only the first stands still.</summary>
    public static (SceneObject Root, SceneObject Mount, Animator? Movement) Add(SceneObject root, int group)
    {
        var (fixture, carrier, movement) = group switch
        {
            1 => (null, Easel, null),
            2 => (Rails, Trolley, Slide(0.6f, 9)),
            3 => (Rails, Trolley, Slide(0.8f, 8)),
            6 => (Rails, Trolley, Slide(0.7f, 8.5f)),
            9 => (Rails, Trolley, Slide(0.9f, 8)),
            4 => (Gantry, Ropes, Swing(9, 7.5f)),
            7 => (Gantry, Ropes, Swing(8, 8)),
            10 => (Gantry, Ropes, Swing(12, 6.5f)),
            5 => (null, Balloons, Float(0.1f, 0.8f, 7)),
            8 => (null, Balloons, Float(0.4f, 0.6f, 10)),
            11 => (null, Balloons, Float(0.8f, 0.8f, 8)),
            12 => (null, Balloons, Float(0.55f, 0.5f, 9)),
            _ => ((Mesh?)null, Balloons, (Clip?)Float(0.9f, 1, 8)),
        };
        if (fixture is not null) root.Child("Fixture").Model(fixture);

        var pivot = root.Child("Pivot").At(0, SwingHeight);
        var mount = pivot.Child("Mount").At(0, -SwingHeight).Model(carrier, Material.Glossy);
        mount.Child("Boss").Model(Boss).Shadow(spread: 0.8f);
        mount.Child("Face").Model(Face, Paper);
        return (root, mount, movement is null ? null : pivot.Animated(movement));
    }

    static Clip Slide(float reach, float seconds) => new Clip().Looping().MoveX(Wave(reach, seconds));

    static Clip Swing(float degrees, float seconds) => new Clip().Looping().TurnZ(Wave(degrees, seconds));

    // Only upwards, since the bow can hardly be lowered.
    static Clip Float(float reach, float rise, float seconds) =>
        Slide(reach, seconds).MoveY((0, SwingHeight), (seconds / 2, SwingHeight + rise), (seconds, SwingHeight));

    static Keyframe<float>[] Wave(float reach, float seconds) =>
        [(0, 0), (seconds / 4, reach, Ease.OutSine), (seconds * 0.75f, -reach, Ease.InOutSine), (seconds, 0, Ease.InSine)];

    static MeshBuilder Legs(MeshBuilder mesh, float foot)
    {
        mesh.Sides(6).Color(Timber);
        foreach (int side in (int[])[-1, 1]) mesh.Rod(new(side * 1.45f, foot, 0.5f), new(side * 0.45f, 1.95f, 0.66f), 0.12f);
        return mesh.Rod(new(0, foot, 2.2f), new(0, 1.5f, 0.7f), 0.11f)
            .Color(Timber.Darker(0.15f)).At(0, -1.76f, 0.3f).Box(2.9f, 0.2f, 0.7f).At(0, -2.7f, 0.5f).Box(2.6f, 0.16f, 0.12f);
    }

    static Mesh BuildTrolley()
    {
        var mesh = Legs(new MeshBuilder(), Floor + 0.7f).Color(Theme.Red).At(0, Floor + 0.68f, 1.2f)
            .RoundedBox(3.5f, 0.3f, 2.4f, 0.08f);
        foreach (var wheel in (Vector2[])[new(-1.2f, -0.05f), new(1.2f, -0.05f), new(-1.2f, 2.4f), new(1.2f, 2.4f)])
        {
            mesh.Sides(14).Color(Theme.Ink).At(wheel.X, Floor + 0.46f, wheel.Y).Turned(90, 0, 0).Cylinder(0.36f, 0.16f)
                .Color(Theme.Yellow).At(wheel.X, Floor + 0.46f, wheel.Y).Turned(90, 0, 0).Cylinder(0.16f, 0.22f);
        }

        return mesh.Build();
    }

    static Mesh BuildRails()
    {
        var mesh = new MeshBuilder().Color(Theme.Mist)
            .At(0, Floor + 0.08f, -0.05f).Box(6.4f, 0.1f, 0.14f).At(0, Floor + 0.08f, 2.4f).Box(6.4f, 0.1f, 0.14f)
            .Color(Timber.Darker(0.3f));
        for (int i = -3; i <= 3; i++) mesh.At(i, Floor + 0.03f, 1.2f).Box(0.36f, 0.06f, 3.1f);
        return mesh.Build();
    }

    static Mesh BuildGantry()
    {
        var mesh = new MeshBuilder().Color(Timber.Darker(0.2f)).At(0, SwingHeight + 0.1f, 0.3f).Box(7.4f, 0.36f, 0.4f).Sides(6);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Color(Timber).At(side * 3.1f, (Floor + SwingHeight) / 2, 0.3f).Box(0.32f, SwingHeight - Floor, 0.32f)
                .Rod(new(side * 3.1f, SwingHeight - 1.2f, 0.3f), new(side * 1.9f, SwingHeight, 0.3f), 0.1f);
        }

        return mesh.Build();
    }

    static Mesh BuildRopes() => new MeshBuilder().Sides(5).Color(Rope)
        .Rod(new(-1.1f, 1.2f, 0.3f), new(0, SwingHeight, 0.3f), 0.045f)
        .Rod(new(1.1f, 1.2f, 0.3f), new(0, SwingHeight, 0.3f), 0.045f).Build();

    static Mesh BuildBalloons()
    {
        var mesh = new MeshBuilder();
        (Vector3 At, Color Color)[] balloons =
            [(new(-1.25f, 3.5f, 0.3f), Theme.Red), (new(0, 4.2f, 0.6f), Theme.Yellow), (new(1.25f, 3.5f, 0.3f), Theme.Sky)];
        foreach (var (at, color) in balloons)
        {
            mesh.Sides(4).Color(Rope).Rod(new(at.X * 0.4f, 1.5f, 0.3f), at, 0.025f)
                .Sides(16).Color(color).At(at).Scaled(1, 1.18f, 1).Sphere(0.78f);
        }

        return mesh.Build();
    }
}
