using nkast.Aether.Physics2D.Collision.Shapes;

namespace SportsGame.Engine;

/// <summary>A line of no thickness through its points, for scenery. Repeat the first point to close it.</summary>
public sealed class Edge2D(params Vector2[] points) : Collider2D
{
    private protected override void Build(List<Shape> shapes, Matrix3x2 placement)
    {
        var line = Array.ConvertAll(points, point => Vector2.Transform(point, placement).ForSolver());
        for (var i = 0; i + 1 < line.Length; i++)
        {
            // Each piece knows its neighbours, so that nothing catches on the joints.
            var piece = new EdgeShape(line[i], line[i + 1]);
            if (i > 0) (piece.HasVertex0, piece.Vertex0) = (true, line[i - 1]);
            if (i + 2 < line.Length) (piece.HasVertex3, piece.Vertex3) = (true, line[i + 2]);
            shapes.Add(piece);
        }
    }
}
