namespace SportsGame.Pool;

/// <summary>A line of the guideline, with one bend.</summary>
internal sealed class AimLine : Flat
{
    const float Height = 1;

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
        painter.Matrix = Matrix4x4.CreateRotationZ((to - from).XZ.Heading * Maths.ToRadians)
            * Matrix4x4.CreateFromQuaternion(PoolScene.FromAbove) * Matrix4x4.CreateTranslation(from);
        PoolMarks.Guideline(painter, before, Vector3.Distance(from, to) - before - after, Tuning.BallRadius);
    }
}
