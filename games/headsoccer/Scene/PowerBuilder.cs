/*
 * Prepares the objects behind the powers and hands them to one PowerUpManager; those made here
 * start hidden. Build runs after the ball and the goals exist, since it borrows the ball's trail
 * and the opponent's frame and area. AddIceBlock is called earlier and separately, by
 * FootballerBuilder, because that ice belongs to the opponent. Both kinds of ice share Breakable,
 * which gives them a forming clip and a shattering one.
 */
namespace SportsGame.HeadSoccer;

/// <summary>What the powers put on the pitch.</summary>
internal static class PowerBuilder
{
    /// <summary>
    /// The wall covers x 6.45 to 7.25, just inside the goal line at 7.3, on the side of the goal
    /// that the user defends.
    /// </summary>
    const float WallX = 6.85f, WallWidth = 0.8f, WallHeight = 3.3f;

    static readonly ParticleStyle Shards = ParticleStyle.Confetti with
    {
        Burst = 46,
        Lifetime = 0.9f,
        Speed = 5,
        Spread = 110,
        Area = new(0.8f, 2.4f, 0),
        Gravity = new(0, -12, 0),
        StartSize = 0.34f,
        EndSize = 0.1f,
        Colors = [Color.White, Color.Hex(0xBFEFFF), Color.Hex(0x6FCBFF)],
    };

    /// <summary>
    /// One hiss of falling pitch with two ringing hits at 0.04 and 0.13 seconds. It is made once
    /// and used for both the block and the wall.
    /// </summary>
    static readonly Sound Crack = Synth.Effect("Ice", length: 0.8f, mix =>
    {
        mix.Noise().BandPass(6000, 3).Sweep(2500, 0.4f).Decay(0.45f);
        mix.Hit(2100, decay: 0.35f, 1.5f, 2.7f).At(0.04f).Gain(0.5f);
        mix.Hit(3100, decay: 0.3f, 1.4f).At(0.13f).Gain(0.35f);
    }, level: 0.6f);

    public static PowerUpManager Build(Scene scene, FootBall ball, Goals goals) => scene.Add("Powers").Add(new PowerUpManager
    {
        FreezePowerObject = AddIceWall(scene),
        FireballPowerObject = AddFire(scene, ball.Owner),
        BallTrailObject = ball.Streak.Children[0],
        GhostBall = AddGhostBall(scene, ball.Transform.Position),
        LargeGoalPowerObjectTop = goals.OpponentFrame.Top.Owner.Element(),
        LargeGoalPowerObjectDown = goals.OpponentFrame.Down.Owner.Element(),
        LargeGoalDetecter = goals.OpponentArea,
    });

    /// <summary>The ice around the frozen opponent.</summary>
    public static Animator AddIceBlock(Element opponent)
    {
        var ice = opponent.Child("Ice").Hidden();
        ice.Image("Picture", "HeadSoccer/ice-block").Sized(112, 140).At(0, 12);
        return Breakable(ice.Owner, burstAt: 0.7f);
    }

    static Animator AddIceWall(Scene scene)
    {
        var wall = scene.Add("IceWall").At(WallX, PitchLayout.Turf + WallHeight / 2).Hidden();

        // Its top slopes, and meets the crossbar.
        var (x, y) = (WallWidth / 2, WallHeight / 2);
        // The top falls by 0.3 towards the pitch, so a ball landing on it tends to roll back into
        // play. The collider is on Block and the picture below it, so the trembling does not move
        // the collider.
        wall.Child("Block").Polygon2D([new(-x, -y), new(x, -y), new(x, y - 0.3f), new(-x, y - 0.6f)])
            .Child("Picture").Sprite("HeadSoccer/ice-wall", height: WallHeight + 0.5f, order: Depth.Effects);
        return Breakable(wall, burstAt: 0.02f);
    }

    // The ice trembles from the trigger until it bursts.
    static Animator Breakable(SceneObject ice, float burstAt)
    {
        var shards = ice.Child("Shards").Effect(Shards);
        var form = new Clip().On("Picture").Scale((0, 0.4f), (0.25f, 1, Ease.OutBack));
        // Nine keys spread over the time to the burst swing the picture to alternate sides, each
        // further than the last: 0.5, -1, 1.5 and so on to -4 degrees. With burstAt 0.7 the keys
        // are 0.0875 seconds apart; with 0.02 the wall bursts almost at once. The clip lasts 2
        // seconds, leaving room after the burst for shards that live 0.9.
        var shatter = new Clip(length: 2).On("Picture")
            .TurnZ([.. Enumerable.Range(0, 9).Select(i => (Keyframe<float>)(burstAt * i / 8, i % 2 == 0 ? -i / 2f : i / 2f))])
            .Scale((0, 1), (burstAt, 1), (burstAt + 0.05f, 0))
            .Event(burstAt, Burst);
        return ice.Animated("Form", form).Once(PowerUpManager.Shatter, shatter);

        // Shards hangs on the ice itself, not on the picture, so it keeps its size while the
        // picture shrinks to nothing.
        void Burst()
        {
            shards.Play();
            BonceSoundManager.PlayEffect(Crack);
        }
    }

    static SceneObject AddFire(Scene scene, SceneObject ball)
    {
        var fire = scene.Add("Fireball").Hidden();
        var flames = fire.Child("Flames").Sprite("Effects/fire-glow", width: 1.9f, order: Depth.Trails);
        // Effect gives particles the order Depth.Effects, in front of the ball, so it is set back
        // to Trails to keep the flames behind it.
        flames.Effect(ParticleStyle.Fire, scale: 1.6f, playsWhenShown: true).Order = Depth.Trails;
        flames.Trail(width: 0.7f, Theme.Gold).Require<Trail>().Order = Depth.Trails;
        return fire.With(new FireBallScrpt { _FootBall = ball, _FireParticle = flames });
    }

    static SceneObject AddGhostBall(Scene scene, Vector3 at)
    {
        // The ghost starts where the ball stands at building time, and pulses between 0.9 and 1.1
        // of its size.
        var ghost = scene.Add("GhostBall").At(at).Sprite("HeadSoccer/power-vanish", width: 1, order: Depth.Trails).Hidden();
        ghost.Animated(new Clip().Looping().Scale((0, 0.9f), (0.4f, 1.1f), (0.8f, 0.9f)));
        return ghost;
    }
}
