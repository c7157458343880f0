namespace SportsGame.Engine;

/// <summary>A sound in progress. Whatever it does not set itself follows its source, if it has one.</summary>
internal struct Playback
{
    const float LowestPitch = 0.05f;
    const float HighestPitch = 4;

    public long Id;
    public Sound Sound;
    public AudioSource? Source;
    public bool IsOneShot;
    public bool IsPaused;
    public float Volume;
    public float Pitch;
    public double Position;

    public readonly bool Loops => !IsOneShot && Source is { Loop: true };

    public readonly float Speed => Math.Clamp(Pitch * (Source?.Pitch ?? 1), LowestPitch, HighestPitch);

    public readonly float Loudness => Source is { Mute: true } ? 0 : Math.Clamp(Volume * (Source?.Volume ?? 1), 0, 1);
}
