/*
 * Carries geometry into the solver: the vector conversions, the builders that colliders call from
 * Build, and the overlap test behind trigger watching and circle queries. The Add methods append
 * to the caller's list and add nothing when the placed shape is too small, so a collider can end
 * up with no shapes and then meets nothing.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverTransform = nkast.Aether.Physics2D.Common.Transform;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace SportsGame.Engine;

/// <summary>Translates between the engine's geometry and the solver's.</summary>
internal static class SolverShapes
{
    // The solver cannot weigh anything smaller, and an object passes through such sizes as it is scaled to nothing.
    const float LeastSize = 0.002f;

    public static SolverVector ForSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ForEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static void AddCircle(this List<Shape> shapes, Vector2 centre, float radius)
    {
        // No placement is applied here, so the centre and radius must already be in the collider's
        // frame and at world size.
        if (radius >= LeastSize) shapes.Add(new CircleShape(radius, 1) { Position = centre.ForSolver() });
    }

    public static void AddConvex(this List<Shape> shapes, Matrix3x2 placement, params ReadOnlySpan<Vector2> corners)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners) vertices.Add(Vector2.Transform(corner, placement).ForSolver());
        // The corners are placed first, so the area is the one in the world. The limit is 0.002
        // squared, or 4e-6: a sliver of 0.01 by 0.001 passes at 1e-5, while 0.01 by 0.0003 is left
        // out at 3e-6.
        if (vertices.GetArea() >= LeastSize * LeastSize) shapes.Add(new PolygonShape(vertices, 1));
    }

    public static void AddBox(this List<Shape> shapes, Matrix3x2 placement, Vector2 half) =>
        shapes.AddConvex(placement, -half, new(half.X, -half.Y), half, new(-half.X, half.Y));

    /// <summary>Asks for contact points, since the solver's overlap test allocates. Two edges never meet.</summary>
    public static bool Overlap(Shape a, SolverTransform atA, Shape b, SolverTransform atB)
    {
        var points = default(Manifold);
        switch (a, b)
        {
            case (CircleShape p, CircleShape q): Collision.CollideCircles(ref points, p, ref atA, q, ref atB); break;
            case (PolygonShape p, CircleShape q): Collision.CollidePolygonAndCircle(ref points, p, ref atA, q, ref atB); break;
            case (PolygonShape p, PolygonShape q): Collision.CollidePolygons(ref points, p, ref atA, q, ref atB); break;
            case (EdgeShape p, CircleShape q): Collision.CollideEdgeAndCircle(ref points, p, ref atA, q, ref atB); break;
            case (EdgeShape p, PolygonShape q): Collision.CollideEdgeAndPolygon(ref points, p, ref atA, q, ref atB); break;
            case (EdgeShape, EdgeShape): return false;
            // The remaining mixed pairs arrive the wrong way round. Shapes and transforms are
            // swapped together, and the second call then matches a case above. A further kind of
            // shape would need cases of its own, or the swapping would not end.
            default: return Overlap(b, atB, a, atA);
        }
        return points.PointCount > 0;
    }

    /// <summary>The scale along the local axes, whatever the mirroring.</summary>
    public static Vector2 Stretch(this Matrix3x2 placement) => new(placement.X.Length(), placement.Y.Length());
}
