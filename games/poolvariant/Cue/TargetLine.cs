namespace SportsGame.PoolVariant;

/// <summary>A line of the aim. It leaves out the ball at its start, and the ghost ball at its end if it has one.</summary>
internal sealed class TargetLine(bool endsOnGhost = false) : Flat
{
    public Vector3 Start { get; private set; }

    public Vector3 End { get; private set; }

    public void Set(Vector3 start, Vector3 end) => (Start, End) = (start, end);

    protected override void Paint(Painter painter)
    {
        const float Gap = Tuning.BallRadius;
        painter.Matrix = Matrix4x4.CreateRotationZ((End - Start).XY.Heading * Maths.ToRadians)
            * Matrix4x4.CreateTranslation(Start);
        PoolMarks.Guideline(painter, Gap, Vector3.Distance(Start, End) - (endsOnGhost ? 2 * Gap : Gap), Tuning.BallRadius);
    }
}
