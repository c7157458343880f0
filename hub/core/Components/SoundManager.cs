namespace SportsGame.Hub;

/// <summary>A plain sound player that outlives scene loads.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The one live instance.</summary>
    public static SoundManager? Inst;

    public required AudioSource BGAudio, SFXAudio;

    public required Sound[] SFX;

    /// <summary>Plays the clip of that number.</summary>
    public void PlaySFX(int clip) => SFXAudio.Play(SFX[clip]);

    /// <summary>Stops the effect that is playing.</summary>
    public void StopSFX() => SFXAudio.Stop();

    /// <summary>Mutes or unmutes both sources.</summary>
    public void MuteUnmuteAudio(bool mute) => BGAudio.Mute = SFXAudio.Mute = mute;

    protected override void OnCreate()
    {
        if (Inst.Exists())
        {
            Owner.Destroy();
            return;
        }

        Inst = this;
        Owner.KeepAcrossLoads();
    }
}
