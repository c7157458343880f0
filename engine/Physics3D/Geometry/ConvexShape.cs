/*
 * Sizes several kinds of convex solid and finds their farthest point in a direction, also through
 * Jitter2's interface. A Set method has to come first: it derives the core from the half size less
 * the rounding. Farthest points belong to that core and are relative to Position, so they leave
 * out both the position and the rounding.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SportsGame.Engine;

internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
    Cylinder,
    Hull,
}

/// <summary>
/// A convex solid in the world: a core, grown on all sides by <see cref="Rounding"/>. Touching shapes thus keep their
/// cores apart, where the search for closest points is accurate.
/// </summary>
internal sealed class ConvexShape : ISupportMappable
{
    const float RoundedShare = 0.04f;
    const float LeastHalfSize = 1e-4f;

    Vector3 core;
    Vector3 inside;
    Vector3[] corners = [];

    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;

    public ShapeKind Kind { get; private set; }
    public Vector3 HalfSize { get; private set; }
    public float Rounding { get; private set; }

    /// <summary>Half the shape's smallest dimension.</summary>
    public float Thickness => Least(HalfSize);

    /// <summary>Half the size of a box along the world's axes that holds the shape.</summary>
    public Vector3 WorldHalfSize
    {
        get
        {
            if (Kind == ShapeKind.Sphere)
                return HalfSize;
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            // The rows are the shape's axes in the world. Half sizes 1, 2, 3 turned 90 degrees
            // about Z give 2, 1, 3.
            return Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * HalfSize.X
                + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * HalfSize.Y
                + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * HalfSize.Z;
        }
    }

    public void SetSphere(float radius) => Set(ShapeKind.Sphere, new Vector3(radius), radius);

    /// <summary>
    /// Radius 0.5 and height 2 leave a core line that reaches 0.5 up and down; a height below the
    /// diameter leaves a point, as for a sphere.
    /// </summary>
    public void SetCapsule(float radius, float height) =>
        Set(ShapeKind.Capsule, new Vector3(radius, MathF.Max(radius, height / 2), radius), radius);

    public void SetBox(Vector3 size) => SetEdged(ShapeKind.Box, size);

    public void SetCylinder(float radius, float height) =>
        SetEdged(ShapeKind.Cylinder, new Vector3(2 * radius, height, 2 * radius));

    /// <summary>Takes the hull of points that are given as shares, -1 to 1, of half the size.</summary>
    public void SetHull(ReadOnlySpan<Vector3> shares, Vector3 size)
    {
        // Has to come before the loop: it sets the core that scales the corners and clears the sum
        // in inside.
        SetEdged(ShapeKind.Hull, Vector3.Abs(size));
        if (corners.Length != shares.Length)
            corners = new Vector3[shares.Length];
        for (int i = 0; i < shares.Length; i++)
        {
            // The sign of the size mirrors the hull: a share of 0.5 with core 0.48 and a negative
            // size lands at -0.24.
            corners[i] = shares[i] * Vector3.CopySign(core, size);
            inside += corners[i] / shares.Length;
        }
    }

    /// <summary>
    /// The conjugate is the inverse only while the rotation has unit length.
    /// </summary>
    public Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>The core's farthest point in a world direction, from <see cref="Position"/>.</summary>
    public Vector3 Farthest(Vector3 direction) => ToWorld(FarthestLocal(ToLocal(direction)));

    public Vector3 FarthestLocal(Vector3 direction)
    {
        switch (Kind)
        {
            case ShapeKind.Hull:
                return FarthestCorner(direction);
            case ShapeKind.Cylinder:
                float across = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
                // Stretches the sideways part to the rim: (3, 4) with a core radius of 1 gives
                // (0.6, 0.8). Straight up or down, 0 avoids the division and takes the middle of
                // the end.
                float toRim = across > 1e-12f ? core.X / across : 0;
                return new Vector3(direction.X * toRim, MathF.CopySign(core.Y, direction.Y), direction.Z * toRim);
            default:
                return Vector3.CopySign(core, direction);
        }
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = FarthestLocal(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = inside;

    /// <summary>
    /// Tries every corner; the first wins a tie, and no corners give zero.
    /// </summary>
    Vector3 FarthestCorner(Vector3 direction)
    {
        var farthest = Vector3.Zero;
        float most = float.MinValue;
        foreach (var corner in corners)
        {
            float along = Vector3.Dot(corner, direction);
            if (along > most)
                (most, farthest) = (along, corner);
        }
        return farthest;
    }

    void SetEdged(ShapeKind kind, Vector3 size)
    {
        var half = Vector3.Max(size / 2, new Vector3(LeastHalfSize));
        // A box of 1, 2, 4 has half sizes 0.5, 1, 2, hence a rounding of 0.02 and a core of 0.48,
        // 0.98, 1.98.
        Set(kind, half, Least(half) * RoundedShare);
    }

    void Set(ShapeKind kind, Vector3 halfSize, float rounding)
    {
        (Kind, HalfSize, Rounding) = (kind, halfSize, rounding);
        core = halfSize - new Vector3(rounding);
        inside = Vector3.Zero;
    }

    static float Least(Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));
}
