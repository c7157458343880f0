namespace SportsGame.Kit;

/// <summary>The last steps of every recipe: a clean ending, and a loudness that matches the other sounds.</summary>
internal static class Mastering
{
    /// <summary>The root mean square of the loudest tenth of a second, at level 1.</summary>
    public const float FullLoudness = 0.16f;

    public const float Ceiling = 0.89f;

    const int Window = Sound.SampleRate / 10;
    const float FadeShare = 0.1f;

    // Small speakers, and ears, make little of the bass, so it counts for less.
    const float BassCutoff = 120;

    public static void Finish(float[] samples, float level, bool loops)
    {
        if (!loops)
            FadeOut(samples);

        float peak = samples.Max(MathF.Abs);
        if (peak == 0)
            return;

        float gain = MathF.Min(level * FullLoudness / Loudness(samples), Ceiling / peak);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var withoutBass = new Filter(FilterKind.High, BassCutoff, 0.5f);
        withoutBass.Tune(0);
        var recent = new double[Window];
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double value = withoutBass.Pass(samples[i]);
            energy += value * value - recent[i % Window];
            recent[i % Window] = value * value;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / Window);
    }

    static void FadeOut(float[] samples)
    {
        int count = (int)(samples.Length * FadeShare);
        for (int i = 0; i < count; i++)
            samples[^(i + 1)] *= i / (float)count;
    }
}
