using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace SportsGame.Engine;

/// <summary>What a shape adds to a body at unit density: its volume, its centroid and its inertia about that.</summary>
internal readonly record struct MassShare(float Volume, Vector3 Centre, Matrix4x4 Inertia)
{
    const int Subdivisions = 3;

    public static MassShare Of(ConvexShape shape)
    {
        if (shape.Kind == ShapeKind.Sphere)
        {
            float squared = shape.Rounding * shape.Rounding;
            float ball = 4 * MathF.PI / 3 * squared * shape.Rounding;
            return new(ball, Vector3.Zero, Matrix4x4.CreateScale(0.4f * ball * squared));
        }

        ShapeHelper.CalculateMassInertia(new Surface(shape), out var i, out var centre, out float volume, Subdivisions);
        var aboutOrigin = new Matrix4x4(i.M11, i.M12, i.M13, 0, i.M21, i.M22, i.M23, 0, i.M31, i.M32, i.M33, 0, 0, 0, 0, 1);

        // Sampling leaves a symmetric shape's centroid a hair off its middle, which would make a disc wobble.
        Vector3 centroid = shape.Kind == ShapeKind.Hull ? centre : Vector3.Zero;
        return new(volume, centroid, aboutOrigin - OfPoint(centroid) * volume);
    }

    /// <summary>The same share, turned and then moved.</summary>
    public MassShare Placed(Vector3 offset, Quaternion rotation) =>
        new(Volume, offset + Vector3.Transform(Centre, rotation), Turn(Inertia, rotation));

    public Matrix4x4 InertiaAbout(Vector3 point) => Inertia + OfPoint(Centre - point) * Volume;

    public static Matrix4x4 Turn(in Matrix4x4 tensor, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Transpose(turn) * tensor * turn;
    }

    static Matrix4x4 OfPoint(Vector3 r) => Matrix4x4.CreateScale(r.LengthSquared())
        - Matrix4x4.Create(new Vector4(r * r.X, 0), new Vector4(r * r.Y, 0), new Vector4(r * r.Z, 0), Vector4.UnitW);

    /// <summary>The shape with its rounding.</summary>
    readonly struct Surface(ConvexShape shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = shape.FarthestLocal(direction) + Vector3.Normalize(direction) * shape.Rounding;

        public void GetCenter(out JVector point) => ((ISupportMappable)shape).GetCenter(out point);
    }
}
