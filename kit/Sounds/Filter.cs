namespace SportsGame.Kit;

internal enum FilterKind { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
internal sealed class Filter(FilterKind kind, float cutoff, float resonance)
{
    const float HighestCutoff = 0.45f * Sound.SampleRate;

    readonly float damping = 1 / resonance;
    float tuning;
    float scale;
    float bandState;
    float lowState;

    public (float Pitch, float Seconds) Sweep { get; set; }

    /// <summary>Sets the cutoff for that moment of the sweep. Call it before the first <see cref="Pass"/>.</summary>
    public void Tune(float time)
    {
        if (tuning > 0 && time > Sweep.Seconds)
            return;
        float pitch = MathF.Min(cutoff * SoundLayer.Glide(cutoff, Sweep, time), HighestCutoff);
        tuning = MathF.Tan(MathF.PI * pitch / Sound.SampleRate);
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public float Pass(float input)
    {
        float band = scale * (bandState + tuning * (input - lowState));
        float low = lowState + tuning * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
