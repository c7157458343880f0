using Jitter2.Collision;

namespace SportsGame.Engine;

/// <summary>Finds the several points on which one shape rests on another, so that it can stand or lie still.</summary>
internal sealed class Footprint
{
    public const int MostPoints = 7;

    /// <summary>How far from straight down the rim is looked for: enough to find the far side of a base that rocks.</summary>
    const float Lean = 0.15f;
    const int RimPoints = MostPoints - 1;
    const float SamePlace = 1e-3f;

    readonly Separation[] points = new Separation[MostPoints];
    CollisionManifold manifold;
    int count;

    /// <summary>The points around the closest one, itself included. Valid until the next call.</summary>
    public ReadOnlySpan<Separation> Of(ConvexShape a, ConvexShape b, in Separation closest)
    {
        count = 0;
        bool single = a.Kind == ShapeKind.Sphere || b.Kind == ShapeKind.Sphere;
        if (!single && !AddRim(a, b, closest))
            AddOverlap(a, b, closest);
        Add(closest);
        return points.AsSpan(0, count);
    }

    /// <summary>The rim of a shape that stands wholly on a box's face; false when it does not.</summary>
    bool AddRim(ConvexShape a, ConvexShape b, in Separation closest)
    {
        if (closest.Face is not { } box)
            return false;
        var shape = box == b ? a : b;
        var up = box == b ? closest.Normal : -closest.Normal;
        var side = Perpendicular(up);
        var ahead = Vector3.Cross(up, side);
        float top = Vector3.Dot(Vector3.Abs(box.ToLocal(up)), box.HalfSize);
        for (int i = 0; i < RimPoints; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.25f) * MathF.Tau / RimPoints);
            var corner = shape.Position - box.Position + shape.Farthest((side * cos + ahead * sin) * Lean - up);
            float height = Vector3.Dot(corner, up) - top;
            if (!Separation.IsOnFace(box, corner - up * height))
                return false;
            var onB = box.Position + corner - up * (box == b ? height : shape.Rounding);
            Add(new Separation(height - shape.Rounding, closest.Normal, onB));
        }
        return true;
    }

    void AddOverlap(ConvexShape a, ConvexShape b, in Separation closest)
    {
        count = 0;
        var normal = closest.Normal;
        var coreB = closest.Point - normal * b.Rounding;
        var coreA = closest.Point + normal * (closest.Gap + a.Rounding);
        manifold.BuildManifold(b, a, b.Rotation, a.Rotation, b.Position, a.Position, coreB, coreA, normal);
        for (int i = 0; i < Math.Min(manifold.Count, RimPoints); i++)
        {
            Vector3 onB = manifold.ManifoldA[i], onA = manifold.ManifoldB[i];
            float gap = Vector3.Dot(onA - onB, normal) - a.Rounding - b.Rounding;
            Add(new Separation(MathF.Max(gap, closest.Gap), normal, onB + normal * b.Rounding));
        }
    }

    void Add(in Separation point)
    {
        for (int i = 0; i < count; i++)
        {
            if (Vector3.DistanceSquared(points[i].Point, point.Point) < SamePlace * SamePlace)
                return;
        }
        points[count++] = point;
    }

    /// <summary>Some unit vector at right angles to a unit vector.</summary>
    public static Vector3 Perpendicular(Vector3 unit) =>
        Vector3.Normalize(Vector3.Cross(unit, MathF.Abs(unit.X) < 0.6f ? Vector3.UnitX : Vector3.UnitY));
}
