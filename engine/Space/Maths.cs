namespace SportsGame.Engine;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Maths
{
    /// <summary>Multiply degrees by this for radians.</summary>
    public const float ToRadians = MathF.PI / 180;

    /// <summary>Multiply radians by this for degrees.</summary>
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Within the bounds; unlike <see cref="Math.Clamp(float, float, float)"/>, crossed bounds do not throw.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Within 0 and 1.</summary>
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Between the two ends; <paramref name="t"/> is clamped.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Between the two ends, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>At most one step nearer the target, on which it lands exactly.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="seconds"/>.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds)
    {
        float rate = 2 / MathF.Max(seconds, 1e-4f);
        float decay = MathF.Exp(-rate * Time.Delta);
        float drift = (velocity + rate * (from - to)) * Time.Delta;
        velocity = (velocity - rate * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>Wrapped into the range from 0 to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Back and forth between 0 and <paramref name="length"/>.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Between two angles, the short way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>The sine of an angle in degrees.</summary>
    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    /// <summary>The cosine of an angle in degrees.</summary>
    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    /// <summary>The angle of (x, y) from the x axis, in degrees.</summary>
    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * ToDegrees;
}
