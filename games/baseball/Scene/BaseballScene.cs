/*
 * Puts the scene together in an order that its references dictate. The managers come first, then
 * the ball, whose controller the park, the camera, the players and the calls read or fill in. The
 * fireworks precede the clip events that start them, and Showman comes last because it needs the
 * batsman, the fireworks and the strike's call.
 */
namespace SportsGame.Baseball;

/// <summary>Builds the scene "BaseBall".</summary>
internal static class BaseballScene
{
    static readonly ParticleStyle Comet = ParticleStyle.Fire with { Rate = 420, Lifetime = 0.32f };

    public static void Build(Scene scene)
    {
        var managers = scene.Add("Managers");
        managers.Add(new BaseBall_SoundManager { asBtnSoundSource = managers.Add<AudioSource>(), BtnSoundClip = Sounds.Click });
        managers.Add<BaseBall_GameManager>();
        managers.Add<BaseBall_UIManager>();
        managers.Add<BaseBall_ProfileManager>();
        var play = managers.Add<BaseBall_GamePlayManager>();
        // Stored in the play manager at once, since Calls.Build takes the controller from
        // play.Core.
        var core = play.Core = Ball.Build(scene);

        Ballpark.Build(scene, core);
        play.maincam = AddCamera(scene, core);
        var batsman = Players.Build(scene, core);
        var fireworks = scene.Add("Fireworks").At(Field.Plate + new Vector3(-6, 23, Field.WallDistance + 22)).Add<Fireworks>();
        var events = managers.Add(new BaseBall_test { Firework = fireworks });

        var hud = scene.Canvas("Hud");
        var panel = Hud.Build(hud, play);
        Calls.Build(panel, play, events);
        var (strike, advice) = Calls.AddStrike(panel, core);
        Screens.Build(hud, play, events);
        FormerPanels.Build(hud, play);

        managers.Add(new Showman
        {
            Core = core,
            Batsman = batsman,
            Fireworks = fireworks,
            Strike = strike,
            Advice = advice,
            Sparks = scene.Add("Sparks").Add(new Particles(ParticleStyle.Sparks) { Scale = 0.8f }),
            Shockwave = scene.Add("Shockwave").Add(new Particles(ParticleStyle.Shockwave)),
            Flames = core.Owner.Child("Flames").Add(new Particles(Comet) { Scale = 0.6f }),
        });
    }

    static Camera AddCamera(Scene scene, BaseBall_Ball_Controller core)
    {
        var rig = scene.Add("Main Camera").Tagged(Camera.MainTag).Turned(BallCamera.Tilt, 0, 0);
        var camera = rig.Add(new Camera { FieldOfView = BallCamera.WideView, Far = 500, Background = Theme.Night });
        var follower = rig.Add(new BallCamera { Core = core, Camera = camera });
        // The clips drive the follower's Chase between 0 and 1. The first state waits 0.15 seconds
        // and reaches 1 at 1.3; the second stays at 1 for half a second and is back at 0 at 1.6.
        // Return is entered from Chase alone, so a "homeanim" that is false at the start does not
        // set it off.
        core.CamAnim = rig.Animated().Drive("Chase", chase => follower.Chase = chase)
            .State("Chase", new Clip().Value("Chase", (0, 0), (0.15f, 0), (1.3f, 1)))
            .State("Return", new Clip().Value("Chase", (0, 1), (0.5f, 1), (1.6f, 0)))
            .OnBool("homeanim", true, to: "Chase")
            .OnBool("homeanim", false, to: "Return", from: "Chase");
        return camera;
    }
}
