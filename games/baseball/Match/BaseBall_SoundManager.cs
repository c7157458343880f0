/*
 * Plays button clicks and other sounds through one audio source, checking a copy of the stored
 * switch before each.
 */
namespace SportsGame.Baseball;

/// <summary>Plays the scene's sounds while the player's sound switch is on.</summary>
internal sealed class BaseBall_SoundManager : Component
{
    public static BaseBall_SoundManager inst = null!;

    public required AudioSource asBtnSoundSource;
    public required Sound BtnSoundClip;

    /// <summary>The stored switch; 0 is on.</summary>
    public int SoundOnOffCheck;

    public static void Click() => inst.OnClickBtnSound();

    /// <summary>
    /// Works through inst, so the component must have been created before anything calls this or
    /// Click.
    /// </summary>
    public static void Play(Sound sound, float volume = 1)
    {
        if (inst.SoundOnOffCheck == 0) inst.asBtnSoundSource.PlayOnce(sound, volume);
    }

    protected override void OnCreate()
    {
        inst = this;
        SoundOnOff();
    }

    public void OnClickBtnSound()
    {
        if (SoundOnOffCheck != 0) return;

        Log.Debug("Btn Sound");
        asBtnSoundSource.PlayOnce(BtnSoundClip);
    }

    public void SoundOnOff() => SoundOnOffCheck = Stored.GetInt("SoundKey");

    public void SoundOnOffBtn()
    {
        // Stores the opposite value first, then rereads it, so the copy and the storage agree: 0
        // becomes 1, and anything else becomes 0.
        Stored.SetInt("SoundKey", SoundOnOffCheck == 0 ? 1 : 0);
        SoundOnOff();
    }
}
