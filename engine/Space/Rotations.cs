namespace SportsGame.Engine;

/// <summary>What games need of <see cref="Quaternion"/> beyond the framework's. In <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Degrees from 0 to 360 about each axis, applied about z, then x, then y.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = Maths.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll turn about the same line: call it all yaw.
                return level < 1e-4f
                    ? new(Wrap(pitch), Wrap(Maths.Atan2(-m.M13, m.M11)), 0)
                    : new(Wrap(pitch), Wrap(Maths.Atan2(m.M31, m.M33)), Wrap(Maths.Atan2(m.M12, m.M22)));
            }
        }

        /// <summary>Turns a vector.</summary>
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>From degrees about each axis, applied about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        /// <summary>From degrees about each axis, applied about z, then x, then y.</summary>
        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>So many degrees about an axis; no turn about a zero axis.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>Points the z axis along a direction, with y as near <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>The degrees between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        /// <summary>Between the two ends. Unlike <c>Quaternion.Slerp</c>, it clamps <paramref name="t"/>.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        /// <summary>At most so many degrees nearer the target, on which it lands exactly.</summary>
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= degrees ? to : Quaternion.Blend(from, to, degrees / angle);
        }
    }

    static float Wrap(float degrees) => degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
}
