namespace SportsGame.Kit;

public sealed partial class SoundLayer
{
    const float Rate = Sound.SampleRate;

    // The natural logarithm of 1000.
    const float DecayDepth = 6.9f;

    // How many samples a drone runs before the loop starts, so that its filters are already settled at the seam.
    const int RunUp = Sound.SampleRate / 4;

    // Pitch, filters and envelope are worked out once for this many samples.
    const int Block = 8;

    internal void AddTo(float[] samples, bool loops)
    {
        float life = MathF.Min(attack + decay, hold + release);
        bool drone = loops && float.IsInfinity(life);
        int first = (int)(start * Rate);
        int count = drone ? samples.Length : (int)MathF.Min(life * Rate, loops ? int.MaxValue : samples.Length - first);

        // A drone meets itself at the seam only if everything in it makes a whole number of cycles.
        double period = samples.Length / (double)Sound.SampleRate;
        double Fit(double rate) => drone && rate > 0 ? Math.Max(1, Math.Round(rate * period)) / period : rate;
        var (basePitch, vibratoRate, tremoloRate) = (Fit(pitch), Fit(vibrato.Rate), Fit(tremolo.Rate));
        float Strength(double time) =>
            gain * (drone ? 1 : Envelope((float)time)) * (1 - tremolo.Depth * (1 - Sine(tremoloRate * time + 0.25)) / 2);

        double phase = 0;
        for (int from = drone ? -RunUp : 0; from < count; from += Block)
        {
            double time = from / (double)Sound.SampleRate;
            float elapsed = MathF.Max(0, (float)time);
            double step = basePitch * Glide(pitch, slide, elapsed) * (1 + vibrato.Depth * Sine(vibratoRate * time)) / Rate;
            float strength = Strength(time);
            float change = (Strength(time + Block / Rate) - strength) / Block;
            float ring = overtones.Length > 0 ? MathF.Exp(-DecayDepth * elapsed / decay / 2) : 0;
            foreach (var filter in filters)
                filter.Tune(elapsed);

            for (int i = from; i < from + Block && i < count; i++, phase += step, strength += change)
            {
                float value = wave == Wave.Noise ? Noise(i < 0 ? i + samples.Length : i) : Oscillate(phase, (float)step, ring);
                foreach (var filter in filters)
                    value = filter.Pass(value);
                if (i >= 0)
                    samples[(first + i) % samples.Length] += value * strength;
            }
        }
    }

    /// <summary>The factor on a pitch that is on its way to another.</summary>
    internal static float Glide(float from, (float Pitch, float Seconds) to, float time)
    {
        if (to.Seconds <= 0 || from <= 0)
            return 1;
        float left = 1 - MathF.Min(1, time / to.Seconds);
        return MathF.Pow(to.Pitch / from, 1 - left * left);
    }

    float Envelope(float time)
    {
        float level = time < attack ? Smooth(time / attack) : MathF.Exp(-DecayDepth * (time - attack) / decay);
        return time <= hold ? level : level * Smooth(MathF.Max(0, 1 - (time - hold) / release));
    }

    float Oscillate(double phase, float step, float ring)
    {
        float turn = (float)(phase - Math.Floor(phase));
        switch (wave)
        {
            case Wave.Triangle: return 4 * MathF.Abs(turn - 0.5f) - 1;
            case Wave.Saw: return Saw(turn, step);
            case Wave.Square: return Saw(turn, step) - Saw((turn + 0.5f) % 1, step);
        }

        float sum = Sine(phase), share = 1;
        foreach (float overtone in overtones)
        {
            share *= 0.6f * ring;
            if (overtone * step < 0.5f)
                sum += share * Sine(phase * overtone);
        }
        return sum;
    }

    // The jump is rounded over one sample on either side; a sharp one would fold back as a whine.
    static float Saw(float turn, float step)
    {
        float after = MathF.Max(0, 1 - turn / step), before = MathF.Max(0, 1 - (1 - turn) / step);
        return 2 * turn - 1 + after * after - before * before;
    }

    // A hash of the sample's place, so that a loop's run-up hears the same noise as its end.
    float Noise(int index)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)seed * 0x7F4A7C15;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (int)(bits ^ (bits >> 16)) / (float)int.MaxValue;
    }

    static float Sine(double turns) => MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
