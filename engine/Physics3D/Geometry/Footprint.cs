namespace SportsGame.Engine;

/// <summary>Finds the several points on which one shape rests on another, so that it can stand or lie still.</summary>
internal sealed class Footprint
{
    public const int MostPoints = 7;

    /// <summary>How far from straight down the rim is looked for: enough to find the far side of a base that rocks.</summary>
    const float Lean = 0.15f;

    /// <summary>
    /// The same between two shapes that may both be curved, where a wide look would find points that never touch.
    /// </summary>
    const float NarrowLean = 0.05f;

    /// <summary>
    /// How far to the side of each other two points may lie and still press, as a share of the shapes' thickness.
    /// </summary>
    const float Stagger = 0.2f;
    const int Projections = 3;
    const int RimPoints = MostPoints - 1;
    const float SamePlace = 1e-3f;

    readonly Separation[] points = new Separation[MostPoints];
    readonly ConvexShape dot = new();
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
        float top = Vector3.Dot(Vector3.Abs(box.ToLocal(up)), box.HalfSize);
        for (int i = 0; i < RimPoints; i++)
        {
            var corner = shape.Position - box.Position + Rim(shape, up, i, Lean);
            float height = Vector3.Dot(corner, up) - top;
            if (!Separation.IsOnFace(box, corner - up * height))
                return false;
            var onB = box.Position + corner - up * (box == b ? height : shape.Rounding);
            Add(new Separation(height - shape.Rounding, closest.Normal, onB));
        }
        return true;
    }

    /// <summary>Where the rim overhangs, passing a point to and fro between the shapes leads it to where they overlap.</summary>
    void AddOverlap(ConvexShape a, ConvexShape b, in Separation closest)
    {
        count = 0;
        var (small, large) = a.HalfSize.LengthSquared() <= b.HalfSize.LengthSquared() ? (a, b) : (b, a);
        var up = small == a ? closest.Normal : -closest.Normal;
        float allowed = Stagger * MathF.Min(a.Thickness, b.Thickness);
        for (int i = 0; i < RimPoints; i++)
        {
            var upper = small.Position + Rim(small, up, i, NarrowLean) - up * small.Rounding;
            if (Vector3.Distance(upper, closest.Point) < allowed)
                continue;
            var lower = Nearest(large, upper);
            for (int pass = 0; pass < Projections && (upper - lower).OnPlane(up).Length() > SamePlace; pass++)
            {
                upper = Nearest(small, lower);
                lower = Nearest(large, upper);
            }
            float gap = MathF.Max(Vector3.Dot(upper - lower, up), closest.Gap);
            if ((upper - lower).OnPlane(up).Length() <= allowed)
                Add(new Separation(gap, closest.Normal, small == a ? lower : upper));
        }
    }

    /// <summary>The core's lowest point when "down" leans a little to one of the sides.</summary>
    static Vector3 Rim(ConvexShape shape, Vector3 up, int side, float lean)
    {
        var across = Perpendicular(up);
        var (sin, cos) = MathF.SinCos((side + 0.25f) * MathF.Tau / RimPoints);
        return shape.Farthest((across * cos + Vector3.Cross(up, across) * sin) * lean - up);
    }

    Vector3 Nearest(ConvexShape shape, Vector3 point)
    {
        dot.Position = point;
        return Separation.Of(dot, shape).Point;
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
