/*
 * Defines the alley's synthesised effects and plays the sounds that follow the current ball.
 * OnStart sets up a looping rumble and, if music is on, the lounge music. OnFrame then compares
 * the ball with its state one frame earlier to time the thuds, and starts or stops the rumble to
 * match.
 */
namespace SportsGame.Bowling;

/// <summary>The sounds of the alley, and its music. Nothing plays that the player has switched off.</summary>
internal sealed class AlleySounds : Component
{
    /// <summary>One pin against another.</summary>
    public static readonly Sound Knock = Synth.Effect("PinKnock", 0.35f, mix =>
    {
        mix.Hit(760, 0.12f, 1.83f, 2.9f);
        mix.Snap(2300, 0.03f).Gain(1.2f);
        mix.Room(0.4f, 0.3f);
    }, level: 0.7f);

    /// <summary>The ball coming down on the lane, in a gutter or in the pit.</summary>
    public static readonly Sound Thud = Synth.Effect("BallThud", 0.45f, mix =>
    {
        mix.Tone(130).Slide(62, 0.09f).Decay(0.3f);
        mix.Noise().BandPass(380, 2).Decay(0.12f).Gain(0.8f);
        mix.Room(0.3f, 0.3f);
    }, level: 0.7f);

    /// <summary>The pinsetter at work.</summary>
    public static readonly Sound Whirr = Synth.Effect("Pinsetter", 1.1f, mix =>
    {
        mix.Tone(95, Wave.Saw).LowPass(520).Tremolo(22, 0.5f).Attack(0.15f).Decay(0.9f);
        mix.Hit(240, 0.14f, 2.1f).At(0.7f).Gain(0.7f);
    }, level: 0.3f);

    const float MusicVolume = 0.8f;

    AudioSource rumble = null!;
    /// <summary>
    /// Last frame's state of whichever ball was current then; both start false, so a ball at rest
    /// makes no thud on the first frame.
    /// </summary>
    bool wasRolling, wasInGutter;

    protected override void OnStart()
    {
        Audio.Expect(Knock, Thud, Sounds.Pins, Sounds.Cheer, Sounds.Applause);
        // The sound setting is read once, here; the rumble still starts and stops when muted.
        rumble = Owner.Add(new AudioSource { Sound = Sounds.Roll, Loop = true, Mute = !BonceSoundManager.SoundIsOn });
        BonceSoundManager.inst.StopDashboardBG();
        if (BonceSoundManager.MusicIsOn)
            Owner.Add(new AudioSource { Loop = true, Volume = MusicVolume }).Play(Sounds.LoungeMusic);
    }

    protected override void OnFrame()
    {
        var ball = PinrushGameManager.Instance.CurrentBall;
        // Thuds when rolling starts or stops, and on entering a gutter but not on leaving it. A
        // ball that was at rest lands at full volume; one already rolling thuds at half.
        if (ball.IsRolling != wasRolling || (ball.IsInGutter && !wasInGutter))
            BonceSoundManager.PlayEffect(Thud, wasRolling ? 0.5f : 1);
        (wasRolling, wasInGutter) = (ball.IsRolling, ball.IsInGutter);

        rumble.Pitch = ball.IsInGutter ? 1.5f : 1;
        // A time scale of 0 silences the rumble even if the ball still counts as rolling.
        bool rumbles = ball.IsRolling && Time.Scale > 0;
        if (rumbles && !rumble.IsPlaying) rumble.Play();
        else if (!rumbles && rumble.IsPlaying) rumble.Stop();
    }
}
