namespace SportsGame.Engine;

/// <summary>What games need of <see cref="Vector2"/> beyond the framework's. Angles are in degrees.</summary>
public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        /// <summary>Its angle from the x axis, anticlockwise.</summary>
        public float Heading => Maths.Atan2(vector.Y, vector.X);

        /// <summary>In space, at that depth.</summary>
        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>Equality as game rules mean it; the == operator is exact.</summary>
        public bool Approximately(Vector2 other) => vector.WithZ(0).Approximately(other.WithZ(0));

        /// <summary>Shortened to that length if it is longer.</summary>
        public Vector2 Limited(float length) => vector.WithZ(0).Limited(length).XY;

        /// <summary>Turned anticlockwise.</summary>
        public Vector2 Rotated(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.ToRadians));

        /// <summary>The direction at that angle from the x axis.</summary>
        public static Vector2 FromAngle(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

        /// <summary>Between the two ends. Unlike <c>Vector2.Lerp</c>, it clamps <paramref name="t"/>.</summary>
        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

        /// <summary>At most one step nearer the target, on which it lands exactly.</summary>
        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
            Vector3.MoveTowards(from.WithZ(0), to.WithZ(0), step).XY;
    }
}
