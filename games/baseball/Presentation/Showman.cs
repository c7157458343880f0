namespace SportsGame.Baseball;

/// <summary>Gives each pitch its sounds, sparks, calls and reactions. Nothing here changes the match.</summary>
internal sealed class Showman : Component
{
    // A ball that has been hit is soon a speck against the crowd, so it gets a bolder trail.
    static readonly (float Width, float Seconds, Color Color) PitchTrail = (0.17f, 0.22f, Color.White.WithAlpha(0.6f));
    static readonly (float Width, float Seconds, Color Color) HitTrail = (0.34f, 0.6f, Theme.Yellow.WithAlpha(0.85f));

    public required BaseBall_Ball_Controller Core;
    public required BaseBall_Batsman Batsman;
    public required Particles Sparks, Shockwave, Flames;
    public required Fireworks Fireworks;

    /// <summary>Plays the call of a strike on the trigger "call".</summary>
    public required Animator Strike;

    /// <summary>Says under the call what went wrong.</summary>
    public required Label Advice;

    float? swungAtDepth;

    protected override void OnStart()
    {
        Core.Pitched += OnPitch;
        Core.Struck += OnHit;
        Core.Passed += OnStrike;
        Batsman.Swung += OnSwing;
        BonceSoundManager.inst.PlayBgPlaying();
        Audio.Expect(Sounds.Bat, Sounds.Cheer, Sounds.Applause, Sounds.Groan, BallparkSounds.Fanfare);
    }

    void OnPitch()
    {
        swungAtDepth = null;
        Flames.Stop();
        DressTrail(PitchTrail);
        BaseBall_SoundManager.Play(Sounds.Whoosh, 0.4f);
    }

    void OnSwing()
    {
        swungAtDepth ??= Core.Transform.Position.Z;
        BaseBall_SoundManager.Play(Sounds.Whoosh);
    }

    void OnHit(int runs)
    {
        DressTrail(HitTrail);
        Sparks.Emit(Core.Transform.Position, 8 + 4 * runs);
        Shockwave.Emit(Core.Transform.Position);
        BaseBall_SoundManager.Play(Sounds.Bat);
        BaseBall_SoundManager.Play(runs > 1 ? Sounds.Cheer : Sounds.Applause, 0.5f + runs * 0.07f);
        if (runs > 1) Crowd.Cheer(1.8f);
        if (runs == BaseBall_Ball_Controller.HomeRunRuns) StartRoutine(Celebrate());
    }

    void OnStrike(bool swinging)
    {
        Advice.Text = swungAtDepth switch
        {
            null => "No swing",
            < (float)HitWindows.First => "Too late",
            _ => swinging ? "So close!" : "Too early",
        };
        Strike.SetTrigger("call");
        Core.TryAgain_Panel.Active = Core.trya;
        BaseBall_SoundManager.Play(BallparkSounds.Mitt);
        BaseBall_SoundManager.Play(Sounds.Groan, 0.5f);
    }

    void DressTrail((float Width, float Seconds, Color Color) look)
    {
        (Core.Trail.StartWidth, Core.Trail.Lifetime, Core.Trail.StartColor) = look;
        Core.Trail.EndColor = look.Color.WithAlpha(0);
        Core.Trail.Clear();
    }

    IEnumerator<Wait> Celebrate()
    {
        BaseBall_SoundManager.Play(BallparkSounds.Fanfare);
        Core.anim.Play("Dejected", fade: 0.5f);
        yield return Wait.Seconds(0.12f);
        Flames.Play();
        yield return Wait.Seconds(0.6f);
        Fireworks.Play();

        // By now the camera has left the batter behind; it comes back to find the celebration.
        yield return Wait.Seconds(1);
        Batsman.anim.Play("Cheer");
        yield return Wait.Seconds(1.6f);
        Fireworks.Stop();
        Flames.Stop();
        yield return Wait.Seconds(1.4f);
        Batsman.anim.Play("Idle", fade: 0.4f);
        Core.anim.Play("Idle", fade: 0.4f);
    }
}
