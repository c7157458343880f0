namespace SportsGame.TableTennis;

/// <summary>Plays the game's effects and music by number.</summary>
internal sealed class TableTennis_SoundManager : Component
{
    public const int Click = 0, BatHit = 17, Bounce = 18;

    const string SwitchKey = "SFX", On = "ON";

    public static TableTennis_SoundManager Inst = null!;

    public required IReadOnlyList<Sound> BG;
    public required IReadOnlyDictionary<int, Sound> SFX;
    public required AudioSource BGAudio, SFXAudio;
    public bool isON, isStopBg;

    bool IsAudible => isON && BonceSoundManager.SoundIsOn;

    /// <summary>Plays an effect, cutting off the last one.</summary>
    public void PlaySFX(int clipID)
    {
        if (IsAudible) SFXAudio.Play(SFX[clipID]);
    }

    /// <summary>Plays a sound of the hall, which the ball's own do not cut off.</summary>
    public void PlayOver(Sound sound, float volume = 1)
    {
        if (IsAudible) BGAudio.PlayOnce(sound, volume);
    }

    public void StopSFX() => SFXAudio.Stop();

    public void PlayBG(int clipID)
    {
        BGAudio.Play(BG[clipID]);
        StartRoutine(MusicLoop(BG[clipID]));
    }

    /// <summary>Lets the music stop at the end of its current round.</summary>
    public void StopBG() => isStopBg = true;

    public void MuteUnmuteAudio(bool tag)
    {
        BGAudio.Mute = SFXAudio.Mute = tag;
        isON = !tag;
    }

    protected override void OnCreate()
    {
        Inst = this;
        if (!Stored.Has(SwitchKey)) Stored.SetString(SwitchKey, On);
        isON = Stored.GetString(SwitchKey) == On;
    }

    IEnumerator<Wait> MusicLoop(Sound music)
    {
        do yield return Wait.RealSeconds(music.Length);
        while (!isStopBg);

        isStopBg = false;
        BGAudio.Stop();
    }
}
