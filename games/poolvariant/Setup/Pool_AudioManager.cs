namespace SportsGame.PoolVariant;

/// <summary>The names of the table's sounds.</summary>
internal static class Sfx
{
    public const string Ball = "SFX_BallCollision", Cushion = "SFX_CushionCollision", Cue = "SFX_cue_collision";
    public const string Pocket = "SFX_pocket", Runner = "SFX_runner", Rack = "SFX_Rack", Impact = "SFX_Impact";
    public const string YourTurn = "SFX_YourTurn", Foul = "SFX_Foul", Clock = "SFX_Clock", Won = "SFX_Won", Lost = "SFX_Lost";
}

/// <summary>A named sound, and how it is played.</summary>
internal sealed record Sound(
    string name, Engine.Sound clip, float volume = 1, float pitch = 1, bool loop = false, bool playonawake = false)
{
    public AudioSource source = null!;
}

/// <summary>Plays the table's sounds by name, each on a source of its own. An unknown name does nothing.</summary>
internal sealed class Pool_AudioManager : Component
{
    public static Pool_AudioManager Instance = null!;

    public required Sound[] sounds;

    public void Play(string name) => SourceOf(name)?.Play();

    public void Play(string name, float volume)
    {
        SetVolume(name, volume);
        Play(name);
    }

    public void Pause(string name) => SourceOf(name)?.Pause();

    public void UnPause(string name) => SourceOf(name)?.Resume();

    public void Stop(string name) => SourceOf(name)?.Stop();

    public void SetVolume(string name, float volume) => SourceOf(name)?.Volume = volume;

    /// <summary>Sees to it that the sound is playing, without starting it over.</summary>
    public void IsPlaying(string name)
    {
        if (SourceOf(name) is { IsPlaying: false } source) source.Play();
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var sound in sounds)
        {
            sound.source = Owner.Add(new AudioSource
            {
                Sound = sound.clip,
                Volume = sound.volume,
                Pitch = sound.pitch,
                Loop = sound.loop,
                PlayOnEnable = sound.playonawake,
                Mute = !BonceSoundManager.SoundIsOn,
            });
        }
    }

    AudioSource? SourceOf(string name)
    {
        foreach (var sound in sounds)
        {
            if (sound.name == name) return sound.source;
        }

        return null;
    }
}
