namespace SportsGame.Engine;

/// <summary>Plays one sound at a time, plus any one-shots. It runs in real time and stops when hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play()"/> plays. Changing it cuts off the sound it replaces.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                Audio.System.Stop(this, oneShotsToo: false);
            field = value;
            if (value is not null)
                Audio.Expect(value);
        }
    }

    /// <summary>From 0 to 1; more is capped. It also changes what is already playing.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether <see cref="Sound"/> starts again at its end.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source while it goes on playing.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether it plays by itself each time it is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether its sound or a one-shot is under way and not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (ref var playback in Audio.System.Playing)
            {
                if (playback.Source == this && !playback.IsPaused)
                    return true;
            }
            return false;
        }
    }

    internal bool CanPlay => Enabled && Owner is { IsAlive: true, ActiveInHierarchy: true };

    /// <summary>Plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        Audio.System.Stop(this, oneShotsToo: false);
        if (Sound is not null && CanPlay)
            Audio.System.Start(Sound, this, oneShot: false);
    }

    /// <summary>Makes that the source's sound and plays it from its start.</summary>
    public void Play(Sound? sound)
    {
        Sound = sound;
        Play();
    }

    /// <summary>Plays a sound over whatever is playing, at a share of the source's volume and pitch.</summary>
    public void PlayOnce(Sound sound, float volume = 1, float pitch = 1)
    {
        if (CanPlay)
            Audio.System.Start(sound, this, oneShot: true, volume, pitch);
    }

    /// <summary>Ends its sound and its one-shots.</summary>
    public void Stop() => Audio.System.Stop(this, oneShotsToo: true);

    /// <summary>Holds everything it is playing until <see cref="Resume"/>.</summary>
    public void Pause() => Audio.System.SetPaused(this, true);

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    public void Resume() => Audio.System.SetPaused(this, false);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();
}
