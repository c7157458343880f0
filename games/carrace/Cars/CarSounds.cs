/*
 * Keeps three loops running per car and shapes them by pitch and volume, with a fourth source for
 * crunches. OnFrame derives gear and revs from the speed, then fades squeal and rumble according
 * to the ground under the car. Everything is scaled by Loudness, which depends on the listener's
 * car.
 */
namespace SportsGame.CarRace;

/// <summary>A car's engine, tyres and bumps, as heard from the player's seat.</summary>
internal sealed class CarSounds(Car car, Car listener) : Component
{
    const int Gears = 4;
    const float IdlePitch = 0.8f, RevRange = 0.9f, GearStep = 0.22f, RevSpeed = 5;
    const float Earshot = 14, RivalVolume = 0.55f, LoudestBump = 6, TyreFade = 6;

    static readonly Sound Squeal = Synth.Loop("Squeal", 1, mix =>
    {
        mix.Tone(930, Wave.Saw).BandPass(1500, 2).Vibrato(13, 0.02f).Gain(0.5f);
        mix.Noise().BandPass(1900, 6).Tremolo(23, 0.4f);
    }, level: 0.14f);

    static readonly Sound Rumble = Synth.Loop("Rumble", 1, mix => mix.Noise().LowPass(420).Tremolo(17, 0.7f), level: 0.3f);

    static readonly Sound Crunch = Synth.Effect("Crunch", 0.35f, mix =>
    {
        mix.Hit(85, decay: 0.2f, 1.7f, 2.9f);
        mix.Noise().BandPass(1300).Decay(0.14f).Gain(0.7f);
    });

    AudioSource motor = null!, squeal = null!, rumble = null!, bumps = null!;

    /// <summary>
    /// Silent when sound is off, time is stopped or a result is shown. A rival fades with distance:
    /// 0.55 alongside, 0.275 at 7 units and nothing at 14.
    /// </summary>
    float Loudness =>
        !BonceSoundManager.SoundIsOn || Time.Scale == 0 || Match.Running is { IsResultShown: true } ? 0
        : car == listener ? 1
        : RivalVolume * Maths.InverseLerp(Earshot, 0, Vector2.Distance(car.Position, listener.Position));

    protected override void OnCreate()
    {
        (motor, squeal, rumble, bumps) = (AddLoop(Sounds.Motor), AddLoop(Squeal), AddLoop(Rumble), Owner.Add<AudioSource>());
        Audio.Expect(Crunch);
        // Volume grows with the impact up to 6, so an impact of 3 plays at half of Loudness.
        car.Bumped += (_, impact) => bumps.PlayOnce(Crunch, Loudness * Maths.Clamp01(impact / LoudestBump));
    }

    protected override void OnFrame()
    {
        // The revs climb through each gear and drop at the change. On the grid they follow the pedal.
        float share = Maths.Clamp01(MathF.Abs(car.Speed) / Handling.TopSpeed);
        // At top speed share * Gears is 4, which is no gear; the cap keeps gear 3 with revs at 1.
        int gear = Math.Min((int)(share * Gears), Gears - 1);
        // A share of 0.6 gives 2.4, so gear 2 with revs of 0.4, and a target pitch of 0.8 + 0.44 +
        // 0.36 = 1.6.
        float revs = car.Handbrake && share == 0 ? MathF.Max(0, car.Pedal) : share * Gears - gear;
        motor.Pitch = Maths.MoveTowards(motor.Pitch, IdlePitch + gear * GearStep + revs * RevRange, RevSpeed * Time.Delta);
        motor.Volume = Loudness;
        Fade(squeal, car.IsSkidding && !car.IsOnGrass ? Loudness : 0);
        Fade(rumble, car.IsOnGrass ? Loudness * share : 0);
    }

    /// <summary>
    /// Real time lets a fade finish while the game's time is stopped; a full fade takes a sixth of
    /// a second.
    /// </summary>
    static void Fade(AudioSource source, float volume) =>
        source.Volume = Maths.MoveTowards(source.Volume, volume, TyreFade * Time.RealDelta);

    /// <summary>
    /// Loops start at once but silent, so that later only their volume needs to change.
    /// </summary>
    AudioSource AddLoop(Sound sound) =>
        Owner.Add(new AudioSource { Sound = sound, Loop = true, PlayOnEnable = true, Volume = 0 });
}
