namespace SportsGame.Desktop;

/// <summary>One voice on its way to the device. Every change of volume is a short ramp, so nothing clicks.</summary>
internal sealed class MixerChannel
{
    // From silence to full volume in 8 ms.
    const float Ramp = 1 / (0.008f * Sound.SampleRate);

    Voice voice;
    double position;
    float gain;
    bool stopped;

    public bool IsFree { get; private set; } = true;

    public void Start(Voice started)
    {
        (voice, position, stopped, IsFree) = (started, 0, false, false);

        // An effect keeps its sharp attack; a loop does not begin in silence, so it is faded in.
        gain = voice.Loop ? 0 : voice.Volume;
    }

    public void Follow(List<Voice> voices)
    {
        if (IsFree)
            return;

        foreach (var candidate in voices)
        {
            if (candidate.Id != voice.Id)
                continue;
            voice = candidate;
            return;
        }

        // The device runs a little behind the virtual clock: a sound that simply ran out there is played to its end here.
        float remaining = (voice.Sound.Length - voice.Position) / voice.Pitch;
        stopped = voice.Loop || voice.IsPaused || remaining > 2 * Time.FrameLength;
    }

    public void AddTo(Span<float> output, bool suspended)
    {
        if (IsFree)
            return;
        if (!voice.Sound.IsSynthesised)
        {
            IsFree = stopped;
            return;
        }

        var samples = voice.Sound.Samples;
        bool held = stopped || suspended || voice.IsPaused;
        float target = held ? 0 : voice.Volume;
        for (int i = 0; i < output.Length && !IsFree; i++)
        {
            gain = Maths.MoveTowards(gain, target, Ramp);
            if (held && gain == 0)
            {
                IsFree = stopped;
                return;
            }

            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : voice.Loop ? samples[0] : 0;
            output[i] += gain * float.Lerp(samples[index], next, (float)(position - index));

            position += voice.Pitch;
            if (position >= samples.Length)
                (position, IsFree) = (position % samples.Length, !voice.Loop);
        }
    }
}
