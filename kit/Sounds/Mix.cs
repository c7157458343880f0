namespace SportsGame.Kit;

/// <summary>What a recipe writes on: layers that are added together. Times are seconds, pitches hertz.</summary>
public sealed class Mix
{
    readonly List<SoundLayer> layers = [];
    float reverb;
    float reverbSeconds;

    internal Mix() { }

    /// <summary>For scattering layers; it gives the same numbers every time the recipe runs.</summary>
    public RandomStream Random { get; } = new(1);

    /// <summary>An oscillator.</summary>
    public SoundLayer Tone(float pitch, Wave wave = Wave.Sine) => Add(wave, pitch, []);

    /// <summary>White noise, to be shaped with a filter.</summary>
    public SoundLayer Noise() => Add(Wave.Noise, 0, []);

    /// <summary>Something struck. It rings at its pitch and at those multiples of it, each softer and shorter.</summary>
    public SoundLayer Hit(float pitch, float decay, params float[] overtones) => Add(Wave.Sine, pitch, overtones).Decay(decay);

    /// <summary>The crack of a contact: a short burst of noise around a pitch.</summary>
    public SoundLayer Snap(float pitch, float decay) => Noise().BandPass(pitch, 0.8f).Attack(0.0003f).Decay(decay);

    /// <summary>
    /// Plays a score, one word a step: a note (<c>C4</c>, <c>F#3</c>, <c>Bb2</c>), a chord (<c>C4+E4</c>), <c>x</c> for a drum
    /// beat, <c>-</c> to hold and <c>.</c> to rest. Bar lines (<c>|</c>) take no time.
    /// </summary>
    public void Notes(Instrument instrument, float step, string score, float gain = 1, float at = 0, int times = 1)
    {
        var (notes, steps) = Score.Read(score);
        for (int round = 0; round < times; round++)
        {
            foreach (var note in notes)
                instrument(this, note.Pitch, note.Steps * step).At(at + (round * steps + note.Start) * step).Gain(gain);
        }
    }

    /// <summary>Puts everything in a room that takes that long to fall silent.</summary>
    public void Room(float amount, float seconds) => (reverb, reverbSeconds) = (amount, seconds);

    internal void Render(float[] samples, bool loops)
    {
        foreach (var layer in layers)
            layer.AddTo(samples, loops);
        if (reverb > 0)
            Reverb.Apply(samples, reverb, reverbSeconds, loops);
    }

    SoundLayer Add(Wave wave, float pitch, float[] overtones)
    {
        layers.Add(new SoundLayer(wave, pitch, overtones, seed: layers.Count));
        return layers[^1];
    }
}
