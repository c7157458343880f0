namespace SportsGame.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered after a share of the time: exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Spring) return 1 - MathF.Pow(1 - t, 3) * MathF.Cos(3 * MathF.PI * t * t);

        // The others come in threes, and the second and third of each are reflections of the first.
        var variant = (ease < Ease.Linear ? ease - Ease.InQuad : ease - Ease.InBounce) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => Rebound(1 - t),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
    };

    /// <summary>The height of a ball dropped from 1 that keeps half its speed at each of three bounces.</summary>
    static float Rebound(float t)
    {
        var time = t * 2.75f;
        var (peakTime, halfFlight) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return halfFlight * halfFlight - (time - peakTime) * (time - peakTime);
    }
}
