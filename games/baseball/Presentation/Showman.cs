namespace SportsGame.Baseball;

/// <summary>Gives each pitch its sounds, sparks, calls and reactions. Nothing here changes the match.</summary>
internal sealed class Showman : Component
{
    const float CelebrationStart = 1.3f, CelebrationSeconds = 2.8f;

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
        foreach (var sound in (Sound[])[Sounds.Bat, Sounds.Cheer, Sounds.Applause, Sounds.Groan, BallparkSounds.Fanfare])
            Audio.Expect(sound);
    }

    void OnPitch()
    {
        swungAtDepth = null;
        Flames.Stop();
        BaseBall_SoundManager.Play(Sounds.Whoosh, 0.4f);
    }

    void OnSwing()
    {
        swungAtDepth ??= Core.Transform.Position.Z;
        BaseBall_SoundManager.Play(Sounds.Whoosh);
    }

    void OnHit(int runs)
    {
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

    IEnumerator<Wait> Celebrate()
    {
        Flames.Play();
        BaseBall_SoundManager.Play(BallparkSounds.Fanfare);
        Core.anim.Play("Dejected", fade: 0.5f);
        yield return Wait.Seconds(CelebrationStart / 2);
        Fireworks.Play();
        yield return Wait.Seconds(CelebrationStart / 2);
        Batsman.anim.Play("Cheer", fade: 0.3f);
        yield return Wait.Seconds(CelebrationSeconds / 2);
        Fireworks.Stop();
        Flames.Stop();
        yield return Wait.Seconds(CelebrationSeconds / 2);
        Batsman.anim.Play("Idle", fade: 0.4f);
        Core.anim.Play("Idle", fade: 0.4f);
    }
}
