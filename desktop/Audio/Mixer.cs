namespace SportsGame.Desktop;

/// <summary>Renders the voices. The frame calls <see cref="Follow"/>, the device's thread <see cref="Render"/>.</summary>
internal sealed class Mixer
{
    const int MostChannels = 48;
    const float Ceiling = 0.98f;

    // The limiter lets go over about a fifth of a second.
    const float Recovery = 5f / Sound.SampleRate;

    readonly Lock gate = new();
    readonly MixerChannel[] channels = [.. Enumerable.Range(0, MostChannels).Select(_ => new MixerChannel())];
    long newestId;
    float limit = 1;

    /// <summary>Holds everything in place, silently, as while the app is in the background.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Starts, changes and stops channels to match the voices, which come oldest first.</summary>
    public void Follow(List<Voice> voices)
    {
        lock (gate)
        {
            foreach (var channel in channels)
                channel.Follow(voices);

            foreach (var voice in voices)
            {
                if (voice.Id <= newestId)
                    continue;
                newestId = voice.Id;
                FreeChannel()?.Start(voice);
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, none beyond full scale however many sounds pile up.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output, IsSuspended);
        }

        foreach (ref float sample in output)
        {
            limit = MathF.Min(limit + (1 - limit) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= limit;
        }
    }

    MixerChannel? FreeChannel() => Array.Find(channels, static channel => channel.IsFree);
}
