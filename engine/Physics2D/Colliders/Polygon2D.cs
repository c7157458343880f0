using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace SportsGame.Engine;

/// <summary>A filled outline that does not cross itself. It may be concave and run either way round.</summary>
public sealed class Polygon2D : Collider2D
{
    readonly Vector2[][] convexParts;

    /// <summary>Takes the corners in local units.</summary>
    public Polygon2D(params Vector2[] corners)
    {
        var outline = new Vertices(corners.Select(SolverShapes.ForSolver));
        outline.ForceCounterClockWise();
        var parts = Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false);
        convexParts = [.. parts.Select(part => part.Select(SolverShapes.ForEngine).ToArray())];
    }

    private protected override void Build(List<Shape> shapes, Matrix3x2 placement)
    {
        foreach (var part in convexParts) shapes.AddConvex(placement, part);
    }
}
