using SolverTransform = nkast.Aether.Physics2D.Common.Transform;

namespace SportsGame.Engine;

/// <summary>A place and an angle in the x-y plane.</summary>
internal readonly record struct PlanePose(Vector2 Position, float Radians)
{
    const float Rounding = 1e-4f;

    public Matrix3x2 FromWorld => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Radians);

    /// <summary>The angle is read from the y axis, which a flip about y leaves alone.</summary>
    public static PlanePose Of(Transform transform)
    {
        var up = transform.Up;
        return new(transform.Position.XY, MathF.Atan2(-up.X, up.Y));
    }

    public bool IsNear(PlanePose other) =>
        Vector2.Distance(Position, other.Position) < Rounding && MathF.Abs(Radians - other.Radians) < Rounding;

    public PlanePose RelativeTo(PlanePose frame) => new(Vector2.Transform(Position, frame.FromWorld), Radians - frame.Radians);

    public PlanePose Within(PlanePose frame) =>
        new(frame.Position + Position.Rotated(frame.Radians * Maths.ToDegrees), Radians + frame.Radians);

    public SolverTransform ForSolver() => new(Position.ForSolver(), Radians);
}
