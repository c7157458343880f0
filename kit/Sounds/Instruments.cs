/*
 * Describes each instrument as a function that adds a layer to the mix and shapes it with chained
 * calls. Keys, Brass, Pad and Bass pass the held time on to For; the others ignore it, so a longer
 * note does not change them.
 */
namespace SportsGame.Kit;

/// <summary>Adds one note to a mix, held for that many seconds.</summary>
public delegate SoundLayer Instrument(Mix mix, float pitch, float held);

/// <summary>The band, for <see cref="Mix.Notes"/>. The drums ignore the pitch.</summary>
public static class Instruments
{
    public static readonly Instrument Marimba = (mix, pitch, _) => mix.Hit(pitch, 0.75f, 4).Attack(0.003f).LowPass(2600);

    public static readonly Instrument Bell = (mix, pitch, _) => mix.Hit(pitch, 0.9f, 2, 3, 4.2f).Attack(0.002f);

    public static readonly Instrument Keys = (mix, pitch, held) =>
        mix.Hit(pitch, 3.5f, 2, 3).Attack(0.006f).Tremolo(4.5f, 0.2f).For(held, 0.15f);

    /// <summary>
    /// The filter's cutoffs are multiples of the pitch, so high and low notes keep the same colour:
    /// a pitch of 440 sweeps from 3080 to 616.
    /// </summary>
    public static readonly Instrument Pluck = (mix, pitch, _) =>
        mix.Tone(pitch, Wave.Saw).LowPass(pitch * 7).Sweep(pitch * 1.4f, 0.2f).Attack(0.003f).Decay(0.6f);

    /// <summary>
    /// Here the filter opens instead, from 1.5 to 4.5 times the pitch. Holding for 0.85 of the time
    /// parts one note from the next.
    /// </summary>
    public static readonly Instrument Brass = (mix, pitch, held) => mix.Tone(pitch, Wave.Saw)
        .LowPass(pitch * 1.5f, 1.1f).Sweep(pitch * 4.5f, 0.09f).Vibrato(5.5f, 0.004f)
        .Attack(0.02f).Decay(6).For(held * 0.85f, 0.09f);

    /// <summary>
    /// Vibrato quickens with pitch, 4.5 at 200 and 5 at 400, so the notes of a chord do not waver
    /// in step.
    /// </summary>
    public static readonly Instrument Pad = (mix, pitch, held) =>
        mix.Tone(pitch, Wave.Triangle).LowPass(1400).Vibrato(4 + pitch / 400, 0.002f).Attack(0.3f).For(held, 0.4f);

    public static readonly Instrument Bass = (mix, pitch, held) =>
        mix.Hit(pitch, 2.2f, 2, 3, 4).Attack(0.006f).For(held * 0.85f, 0.05f);

    public static readonly Instrument Drum = (mix, _, _) => mix.Tone(140).Slide(50, 0.09f).Attack(0.002f).Decay(0.28f);

    public static readonly Instrument Clap = (mix, _, _) => mix.Snap(1700, 0.16f).Gain(2);

    public static readonly Instrument Shaker = (mix, _, _) => mix.Noise().BandPass(7500, 1.2f).Attack(0.008f).Decay(0.08f);
}
