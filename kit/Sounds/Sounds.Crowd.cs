/*
 * Builds the crowd sounds by scattering many short layers with the mix's own random stream. Shout
 * makes one voice and Clapping a run of claps; the recipes combine them, some over filtered noise,
 * and put the whole in a room. The stream is fixed, so a sound gets the same numbers each time,
 * but adding, removing or reordering one draw changes what the later ones receive.
 */
using static SportsGame.Kit.Synth;

namespace SportsGame.Kit;

// The stands: many single voices and hands over a bed of noise.
public static partial class Sounds
{
    const float CrowdSeconds = 9;

    public static readonly Sound Cheer = Effect("Cheer", 3.2f, mix =>
    {
        var random = mix.Random;
        for (int i = 0; i < 44; i++)
        {
            float pitch = random.Range(170f, 520f);
            // Every third voice is filtered higher, around 1500 instead of 850. The last may end
            // at 0.3 + 1.7 + 1.1 = 3.1 seconds, just inside the 3.2.
            Shout(mix, pitch, vowel: i % 3 == 0 ? 1500 : 850).Slide(pitch * random.Range(1.1f, 1.4f), 0.6f)
                .At(random.Range(0, 0.3f)).Attack(0.18f).For(random.Range(0.6f, 1.7f), 1.1f);
        }
        mix.Noise().BandPass(700).Sweep(1150, 0.5f).LowPass(3500).Attack(0.2f).For(1.1f, 1.9f).Gain(7);
        mix.Tone(1900).Slide(2700, 0.2f).At(0.6f).Attack(0.06f).For(0.3f, 0.15f).Gain(0.3f);
        Clapping(mix, count: 170, from: 0.4f, to: 2.8f, gain: 5);
        mix.Room(0.9f, 1.2f);
    });

    public static readonly Sound Groan = Effect("Groan", 2, mix =>
    {
        var random = mix.Random;
        for (int i = 0; i < 36; i++)
        {
            float pitch = random.Range(170f, 380f);
            // Sweep moves the newest filter, here Shout's band-pass, so it must come before
            // LowPass.
            Shout(mix, pitch, vowel: 620).Sweep(380, 1.4f).LowPass(1500).Slide(pitch * 0.62f, 1.9f)
                .At(random.Range(0, 0.15f)).Attack(0.2f).For(random.Range(0.4f, 0.8f), 0.8f);
        }
        mix.Noise().LowPass(1800).BandPass(700, 1.4f).Sweep(350, 1.4f).Attack(0.2f).For(0.5f, 1.1f).Gain(6);
        mix.Room(0.8f, 1);
    }, level: 0.75f);

    public static readonly Sound Applause = Effect("Applause", 2.8f, mix =>
    {
        Clapping(mix, count: 460, from: 0, to: 2.5f, gain: 1);
        mix.Room(0.7f, 0.8f);
    }, level: 0.65f);

    /// <summary>The murmur of a full stadium; loop it.</summary>
    public static readonly Sound Crowd = Loop("Crowd", CrowdSeconds, mix =>
    {
        var random = mix.Random;
        mix.Noise().BandPass(480).LowPass(1800).Tremolo(2 / CrowdSeconds, 0.2f).Gain(5);
        mix.Noise().BandPass(1100, 1.5f).LowPass(3000).Tremolo(3 / CrowdSeconds, 0.35f).Gain(2);
        for (int i = 0; i < 190; i++)
        {
            float pitch = random.Range(120f, 380f);
            // A voice lasts 0.4 to 0.75 seconds, so on average about twelve of the 190 overlap.
            // One that starts near the end wraps round to the start.
            Shout(mix, pitch, random.Range(500f, 1200f)).Slide(pitch * random.Range(0.8f, 1.2f), 0.6f)
                .At(random.Range(0, CrowdSeconds)).Attack(0.15f).For(random.Range(0.15f, 0.5f), 0.25f).Gain(0.55f);
        }
        mix.Room(1, 1.4f);
    }, level: 0.35f);

    static SoundLayer Shout(Mix mix, float pitch, float vowel) => mix.Tone(pitch, Wave.Saw)
        .Vibrato(mix.Random.Range(4f, 9f), mix.Random.Range(0.01f, 0.04f)).BandPass(vowel * mix.Random.Range(0.85f, 1.2f), 2.5f);

    static void Clapping(Mix mix, int count, float from, float to, float gain)
    {
        var random = mix.Random;
        for (int i = 0; i < count; i++)
        {
            float late = random.Value;
            // Before the random factor, strength climbs from 0.3 to nearly 1 about a tenth of the
            // way through, then falls: 0.75 halfway, nothing at the end.
            mix.Noise().BandPass(random.Range(900f, 2600f), 2).Attack(0.0005f).Decay(random.Range(0.03f, 0.06f))
                .At(Maths.Lerp(from, to, late)).Gain(gain * random.Range(0.3f, 1) * MathF.Min(0.3f + 7 * late, 1 - late * late));
        }
    }
}
