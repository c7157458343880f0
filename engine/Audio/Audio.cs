namespace SportsGame.Engine;

/// <summary>Sound that needs no <see cref="AudioSource"/>, and the list of all that is sounding.</summary>
public static class Audio
{
    /// <summary>The volume over everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => System.Volume;
        set => System.Volume = Math.Clamp(value, 0, 1);
    }

    internal static AudioSystem System => Runtime.System<AudioSystem>();

    /// <summary>Plays a sound once, to its end, even across a scene load.</summary>
    public static void Play(Sound sound, float volume = 1, float pitch = 1) =>
        System.Start(sound, null, oneShot: true, volume, pitch);

    /// <summary>Lets the device synthesise sounds ahead of need, so that their first playing is not late.</summary>
    public static void Expect(params ReadOnlySpan<Sound> sounds)
    {
        foreach (var sound in sounds)
        {
            if (!sound.IsSynthesised && !System.Expected.Contains(sound))
                System.Expected.Enqueue(sound);
        }
    }

    /// <summary>For the device: the next sound that was announced with <see cref="Expect"/>, if any.</summary>
    public static Sound? TakeExpected() => System.Expected.TryDequeue(out var sound) ? sound : null;

    /// <summary>Whether anything is playing that sound.</summary>
    public static bool IsPlaying(Sound sound)
    {
        foreach (ref var playback in System.Playing)
        {
            if (playback.Sound == sound && !playback.IsPaused)
                return true;
        }
        return false;
    }

    /// <summary>Replaces the list's contents with every sound in progress, oldest first.</summary>
    public static void GetVoices(List<Voice> voices)
    {
        voices.Clear();
        foreach (ref var p in System.Playing)
            voices.Add(new Voice(p.Id, p.Sound, p.Loudness * Volume, p.Speed, p.Loops, p.IsPaused, (float)p.Position));
    }
}
