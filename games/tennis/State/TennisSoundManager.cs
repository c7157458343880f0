namespace SportsGame.Tennis;

/// <summary>The scene's effects and its crowd, each played by its number in <see cref="TennisSounds"/>.</summary>
internal sealed class TennisSoundManager : Component
{
    const string SwitchKey = "SFX";

    public static TennisSoundManager Inst = null!;

    public required IReadOnlyList<Sound> BG, SFX;
    public required AudioSource BGAudio, SFXAudio;

    /// <summary>Effects may play; the crowd has been asked to be quiet.</summary>
    public bool isON, isStopBg;

    /// <summary>Plays an effect, which cuts off the last one.</summary>
    public void PlaySFX(int clipID)
    {
        if (isON) SFXAudio.Play(SFX[clipID]);
    }

    public void StopSFX() => SFXAudio.Stop();

    public void PlayBG(int clipID)
    {
        isStopBg = false;
        BGAudio.Volume = Volume;
        BGAudio.Play(BG[clipID]);
    }

    /// <summary>Lets the applause die away.</summary>
    public void StopBG() => isStopBg = true;

    public void MuteUnmuteAudio(bool tag)
    {
        BGAudio.Mute = SFXAudio.Mute = tag;
        isON = !tag;
    }

    static float Volume => BonceSoundManager.SoundIsOn ? 1 : 0;

    protected override void OnCreate()
    {
        Inst = this;
        if (!Stored.Has(SwitchKey)) Stored.SetString(SwitchKey, "ON");
        isON = Stored.GetString(SwitchKey) == "ON";
        SFXAudio.Volume = Volume;
        foreach (var sound in SFX.Concat(BG)) Audio.Expect(sound);
    }

    protected override void OnStart() => BonceSoundManager.inst.PlayBgPlaying();

    protected override void OnFrame()
    {
        if (isStopBg) BGAudio.Volume = Maths.MoveTowards(BGAudio.Volume, 0, Time.RealDelta);
    }
}
