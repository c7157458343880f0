/*
 * Examines raw samples of the stock sounds and of freshly synthesised ones for level, clicks and
 * pitch. One-shot sounds must begin and end at zero, while those in Loops go through
 * AssertSeamless, which compares the seam with the wave just before it. Pitch is measured by
 * counting zero crossings.
 */
namespace SportsGame.Kit.Tests;

public sealed class SoundTests
{
    static readonly Sound[] Loops =
        [Sounds.Crowd, Sounds.Roll, Sounds.Motor, Sounds.MenuMusic, Sounds.MatchMusic, Sounds.LoungeMusic];

    [Fact]
    public void Every_stock_sound_is_within_12_decibels_of_a_kick_and_has_no_click_or_clip() =>
        Assert.All(typeof(Sounds).GetFields().Select(field => (Sound)field.GetValue(null)!), sound =>
        {
            float[] samples = [.. sound.Samples];
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            // Read as amplitudes, a ratio of 0.25 is about 12 dB below the kick and 2 is about 6
            // dB above it.
            Assert.InRange(Mastering.Loudness(samples) / Mastering.Loudness(Sounds.Kick.Samples), 0.25f, 2);
            if (Loops.Contains(sound))
                AssertSeamless(sound);
            else
                Assert.Equal((0, 0), (samples[0], samples[^1]));
        });

    [Fact]
    public void A_loop_closes_over_odd_pitches_filters_overhanging_notes_and_echoes() =>
        AssertSeamless(Synth.Loop("loop", 0.5f, mix =>
        {
            // In half a second 100.7 Hz makes 50.35 cycles, so the tone does not close by itself.
            // The note at 0.41 lasts until 0.61 and must wrap past the end.
            mix.Tone(100.7f).Vibrato(3.3f, 0.1f).Tremolo(2.7f, 0.5f).LowPass(90, 4);
            mix.Noise().LowPass(60).LowPass(60).Gain(20);
            mix.Tone(83).At(0.41f).Attack(0.02f).For(0.2f);
            mix.Room(1, 0.4f);
        }));

    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Triangle)]
    [InlineData(Wave.Saw)]
    [InlineData(Wave.Square)]
    public void Notes_sound_at_their_pitch_and_in_their_place(Wave wave)
    {
        // Each symbol lasts 0.5 s and the bar line takes no time, so a note with its dash fills
        // one second: A4, silence, Bb2, then F#5.
        var tune = Synth.Effect("tune", 5, mix =>
            mix.Notes((band, pitch, held) => band.Tone(pitch, wave).For(held, 0.001f), 0.5f, "A4 - | . . Bb2 - F#5 -"));

        Assert.InRange(Cycles(second: 0), 439, 441);
        Assert.InRange(Cycles(second: 1), 0, 1);
        Assert.InRange(Cycles(second: 2), 115, 118);
        Assert.InRange(Cycles(second: 3), 739, 742);

        // One upward crossing is one cycle, so the count over a second is the frequency in hertz.
        // The tune's fifth second keeps i + 1 within the samples.
        int Cycles(int second) => Enumerable.Range(second * Sound.SampleRate, Sound.SampleRate)
            .Count(i => tune.Samples[i] < 0 && tune.Samples[i + 1] >= 0);
    }

    [Fact]
    public void A_mistyped_note_is_named() =>
        Assert.Contains("H4", Assert.Throws<FormatException>(() => Score.Read("C4 H4")).Message);

    // The wave may bend no more sharply across the seam than it does just before.
    static void AssertSeamless(Sound loop)
    {
        const int Span = 400;
        float[] joined = [.. loop.Samples[^Span..], .. loop.Samples[..2]];
        // Bend is the second difference, which needs a neighbour on both sides. The seam lies
        // between indexes 399 and 400, so those two bends straddle it, while 1 to 398 stay inside
        // the tail.
        float Bend(int i) => MathF.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);

        Assert.InRange(MathF.Max(Bend(Span - 1), Bend(Span)), 0, 2 * Enumerable.Range(1, Span - 2).Max(Bend) + 0.0005f);
    }
}
