namespace SportsGame.Pool;

/// <summary>Every sound of a pool scene. Each kind has its own source, so a sound cuts off only the last of its kind.</summary>
internal sealed class Pool_SoundManager : Component
{
    /// <summary>The clips of <see cref="PlayingSound"/>.</summary>
    public const int MatchStart = 0, TurnChange = 1, Win = 2, Lose = 3, Coins = 4;

    /// <summary>An impact at this speed is as loud as any.</summary>
    const float LoudestImpact = 18;

    const float MusicVolume = 0.5f;

    public static Pool_SoundManager Inst = null!;

    static readonly Sound[] BG = [Sounds.LoungeMusic], SFX = [Sounds.Click], Balls = [Sounds.BallClick], Pot = [Sounds.Pocket];
    static readonly Sound[] Playing = [Sounds.Go, Sounds.Pop, Sounds.Win, Sounds.Lose, Sounds.Coin];

    public required AudioSource BGAudio, SFXAudio, PlayingAudio, CueAudio, PotAudio, BallsAudio;
    public bool isON;

    public static void AddTo(Scene scene)
    {
        var sound = scene.Add("PoolSound");
        sound.Add(new Pool_SoundManager
        {
            BGAudio = sound.Add(new AudioSource { Loop = true, Volume = MusicVolume }),
            SFXAudio = sound.Add<AudioSource>(),
            PlayingAudio = sound.Add<AudioSource>(),
            CueAudio = sound.Add<AudioSource>(),
            PotAudio = sound.Add<AudioSource>(),
            BallsAudio = sound.Add<AudioSource>(),
        });
    }

    /// <summary>The sound of any button.</summary>
    public static void Click() => Inst.PlaySFX(0);

    public void PlaySFX(int clipID, AudioSource? source = null) => Play(source ?? SFXAudio, SFX[clipID]);

    public void PlayingSound(int clipID) => Play(PlayingAudio, Playing[clipID]);

    /// <summary>0 is a firm stroke, and 1 a soft one.</summary>
    public void PlayCueSound(int clipID)
    {
        (CueAudio.Volume, CueAudio.Pitch) = clipID == 0 ? (1, 1) : (0.5f, 0.9f);
        Play(CueAudio, Sounds.Cue);
    }

    public void PlayBallsSound(int clipID, float impact)
    {
        BallsAudio.Volume = Maths.Lerp(0.25f, 1, impact / LoudestImpact);
        Play(BallsAudio, Balls[clipID]);
    }

    public void PlayCushionSound(float impact)
    {
        if (isON && impact > 1) PotAudio.PlayOnce(Sounds.Cushion, Maths.Lerp(0.1f, 0.7f, impact / LoudestImpact));
    }

    public void PlayPotSound(int clipID) => Play(PotAudio, Pot[clipID]);

    /// <summary>While sound is off, the loop runs silently.</summary>
    public void PlayBG(int clipID)
    {
        BGAudio.Mute = !isON;
        BGAudio.Play(BG[clipID]);
    }

    /// <summary>Stops all but the buttons' clicks.</summary>
    public void StopBG()
    {
        foreach (var source in (AudioSource[])[BGAudio, PlayingAudio, CueAudio, PotAudio, BallsAudio]) source.Stop();
    }

    /// <summary>Fades the loop in for 1 or more, and otherwise out.</summary>
    public void FadeBG(int val) =>
        Owner.TweenValue(val < 1 ? MusicVolume : 0, val < 1 ? 0 : MusicVolume, volume => BGAudio.Volume = volume)
        .Over(3, Ease.OutExpo).RealTime().Named(nameof(FadeBG));

    public void MuteAudio()
    {
        isON = false;
        SetMuted(true);
    }

    public void UnMuteAudio()
    {
        isON = true;
        SetMuted(false);
    }

    /// <summary>Mutes or unmutes by the stored switch.</summary>
    public void FollowSwitch()
    {
        if (Keys.SoundIsOn) UnMuteAudio();
        else MuteAudio();
    }

    public void MuteOnNwkError()
    {
        if (isON) SetMuted(true);
    }

    public void UnMuteOnNwJoin()
    {
        if (isON) SetMuted(false);
    }

    protected override void OnCreate()
    {
        Inst = this;
        Keys.SetIfAbsent(Keys.Sound, Keys.On);
        isON = Keys.SoundIsOn;
    }

    void Play(AudioSource source, Sound sound)
    {
        if (isON) source.Play(sound);
    }

    void SetMuted(bool muted) =>
        BGAudio.Mute = SFXAudio.Mute = PlayingAudio.Mute = CueAudio.Mute = PotAudio.Mute = BallsAudio.Mute = muted;
}
