namespace SportsGame.Hub;

/// <summary>The app's music, and the effects of the hub, head soccer, basketball, finger soccer and free kick.</summary>
public sealed class BonceSoundManager : Component
{
    /// <summary>The numbers that <see cref="PlayClick"/> takes.</summary>
    public const int Click = 0, StartWhistle = 1, Kick1 = 2, Kick2 = 3, Jump = 4, JumpLanding = 5, HitPole = 6,
        FinalWhistle = 7, GoalCrowd = 8, FreeKick = 9;

    const float CheerTail = 0.2f;

    /// <summary>The one live instance.</summary>
    public static BonceSoundManager inst = null!;

    public AudioSource asBGSoundSource = null!, asSoundSource = null!;
    public AudioSource asWhistleSource = null!, asJumpSource = null!, asHitPoleSource = null!;

    public required Sound BGDashboardClip, BGMatchMakingClip, BGPlayingcrowdClip;
    public required Sound StartwhistleClip, FinalwhistleClip, ClickClip, Kick1Clip, Kick2Clip, JumpClip, JumpLandingClip;
    public required Sound HitPoleClip, GoalCrowdClip, SpotkickKick, SpotkickWhistle;

    /// <summary>Whether the player has left the effects on.</summary>
    public static bool SoundIsOn => Stored.GetInt("SoundKey") == 0;

    /// <summary>Whether the player has left the music on.</summary>
    public static bool MusicIsOn => Stored.GetInt("MusicKey") == 0;

    /// <summary>Plays any sound over whatever else is playing, unless the player has switched the effects off.</summary>
    public static void PlayEffect(Sound sound, float volume = 1)
    {
        if (SoundIsOn)
            Audio.Play(sound, volume);
    }

    /// <summary>Plays the effect of that number, cutting off whatever shares its source.</summary>
    public void PlayClick(int effect)
    {
        if (!SoundIsOn)
            return;

        switch (effect)
        {
            case Click: asSoundSource.Play(ClickClip); break;
            case StartWhistle: Play(asWhistleSource, StartwhistleClip, 0.8f); break;
            case Kick1: asSoundSource.Play(Kick1Clip); break;
            case Kick2: asSoundSource.Play(Kick2Clip); break;
            case Jump: asJumpSource.Play(JumpClip); break;
            case JumpLanding: asJumpSource.Play(JumpLandingClip); break;
            case HitPole: asHitPoleSource.Play(HitPoleClip); break;
            case FinalWhistle: asWhistleSource.Play(FinalwhistleClip); break;
            case GoalCrowd: Cheer(); break;
            case FreeKick: asHitPoleSource.Play(SpotkickKick); break;
        }
    }

    /// <summary>Plays a free-kick effect: 0 the kick, 1 the whistle, 2 the net or a post, 3 the crowd.</summary>
    public void PlaySpotkickClick(int effect)
    {
        if (!SoundIsOn)
            return;

        asSoundSource.Volume = 1;
        switch (effect)
        {
            case 0: asSoundSource.Play(SpotkickKick); break;
            case 1: asWhistleSource.Play(SpotkickWhistle); break;
            case 2: Play(asHitPoleSource, HitPoleClip, 0.5f); break;
            case 3: asSoundSource.Play(GoalCrowdClip); break;
        }
    }

    /// <summary>Starts the dashboard's music.</summary>
    public void PlayDashboardBG()
    {
        if (!MusicIsOn)
            return;

        asBGSoundSource.Loop = true;
        Play(asBGSoundSource, BGDashboardClip, 1);
    }

    /// <summary>Starts the music of the opponent search.</summary>
    public void PlayMatchMeking()
    {
        if (MusicIsOn)
            Play(asBGSoundSource, BGMatchMakingClip, 0.5f);
    }

    /// <summary>Starts the murmur of the crowd.</summary>
    public void PlayBgPlaying()
    {
        if (MusicIsOn)
            Play(asBGSoundSource, BGPlayingcrowdClip, 0.15f);
    }

    /// <summary>Stops the music.</summary>
    public void StopDashboardBG()
    {
        asBGSoundSource.Stop();
        asBGSoundSource.Sound = null;
    }

    /// <summary>Stops the free-kick effects half a second from now.</summary>
    public void stopSpotkickSound() => After(0.5f, StopSound);

    /// <summary>Stops the general, whistle and pole effects.</summary>
    public void StopSound()
    {
        asSoundSource.Stop();
        asWhistleSource.Stop();
        asHitPoleSource.Stop();
    }

    protected override void OnCreate()
    {
        if (inst.Exists())
        {
            Owner.Destroy();
            return;
        }

        inst = this;
        Owner.KeepAcrossLoads();
        PlayDashboardBG();
    }

    protected override void OnStart()
    {
        asSoundSource.Loop = asWhistleSource.Loop = asJumpSource.Loop = asHitPoleSource.Loop = false;
        Log.Debug($"SoundKey is {Stored.GetInt("SoundKey")}");
    }

    static void Play(AudioSource source, Sound clip, float volume)
    {
        source.Volume = volume;
        source.Play(clip);
    }

    // Each cheer has a source of its own, so that two quick goals overlap.
    void Cheer()
    {
        var cheer = Scenes.Current.Add("GoalCrowd");
        cheer.Add<AudioSource>().Play(GoalCrowdClip);
        cheer.Destroy(GoalCrowdClip.Length + CheerTail);
    }
}
