namespace SportsGame.Engine;

/// <summary>What games need of <see cref="Vector3"/> beyond the framework's. Angles are in degrees.</summary>
public static class Vectors
{
    /// <summary>Vectors nearer than this are the same, and shorter ones have no direction.</summary>
    public const float Tolerance = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => vector.Length() > Tolerance ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its z.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Equality as game rules mean it; the == operator is exact.</summary>
        public bool Approximately(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        /// <summary>A copy with some axes replaced.</summary>
        public Vector3 With(float? x = null, float? y = null, float? z = null) =>
            new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

        /// <summary>Shortened to that length if it is longer.</summary>
        public Vector3 Limited(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>Its part along a direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        /// <summary>Its part in the plane with that normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>Between the two ends. Unlike <c>Vector3.Lerp</c>, it clamps <paramref name="t"/>.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        /// <summary>At most one step nearer the target, on which it lands exactly.</summary>
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
        {
            float distance = Vector3.Distance(from, to);
            return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
        }

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds) => new(
            Maths.SmoothDamp(from.X, to.X, ref velocity.X, seconds),
            Maths.SmoothDamp(from.Y, to.Y, ref velocity.Y, seconds),
            Maths.SmoothDamp(from.Z, to.Z, ref velocity.Z, seconds));

        /// <summary>The angle between two directions, from 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) => Maths.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));

        /// <summary>The angle between two directions, negative when the turn runs against the axis.</summary>
        public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) =>
            Vector3.Dot(Vector3.Cross(a, b), axis) < 0 ? -Vector3.Angle(a, b) : Vector3.Angle(a, b);
    }
}
