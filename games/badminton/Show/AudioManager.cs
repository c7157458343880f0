namespace SportsGame.Badminton;

/// <summary>Plays the game's effects, unless the player has switched sound off.</summary>
internal sealed class AudioManager : Component
{
    public static AudioManager Instance = null!;

    public required AudioSource Effect_AS;
    public Sound Cock_Hit_Sound = Sounds.Shuttle;

    public void Play_Cock_Hit_Cound() => Play(Cock_Hit_Sound);

    public void Play(Sound sound, float volume = 1)
    {
        if (BonceSoundManager.SoundIsOn) Effect_AS.PlayOnce(sound, volume);
    }

    protected override void OnCreate() => Instance = this;
}
