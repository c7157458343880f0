namespace SportsGame.Engine;

internal sealed partial class World3D
{
    /// <summary>As far as any query looks; beyond it a float is too coarse to hit anything.</summary>
    const float Horizon = 1e5f;

    readonly ConvexShape probe = new();

    /// <summary>Brings the world up to date and returns a ball to question it with. A ray is a ball of no radius.</summary>
    public ConvexShape Probe(Vector3 centre, float radius)
    {
        Sync();
        probe.SetSphere(radius);
        probe.Position = centre;
        return probe;
    }

    public bool Cast(ConvexShape shape, Vector3 direction, float reach, LayerMask? layers, Body3D? except, out Hit3D hit)
    {
        hit = default;
        foreach (var collider in colliders)
        {
            if (!IsSeen(collider, layers) || (except is not null && collider.Carrier == except))
                continue;
            if (Meets(shape, direction, reach, collider, out var met) && (hit.Collider is null || met.Distance < reach))
                (hit, reach) = (met, met.Distance);
        }
        return hit.Collider is not null;
    }

    public void CastAll(ConvexShape shape, Vector3 direction, float reach, LayerMask? layers, List<Hit3D> hits)
    {
        hits.Clear();
        foreach (var collider in colliders)
        {
            if (IsSeen(collider, layers) && Meets(shape, direction, reach, collider, out var met))
                hits.Add(met);
        }
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
    }

    public void Overlap(ConvexShape shape, LayerMask? layers, List<Collider3D> found)
    {
        found.Clear();
        foreach (var collider in colliders)
        {
            if (IsSeen(collider, layers) && Separation.Of(shape, collider.Shape).Gap <= 0)
                found.Add(collider);
        }
    }

    static bool IsSeen(Collider3D collider, LayerMask? layers) =>
        collider.SeenByQueries && !collider.IsVoid && layers?.Has(collider.Owner.Layer) != false;

    static bool Meets(ConvexShape shape, Vector3 direction, float reach, Collider3D collider, out Hit3D hit)
    {
        hit = default;
        var start = Separation.Of(shape, collider.Shape);

        // What the shape merely rests against is met if it lies ahead; what it starts inside never is.
        bool inside = start.Gap < -MathF.Min(Tolerances.Release, shape.Thickness);
        if (inside || !(Vector3.Dot(direction, start.Normal) < -Vectors.Tolerance))
            return false;
        if (!start.Sweep(shape, collider.Shape, direction, MathF.Min(reach, Horizon), 0, out float distance, out var met))
            return false;
        hit = new Hit3D(collider, met.Point, met.Normal, distance);
        return true;
    }
}
