/*
 * Builds a capsule from two circles and a box between their centres, or one circle when the scaled
 * sides are equal.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace SportsGame.Engine;

/// <summary>A rectangle whose two shorter sides are half circles.</summary>
public sealed class Capsule2D : Collider2D
{
    /// <summary>Its width and height, round ends included.</summary>
    public Vector2 Size { get; set => field = Reshaped(field, value); } = new(1, 2);

    private protected override void Build(List<Shape> shapes, Matrix3x2 placement)
    {
        var stretch = placement.Stretch();
        var half = Size * stretch / 2;
        var radius = MathF.Min(half.X, half.Y);
        // Divided by the stretch because the placement scales it again. Unscaled, a size of (1, 2)
        // gives radius 0.5 and end (0, 0.5).
        var end = (half - new Vector2(radius)) / stretch;
        shapes.AddCircle(Vector2.Transform(end, placement), radius);
        if (end == Vector2.Zero) return;

        shapes.AddCircle(Vector2.Transform(-end, placement), radius);
        shapes.AddBox(placement, half.X > half.Y ? new(end.X, Size.Y / 2) : new(Size.X / 2, end.Y));
    }
}
