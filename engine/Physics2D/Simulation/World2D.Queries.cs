/*
 * Answers ray and circle queries straight from the collider list. Each query calls Sync first, so
 * it sees transforms written since the last step, then filters by layer and tests shapes in their
 * current frames. Triggers count, and the ignore sets are not consulted.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace SportsGame.Engine;

// Rays and overlaps. A scene has few colliders, so each is simply asked in turn.
internal sealed partial class World2D
{
    /// <summary>
    /// Caps the ray, whose default distance is infinite.
    /// </summary>
    const float LongestRay = 1e4f;

    /// <summary>
    /// Reused by each circle query with a new radius, which avoids an allocation but means that two
    /// queries must not run at once.
    /// </summary>
    readonly CircleShape probe = new(1, 0);

    public Hit2D? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers)
    {
        Sync();
        Hit2D? nearest = null;
        var way = direction.Normalized;
        if (way == Vector2.Zero) return null;

        // The ray is one unit long, so its fractions are distances.
        var ray = new RayCastInput { Point1 = origin.ForSolver(), Point2 = (origin + way).ForSolver() };
        foreach (var collider in colliders)
        {
            if (!layers.Has(collider.Owner.Layer) || Contains(collider, origin)) continue;
            var frame = collider.Frame.ForSolver();
            foreach (var shape in collider.Shapes)
            {
                // The limit shrinks to the nearest hit so far, so a later hit can replace it
                // without a comparison. With a distance of 10 and a hit at 3, the next shape is
                // asked only up to 3.
                ray.MaxFraction = nearest?.Distance ?? MathF.Min(distance, LongestRay);
                if (!shape.RayCast(out var hit, ref ray, ref frame, 0)) continue;

                // The solver gives an edge's normal in the edge's own frame.
                var normal = hit.Normal.ForEngine().Rotated(shape is EdgeShape ? collider.Frame.Radians * Maths.ToDegrees : 0);
                nearest = new Hit2D(collider, origin + way * hit.Fraction, normal, hit.Fraction);
            }
        }
        return nearest;
    }

    public Collider2D? OverlapCircle(Vector2 centre, float radius, LayerMask layers, List<Collider2D>? all)
    {
        Sync();
        all?.Clear();
        probe.Radius = radius;
        foreach (var collider in colliders)
        {
            if (!layers.Has(collider.Owner.Layer) || !Overlap(probe, new PlanePose(centre, 0), collider)) continue;
            // Without a list the first match ends the search. It is first in the order of the
            // colliders, not the nearest to the centre.
            if (all == null) return collider;
            all.Add(collider);
        }
        // Null when no list was given or nothing was found.
        return all?.FirstOrDefault();
    }

    static bool Contains(Collider2D collider, Vector2 point)
    {
        var (frame, at) = (collider.Frame.ForSolver(), point.ForSolver());
        foreach (var shape in collider.Shapes)
        {
            if (shape.TestPoint(ref frame, ref at)) return true;
        }
        return false;
    }

    /// <summary>
    /// Shared by the trigger watch, which has compared bounds already, and by the probe, which
    /// comes here without that check.
    /// </summary>
    static bool Overlap(Shape shape, PlanePose pose, Collider2D collider)
    {
        var (own, frame) = (pose.ForSolver(), collider.Frame.ForSolver());
        foreach (var part in collider.Shapes)
        {
            if (SolverShapes.Overlap(shape, own, part, frame)) return true;
        }
        return false;
    }
}
