/*
 * Builds the table's fixed scenery: ground, turf, painted lines, and a rail made of solid walls,
 * visible beams, corner blocks and a soft inner shade. Build walks the outline in FarEdge twice,
 * the second time turned half round, and hands each length to AddRail. That adds a collider of its
 * own for the length but appends the visible shapes to two shared mesh builders, which become
 * models only after the last length.
 */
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

    static readonly Color RailColor = Color.Hex(0x2A3C92);

    public static readonly Vector3 CentreSpot = new(0, BallRadius, 0);
    /// <summary>
    /// Walls and pieces share this surface. Without friction, a glancing hit changes the speed
    /// across the contact but not the speed along it.
    /// </summary>
    public static readonly PhysicsMaterial Plastic = new(Bounce: 0.88f, Friction: 0);

    /// <summary>The rail's inner edge from the right goal's far post to the left goal's; the near half mirrors it.</summary>
    static readonly Vector2[] FarEdge =
    [
        new(GoalLine, Goals.HalfWidth), new(GoalLine, TouchLine - Corner), new(GoalLine - Corner, TouchLine),
        new(Corner - GoalLine, TouchLine), new(-GoalLine, TouchLine - Corner), new(-GoalLine, Goals.HalfWidth),
    ];

    public static void Build(Scene scene)
    {
        var pitch = scene.Add("Pitch");
        // The box is 2 high and centred at -1, so its top is the ground at height 0.
        pitch.Child("Table").OnLayer(Names.TableLayer).At(0, -1, 0).Box3D(200, 2, 200);
        Grounds.Turf(pitch, 2 * TouchLine, 2 * GoalLine, stripe: GoalLine / 7).Turned(0, 90, 0);
        pitch.Child("Markings").Model(Markings(), Material.Unlit);

        MeshBuilder rail = new(), shade = new();
        // Negating both coordinates is a half turn, not a reflection, so the order of the points
        // still keeps the pitch on the left. No length joins one half to the other, which leaves
        // the goal mouths open.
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
        // This yaw points local z along the length and local x away from the pitch. The corner
        // from (17, 7.9) to (15.4, 9.5) has steps of -1.6 and 1.6, which gives -45 degrees.
        float length = Vector2.Distance(from, to), yaw = Maths.Atan2(to.X - from.X, to.Y - from.Y);
        var middle = new Vector3(from.X + to.X, 0, from.Y + to.Y) / 2;
        // Shifting the box outwards by half its thickness puts its inner face, where things
        // rebound, exactly on the edge.
        pitch.Child("Wall").Tagged(Names.Walls).At(middle).Turned(0, yaw, 0)
            .Box3D(WallThickness, 4, length, Plastic, centre: new(WallThickness / 2, 0, 0));

        if (from.X == to.X || from.Y == to.Y) AddBeam(rail, from, to);
        else AddCorner(rail.At(middle).Turned(0, yaw, 0).Push(), length / 2, Teams.ColorAt(middle.X)).Pop();

        var inwards = Quaternion.Euler(0, yaw, 0) * -Vector3.UnitX;
        // The shade fades with distance from the edge: 0.3 at the edge, 0.15 at 0.35 and nothing
        // at 0.7.
        shade.Color(point => Theme.Ink.WithAlpha(Maths.Lerp(0.3f, 0, Vector3.Dot(point - middle, inwards) / ShadeWidth)))
            .At(middle + inwards * ShadeWidth / 2).Turned(0, yaw, 0).Floor(ShadeWidth, length);
    }

    /// <summary>The block that fills a corner, in the colour of the side that defends it.</summary>
    static MeshBuilder AddCorner(MeshBuilder rail, float reach, Color color)
    {
        // The tip fills the uncut corner only because the cut is at 45 degrees: from the middle
        // (16.2, 8.7), half the length, 1.13, leads out to (17, 9.5).
        Vector3 from = new(0, RailHeight, -reach), to = new(0, RailHeight, reach), tip = new(reach, RailHeight, 0);
        return rail.Color(color).Triangle(from, to, tip).Quad(to.With(y: 0), to, from, from.With(y: 0));
    }

    /// <summary>A beam of the frame, which runs on behind the cut corners.</summary>
    static void AddBeam(MeshBuilder rail, Vector2 from, Vector2 to)
    {
        const float OuterX = GoalLine + RailWidth, OuterZ = TouchLine + RailWidth, Inlay = RailWidth - 0.1f;
        float x = MathF.Sign(from.X), z = MathF.Sign(from.Y + to.Y);
        // A touch-line beam spans the full outer length; an end beam runs from the goal's edge to
        // the outer side. Both are centred at height 0, so their lower half is below ground.
        var (middle, size) = from.Y == to.Y
            ? (new Vector3(0, 0, z * (OuterZ - RailWidth / 2)), new Vector3(2 * OuterX, 2 * RailHeight, RailWidth))
            : (new Vector3(x * (OuterX - RailWidth / 2), 0, z * (OuterZ + Goals.HalfWidth) / 2),
                new Vector3(RailWidth, 2 * RailHeight, OuterZ - Goals.HalfWidth));
        rail.Color(RailColor).At(middle).RoundedBox(size, 0.16f)
            .Color(Theme.Yellow).At(middle.With(y: RailHeight)).Box(size.X - Inlay, 0.04f, size.Z - Inlay);
    }

    static Mesh Markings()
    {
        var lines = new MeshBuilder().Color(Color.Hex(0xF2FFF0))
            .MarkLine(LineWidth, new(0, -TouchLine), new(0, TouchLine)).MarkArc(LineWidth, 3.1f).MarkSpot(0.22f);
        foreach (float yaw in (float[])[0, 180])
        {
            // The arc meets the penalty area's line: 60 degrees either side of its middle, 2.8 *
            // cos 60 = 1.4, which is 12.8 - 11.4.
            lines.Turned(0, yaw, 0).Push()
                .MarkLine(LineWidth, new(GoalLine, Corner - TouchLine), new(GoalLine, TouchLine - Corner))
                .MarkLine(LineWidth, new(GoalLine, -6.6f), new(11.4f, -6.6f), new(11.4f, 6.6f), new(GoalLine, 6.6f))
                .MarkLine(LineWidth, new(GoalLine, -4.9f), new(14.8f, -4.9f), new(14.8f, 4.9f), new(GoalLine, 4.9f))
                .At(12.8f, 0, 0).MarkSpot(0.16f)
                .At(12.8f, 0, 0).MarkArc(LineWidth, 2.8f, 210, 330)
                .Pop();
        }

        return lines.Build();
    }
}
