/*
 * Assembles the match in order of dependence: goals before the ball that keeps their frames, both
 * before the powers, and the user and powers before the buttons that call them. The managers come
 * last, as they take the crowd, the advice and the button panel.
 */
namespace SportsGame.HeadSoccer;

/// <summary>The match scene: it builds each part and hands the managers what they work with.</summary>
internal static class PlayingScene
{
    const int MatchSeconds = 60;

    public static void Build(Scene scene)
    {
        // The footballers' gravity scale of 6 makes this an effective 60 for them.
        Physics2D.Gravity = new(0, -10);
        Layers.Separate();

        var camera = scene.Add("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true });
        var crowd = StadiumBuilder.Build(scene.PitchCanvas("Stadium", camera, Depth.Stadium));
        // The order numbers place this canvas at 3 and Front at 7, with the ball at 5 between
        // them.
        var pitch = scene.PitchCanvas("Pitch", camera, Depth.Players);
        var front = scene.PitchCanvas("Front", camera, Depth.Front);
        var hud = scene.Canvas("Hud");

        PitchBuilder.AddBounds(scene);
        var goals = GoalBuilder.Build(pitch, front);
        var ball = PitchBuilder.AddBall(scene, goals);
        FootballerBuilder.AddOpponent(scene, pitch);
        var user = FootballerBuilder.AddUser(scene, pitch);
        var powers = PowerBuilder.Build(scene, ball, goals);
        var controls = ControlsBuilder.Build(hud, user, powers);
        EffectsBuilder.Build(scene, hud);

        var manager = scene.Add("GamePlayManager").Add(new BonceGamePlayManager
        {
            GameTimerCount = MatchSeconds,
            ChearingPublic = crowd,
            Advice = ControlsBuilder.AddAdvice(hud),
            aiSpeedText = hud.Label("AiSpeed", "", Fonts.Outlined()).At(Anchor.TopLeft, 90, -60).Hidden(),
        });
        // The next line reads manager.PauseButton, so the screens are built first.
        manager.BuildScreens(hud, headerCanvas: scene.Add("Scoreboard").Canvas(camera, Depth.Scoreboard));
        manager.Owner.Add(new ScreenShoot { PauseButton = manager.PauseButton, ButtonPanel = controls });
    }
}
