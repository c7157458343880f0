using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>Times every sound on the virtual clock. A device only mirrors this, so a game runs alike without one.</summary>
internal sealed class AudioSystem : EngineSystem
{
    readonly List<Playback> playing = new(32);
    long lastId;

    public float Volume { get; set; } = 1;

    public Queue<Sound> Expected { get; } = new();

    public Span<Playback> Playing => CollectionsMarshal.AsSpan(playing);

    public void Start(Sound sound, AudioSource? source, bool oneShot, float volume = 1, float pitch = 1) =>
        playing.Add(new Playback
        {
            Id = ++lastId,
            Sound = sound,
            Source = source,
            IsOneShot = oneShot,
            Volume = volume,
            Pitch = pitch,
        });

    public void Stop(AudioSource source, bool oneShotsToo)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Source == source && (oneShotsToo || !playing[i].IsOneShot))
                playing.RemoveAt(i);
        }
    }

    public void SetPaused(AudioSource source, bool paused)
    {
        foreach (ref var playback in Playing)
        {
            if (playback.Source == source)
                playback.IsPaused = paused;
        }
    }

    // Time passes before the frame's calls, so that even the shortest sound is still there when the device looks.
    public override void ReadInput()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            ref var playback = ref Playing[i];
            if (!playback.IsPaused)
                playback.Position += Time.RealDelta * playback.Speed;
            if (playback.Loops)
                playback.Position %= playback.Sound.Length;

            // A source that was hidden before it ever ran has had no call to stop in.
            if (playback.Position >= playback.Sound.Length || playback.Source is { CanPlay: false })
                playing.RemoveAt(i);
        }
    }
}
