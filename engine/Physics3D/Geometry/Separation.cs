using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SportsGame.Engine;

/// <summary>How two shapes stand to each other where they are closest.</summary>
/// <param name="Gap">The distance between them; negative when they overlap.</param>
/// <param name="Normal">The unit direction from the second shape to the first.</param>
/// <param name="Point">The closest point on the second shape.</param>
/// <param name="Face">The one of the two, if any, that is a box and is met on the flat of a face.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point, ConvexShape? Face = null)
{
    const float Arrived = 1e-4f;
    const int MostRefinements = 32;

    /// <summary>Measures two shapes, the first of them moved by <paramref name="shift"/>.</summary>
    public static Separation Of(ConvexShape a, ConvexShape b, Vector3 shift = default)
    {
        var atA = a.Position + shift;
        bool swap = a.Kind != ShapeKind.Sphere && (b.Kind == ShapeKind.Sphere || IsBetterFloor(a, b));
        return swap ? Measure(b, b.Position, a, atA).Reversed() : Measure(a, atA, b, b.Position);
    }

    /// <summary>
    /// Moves the first shape on from this separation until the gap has shrunk to <paramref name="gap"/>, if it does within
    /// <paramref name="limit"/>. The gap between convex shapes is a convex function of time, so following its slope never
    /// overshoots, however thin the shapes or long the way.
    /// </summary>
    public bool Sweep(ConvexShape a, ConvexShape b, Vector3 velocity, float limit, float gap, out float time, out Separation met)
    {
        time = 0;
        met = this;
        for (int i = 0; i < MostRefinements && met.Gap - gap > Arrived; i++)
        {
            float closing = -Vector3.Dot(velocity, met.Normal);
            if (closing * (limit - time) < met.Gap - gap)
                return false;
            time += (met.Gap - gap) / closing;
            var next = Of(a, b, velocity * time);

            // A ray that lands on a sheet may come out a rounding error behind it.
            bool behind = next.Gap - gap <= Arrived && Vector3.Dot(velocity, next.Normal) > 0;
            met = behind ? next with { Normal = met.Normal } : next;
        }
        return true;
    }

    Separation Reversed() => new(Gap, -Normal, Point + Normal * Gap, Face);

    static bool IsBetterFloor(ConvexShape a, ConvexShape b) =>
        a.Kind == ShapeKind.Box && (b.Kind != ShapeKind.Box || a.HalfSize.LengthSquared() > b.HalfSize.LengthSquared());

    static Separation Measure(ConvexShape a, Vector3 atA, ConvexShape b, Vector3 atB)
    {
        var offset = atA - atB;
        var found = (a.Kind, b.Kind) switch
        {
            (ShapeKind.Sphere, ShapeKind.Sphere) => Rounded(offset, Vector3.Zero, a.Rounding, b.Rounding),
            (ShapeKind.Sphere, ShapeKind.Capsule) => SphereToCapsule(offset, a.Rounding, b),
            (ShapeKind.Sphere, ShapeKind.Box) => SphereToBox(offset, a.Rounding, b),
            (_, ShapeKind.Box) => OverFace(a, offset, b) ?? Search(a, offset, b),
            _ => Search(a, offset, b),
        };
        return found with { Point = found.Point + atB };
    }

    static Separation Rounded(Vector3 coreA, Vector3 coreB, float roundingA, float roundingB)
    {
        float distance = Vector3.Distance(coreA, coreB);
        var normal = distance > 1e-9f ? (coreA - coreB) / distance : Vector3.UnitX;
        return new(distance - roundingA - roundingB, normal, coreB + normal * roundingB);
    }

    static Separation SphereToCapsule(Vector3 offset, float radius, ConvexShape capsule)
    {
        var axis = capsule.ToWorld(Vector3.UnitY);
        float half = capsule.HalfSize.Y - capsule.Rounding;
        return Rounded(offset, axis * Math.Clamp(Vector3.Dot(offset, axis), -half, half), radius, capsule.Rounding);
    }

    static Separation SphereToBox(Vector3 offset, float radius, ConvexShape box)
    {
        var centre = box.ToLocal(offset);
        var nearest = Vector3.Clamp(centre, -box.HalfSize, box.HalfSize);
        float distance = Vector3.Distance(centre, nearest);
        if (distance > 1e-9f)
            return new(distance - radius, box.ToWorld((centre - nearest) / distance), box.ToWorld(nearest));

        var depth = box.HalfSize - Vector3.Abs(centre);
        int axis = depth.X < depth.Y && depth.X < depth.Z ? 0 : depth.Y < depth.Z ? 1 : 2;
        var normal = FaceNormal(box, axis, centre);
        return new(-depth[axis] - radius, normal, offset + normal * depth[axis]);
    }

    /// <summary>Exact where it applies, also on a floor a thousand times the size of what stands on it.</summary>
    static Separation? OverFace(ConvexShape shape, Vector3 offset, ConvexShape box)
    {
        var centre = box.ToLocal(offset);
        var best = new Separation(float.MinValue, default, default);
        for (int axis = 0; axis < 3; axis++)
        {
            var normal = FaceNormal(box, axis, centre);
            var lowest = offset + shape.Farthest(-normal);
            float height = Vector3.Dot(lowest, normal) - box.HalfSize[axis];
            if (height - shape.Rounding > best.Gap)
                best = new(height - shape.Rounding, normal, lowest - normal * height, box);
        }
        return IsOnFace(box, best.Point) ? best : null;
    }

    /// <summary>Whether a point in the plane of a face, given from the box's centre, lies within that face.</summary>
    public static bool IsOnFace(ConvexShape box, Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(box.ToLocal(point)), box.HalfSize + new Vector3(Arrived));

    static Vector3 FaceNormal(ConvexShape box, int axis, Vector3 towards)
    {
        var normal = Vector3.Zero;
        normal[axis] = MathF.CopySign(1, towards[axis]);
        return box.ToWorld(normal);
    }

    static Separation Search(ConvexShape a, Vector3 offset, ConvexShape b)
    {
        JQuaternion turnA = a.Rotation, turnB = b.Rotation;
        if (!NarrowPhase.Distance(b, a, turnB, turnA, JVector.Zero, offset, out var onB, out _, out var normal, out float gap))
        {
            NarrowPhase.MprEpa(b, a, turnB, turnA, JVector.Zero, offset, out onB, out _, out normal, out float depth);
            gap = -MathF.Max(0, depth);
        }
        Vector3 direction = normal.LengthSquared() > 0.5f ? normal : Vector3.UnitY;
        return new(gap - a.Rounding - b.Rounding, direction, (Vector3)onB + direction * b.Rounding);
    }
}
