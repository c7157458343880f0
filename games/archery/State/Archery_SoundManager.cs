namespace SportsGame.Archery;

/// <summary>Plays the music, and the numbered effects of <see cref="Sfx"/> one at a time.</summary>
internal sealed class Archery_SoundManager : Component
{
    public static Archery_SoundManager Inst = null!;

    public required AudioSource BGAudio, SFXAudio;
    public Sound[] BG = [Sounds.LoungeMusic], SFX = Sfx.Clips;
    public bool isON;

    /// <summary>The range's own switch for its effects, whatever the rest of the app does with its sound.</summary>
    public static bool WantsSound => Stored.GetString("SOUND") != "SOFF";

    /// <summary>The same for the music.</summary>
    public static bool WantsMusic => Stored.GetString("MUSIC") != "MOFF";

    public static void Click() => Inst.PlaySFX(Sfx.Click);

    public void MuteUnmuteAudio(bool mute)
    {
        BGAudio.Mute = SFXAudio.Mute = mute;
        isON = !mute;
    }

    public void ObeySwitches() => (SFXAudio.Mute, BGAudio.Mute) = (!WantsSound, !WantsMusic);

    public void PlaySFX(int number)
    {
        // These two are asked for in every frame.
        bool waitsItsTurn = number is Sfx.TimeWarning or Sfx.Search;
        if (isON && !(waitsItsTurn && SFXAudio.IsPlaying)) SFXAudio.Play(SFX[number]);
    }

    /// <summary>Plays a sound over the current effect.</summary>
    public void PlayOver(Sound sound)
    {
        if (isON) SFXAudio.PlayOnce(sound);
    }

    public void StopSFX() => SFXAudio.Stop();

    public void PlayBG(int number)
    {
        if (!BGAudio.IsPlaying) BGAudio.Play(BG[number]);
    }

    protected override void OnCreate()
    {
        Inst = this;
        if (!Stored.Has("SFX")) Stored.SetString("SFX", "ON");
        MuteUnmuteAudio(Stored.GetString("SFX", "ON") != "ON");
        Audio.Expect(SFX);
    }
}
