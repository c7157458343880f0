namespace SportsGame.Kit;

/// <summary>One strand of a sound: an oscillator, its filters and its envelope. Left alone, it sounds throughout.</summary>
public sealed partial class SoundLayer
{
    readonly Wave wave;
    readonly float pitch;
    readonly float[] overtones;
    readonly int seed;
    readonly List<Filter> filters = [];

    float start;
    float gain = 1;
    float attack = 0.001f;
    float decay = float.PositiveInfinity;
    float hold = float.PositiveInfinity;
    float release;
    (float Pitch, float Seconds) slide;
    (float Rate, float Depth) vibrato;
    (float Rate, float Depth) tremolo;

    internal SoundLayer(Wave wave, float pitch, float[] overtones, int seed) =>
        (this.wave, this.pitch, this.overtones, this.seed) = (wave, pitch, overtones, seed);

    /// <summary>When it begins.</summary>
    public SoundLayer At(float time) => With(ref start, time);

    /// <summary>Scales it against the other layers.</summary>
    public SoundLayer Gain(float factor) => With(ref gain, gain * factor);

    /// <summary>How long it takes to swell to full strength.</summary>
    public SoundLayer Attack(float seconds) => With(ref attack, seconds);

    /// <summary>How long it takes, after the attack, to die away to a thousandth.</summary>
    public SoundLayer Decay(float seconds) => With(ref decay, seconds);

    /// <summary>Lets go of it that long after it began, and fades it out.</summary>
    public SoundLayer For(float seconds, float fade = 0.02f) => With(ref hold, seconds).With(ref release, fade);

    /// <summary>Glides to another pitch, quickly at first.</summary>
    public SoundLayer Slide(float to, float seconds) => With(ref slide, (to, seconds));

    /// <summary>Wobbles the pitch by that share of itself.</summary>
    public SoundLayer Vibrato(float rate, float depth) => With(ref vibrato, (rate, depth));

    /// <summary>Dips the strength by that share of itself.</summary>
    public SoundLayer Tremolo(float rate, float depth) => With(ref tremolo, (rate, depth));

    /// <summary>Keeps what lies below a pitch.</summary>
    public SoundLayer LowPass(float cutoff, float resonance = 0.7f) => Through(FilterKind.Low, cutoff, resonance);

    /// <summary>Keeps what lies above a pitch.</summary>
    public SoundLayer HighPass(float cutoff, float resonance = 0.7f) => Through(FilterKind.High, cutoff, resonance);

    /// <summary>Keeps what lies around a pitch; more resonance is narrower.</summary>
    public SoundLayer BandPass(float centre, float resonance = 1) => Through(FilterKind.Band, centre, resonance);

    /// <summary>Moves the filter that was added last to another pitch.</summary>
    public SoundLayer Sweep(float to, float seconds)
    {
        filters[^1].Sweep = (to, seconds);
        return this;
    }

    SoundLayer Through(FilterKind kind, float cutoff, float resonance)
    {
        filters.Add(new Filter(kind, cutoff, resonance));
        return this;
    }

    SoundLayer With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
