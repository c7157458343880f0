/*
 * Gives the solver a single box, passed as half extents, and sends each new size through Reshaped.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace SportsGame.Engine;

/// <summary>A rectangle.</summary>
public sealed class Box2D : Collider2D
{
    /// <summary>Its width and height.</summary>
    public Vector2 Size { get; set => field = Reshaped(field, value); } = Vector2.One;

    private protected override void Build(List<Shape> shapes, Matrix3x2 placement) => shapes.AddBox(placement, Size / 2);
}
