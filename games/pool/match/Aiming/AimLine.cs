namespace SportsGame.Pool;

/// <summary>A line of the guideline, with one bend: white on a dark edge, so that it shows on any cloth.</summary>
internal sealed class AimLine : Flat
{
    const float Height = 1, Thickness = 0.045f, Edge = 0.02f;

    public Vector3 Start { get; private set; }

    public Vector3 Bend { get; private set; }

    public Vector3 End { get; private set; }

    /// <summary>How much is left out at the start, where a ball lies.</summary>
    public float StartGap { get; init; } = Tuning.BallRadius;

    /// <summary>How much is left out on both sides of the bend, where a ring lies.</summary>
    public float BendGap { get; init; }

    public void Set(Vector3 start, Vector3 bend, Vector3 end) =>
        (Start, Bend, End) = (start.With(y: Height), bend.With(y: Height), end.With(y: Height));

    protected override void Paint(Painter painter)
    {
        Stroke(painter, Start, Bend, StartGap, BendGap);
        Stroke(painter, Bend, End, BendGap, 0);
    }

    static void Stroke(Painter painter, Vector3 from, Vector3 to, float before, float after)
    {
        float length = Vector3.Distance(from, to) - before - after;
        if (length <= 0) return;

        painter.Matrix = Matrix4x4.CreateRotationZ((to - from).XZ.Heading * Maths.ToRadians)
            * Matrix4x4.CreateFromQuaternion(PoolScene.FromAbove) * Matrix4x4.CreateTranslation(from);
        var line = new Rect(before, -Thickness / 2, length, Thickness);
        painter.Box(line.Inset(-Edge), Theme.Ink.WithAlpha(0.45f), Thickness / 2 + Edge);
        painter.Box(line, Color.White, Thickness / 2);
    }
}
