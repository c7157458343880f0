namespace SportsGame.Kit;

/// <summary>A room: damped echoes side by side, then smeared.</summary>
internal static class Reverb
{
    const float Damping = 0.35f;
    const float Smear = 0.6f;

    // In samples, and prime, so that the echoes never line up into a pitch.
    static readonly int[] Echoes = [1031, 1213, 1399, 1601, 1823, 2063];
    static readonly int[] Smears = [167, 389, 557];

    public static void Apply(float[] samples, float amount, float seconds, bool loops)
    {
        // A loop is run into from its own end, so that the room is already ringing at the seam.
        int runUp = loops ? (int)(2 * seconds * Sound.SampleRate) : 0;
        int shift = samples.Length - runUp % samples.Length;
        var wet = new float[runUp + samples.Length];

        foreach (int delay in Echoes)
        {
            var line = new float[delay];
            float feedback = MathF.Pow(0.001f, delay / (seconds * Sound.SampleRate));
            float dull = 0;
            for (int i = 0; i < wet.Length; i++)
            {
                ref float slot = ref line[i % delay];
                dull += (slot - dull) * (1 - Damping);
                wet[i] += dull / Echoes.Length;
                slot = samples[(i + shift) % samples.Length] + dull * feedback;
            }
        }

        foreach (int delay in Smears)
        {
            var line = new float[delay];
            for (int i = 0; i < wet.Length; i++)
            {
                ref float slot = ref line[i % delay];
                float fed = wet[i] + Smear * slot;
                (wet[i], slot) = (slot - Smear * fed, fed);
            }
        }

        for (int i = 0; i < samples.Length; i++)
            samples[i] += amount * wet[runUp + i];
    }
}
