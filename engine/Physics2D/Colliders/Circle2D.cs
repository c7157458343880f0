using nkast.Aether.Physics2D.Collision.Shapes;

namespace SportsGame.Engine;

/// <summary>A disc. It stays round under an uneven scale, of which it takes the larger.</summary>
public sealed class Circle2D : Collider2D
{
    /// <summary>Half its width.</summary>
    public float Radius { get; set => field = Reshaped(field, value); } = 0.5f;

    private protected override void Build(List<Shape> shapes, Matrix3x2 placement)
    {
        var stretch = placement.Stretch();
        shapes.AddCircle(placement.Translation, Radius * MathF.Max(stretch.X, stretch.Y));
    }
}
