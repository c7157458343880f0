namespace SportsGame.FingerSoccer;

/// <summary>The baize, its lines and the rail around it.</summary>
internal static class Pitch
{
    public const float GoalLine = 17, TouchLine = 9.5f;
    public const float BallRadius = 0.5f;
    public const float RailHeight = 0.8f, RailWidth = 0.7f;

    /// <summary>Everything slides in the plane of the ball's centre.</summary>
    public const Freeze Sliding = Freeze.Y | Freeze.Rotation;

    /// <summary>The corners are cut off by this much, so that the ball cannot hide in them.</summary>
    const float Corner = 1.6f;

    const float LineWidth = 0.14f;

    public static readonly Vector3 CentreSpot = new(0, BallRadius, 0);
    public static readonly PhysicsMaterial Plastic = new(Bounce: 0.8f, Friction: 0);

    /// <summary>The rail's inner edge from the right goal's far post to the left goal's; the near half mirrors it.</summary>
    static readonly Vector2[] FarEdge =
    [
        new(GoalLine, Goals.HalfWidth), new(GoalLine, TouchLine - Corner), new(GoalLine - Corner, TouchLine),
        new(Corner - GoalLine, TouchLine), new(-GoalLine, TouchLine - Corner), new(-GoalLine, Goals.HalfWidth),
    ];

    public static void Build(Scene scene)
    {
        var pitch = scene.Add("Pitch");
        pitch.Child("Table").OnLayer(Names.TableLayer).At(0, -1, 0).Box3D(200, 2, 200);
        Grounds.Turf(pitch, 2 * TouchLine, 2 * GoalLine, stripe: GoalLine / 7).Turned(0, 90, 0);
        pitch.Child("Markings").Model(Markings(), Material.Unlit);

        MeshBuilder rail = new(), shade = new();
        foreach (int half in (int[])[1, -1])
        {
            for (int i = 1; i < FarEdge.Length; i++) AddRail(pitch, rail, shade, FarEdge[i - 1] * half, FarEdge[i] * half);
        }

        pitch.Child("Rail").Model(rail.Build(), Material.Matte);
        pitch.Child("RailShade").Model(shade.Build(), Material.Overlay with { Decal = 3 });
    }

    /// <summary>One straight length, with the pitch on its left.</summary>
    static void AddRail(SceneObject pitch, MeshBuilder rail, MeshBuilder shade, Vector2 from, Vector2 to)
    {
        const float WallThickness = 2, ShadeWidth = 0.7f;
        float length = Vector2.Distance(from, to), yaw = Maths.Atan2(to.X - from.X, to.Y - from.Y);
        var middle = new Vector3(from.X + to.X, 0, from.Y + to.Y) / 2;
        pitch.Child("Wall").Tagged(Names.Walls).At(middle).Turned(0, yaw, 0)
            .Box3D(WallThickness, 4, length, Plastic, centre: new(WallThickness / 2, 0, 0));

        // The cut corners are solid blocks in the colour of the side that defends them.
        bool isCorner = from.X != to.X && from.Y != to.Y;
        rail.At(middle).Turned(0, yaw, 0).Push();
        if (isCorner)
        {
            Vector3 a = new(0, RailHeight, -length / 2), b = new(0, RailHeight, length / 2), tip = new(length / 2, RailHeight, 0);
            rail.Color(Teams.ColorAt(middle.X)).Triangle(a, b, tip)
                .Color(Teams.ColorAt(middle.X).Darker(0.2f)).Quad(b.With(y: 0), b, a, a.With(y: 0));
        }

        rail.Pop();
        if (!isCorner) AddBeam(rail, from, to);
        shade.At(middle).Turned(0, yaw, 0).Push().Color(point => Theme.Ink.WithAlpha(point.X < -0.01f ? 0 : 0.35f))
            .Quad(new(-ShadeWidth, 0, -length / 2), new(-ShadeWidth, 0, length / 2), new(0, 0, length / 2), new(0, 0, -length / 2))
            .Pop();
    }

    /// <summary>A beam of the frame, which runs on behind the cut corners.</summary>
    static void AddBeam(MeshBuilder rail, Vector2 from, Vector2 to)
    {
        const float OuterX = GoalLine + RailWidth, OuterZ = TouchLine + RailWidth;
        float x = MathF.Sign(from.X), z = MathF.Sign(from.Y + to.Y);
        rail.Color(Color.Hex(0xF4F7FF));
        if (from.Y == to.Y)
            rail.At(0, 0.25f, z * (OuterZ - RailWidth / 2)).RoundedBox(2 * OuterX, 2 * RailHeight - 0.3f, RailWidth, 0.2f);
        else
            rail.At(x * (OuterX - RailWidth / 2), 0.25f, z * (OuterZ + Goals.HalfWidth) / 2)
                .RoundedBox(RailWidth, 2 * RailHeight - 0.3f, OuterZ - Goals.HalfWidth, 0.2f);
    }

    static Mesh Markings()
    {
        var lines = new MeshBuilder().Color(Color.Hex(0xF2FFF0))
            .MarkLine(LineWidth, new(0, -TouchLine), new(0, TouchLine)).MarkArc(LineWidth, 3.1f).MarkSpot(0.22f);
        foreach (float yaw in (float[])[0, 180])
        {
            lines.Turned(0, yaw, 0).Push()
                .MarkLine(LineWidth, new(GoalLine, -TouchLine), new(GoalLine, TouchLine))
                .MarkLine(LineWidth, new(GoalLine, -6), new(11.4f, -6), new(11.4f, 6), new(GoalLine, 6))
                .MarkLine(LineWidth, new(GoalLine, -4), new(14.8f, -4), new(14.8f, 4), new(GoalLine, 4))
                .At(12.8f, 0, 0).MarkSpot(0.16f)
                .At(12.8f, 0, 0).MarkArc(LineWidth, 2.8f, 210, 330)
                .Pop();
        }

        return lines.Build();
    }
}
