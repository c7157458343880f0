/*
 * Builds the match once, wiring by hand what the match manager needs, so the order of the steps
 * matters. The manager comes first and the opponent joins it on the same object. The spectacle
 * precedes the ball and the teams, which are handed it, and the ball precedes the goals, whose
 * nets take its transform. The pitch, the desk and the display over them come last.
 */
using static SportsGame.FingerSoccer.FlickgoalPlayerController;

namespace SportsGame.FingerSoccer;

/// <summary>The whole scene: a toy stadium on a desk. The pitch lies in the x-z plane, and the user attacks towards +x.</summary>
internal static class FlickgoalScene
{
    public static void Build(Scene scene)
    {
        (Screen.Orientation, Time.Scale, Time.Step) = (Orientation.Landscape, 1, Time.DefaultStep);
        Physics3D.IgnoreLayers(Names.TableLayer, Names.DefaultLayer);
        Physics3D.IgnoreLayers(Names.TableLayer, Names.TableLayer);
        // The view is worked out once, from the screen's proportions at this moment. At 16:9 a
        // width of 46 gives a depth of 25.875, just over the minimum of 25.8; a wider screen falls
        // back on 25.8 and shows more at the sides.
        Overhead.AddCamera(scene);

        // Before the pieces, which must see each step's rest check in that same step.
        var match = scene.Add("GameManager").Add(new FlickgoalGameManager
        {
            Player1Mat = Teams.Paint("FingerSoccer/blue"),
            Player2Mat = Teams.Paint("FingerSoccer/red"),
            GizForDebug = scene.Add("AimPoint").Transform,
            MyControl = ControlsType.Pc,
        });
        AddOpponent(scene, match.Owner);

        var spectacle = AddSpectacle(scene);
        match.BallScriptRef = AddBall(scene, spectacle);
        match.Player1_StrikersParentObjectRef = Teams.Add(scene, PlayerType.Player1, spectacle);
        match.Player2_StrikersParentObjectRef = Teams.Add(scene, PlayerType.Player2, spectacle);
        // Each direct child of a team's parent must carry a body, or Require has nothing to find.
        // The ball goes last.
        match.AllTheRigidBodysInGround =
        [
            .. match.Player1_StrikersParentObjectRef.Children.Select(piece => piece.Require<Body3D>()),
            .. match.Player2_StrikersParentObjectRef.Children.Select(piece => piece.Require<Body3D>()),
            match.BallScriptRef.BallRigidBodyRef,
        ];
        // The goal at +x comes first and bears the first player's tag, though that player attacks
        // it: the tag tells who scores there, not who defends.
        match.GoalCollidersRef =
        [
            Goals.Add(scene, end: 1, FlickgoalGameManager.Player1GoalTag, match.BallScriptRef.Transform),
            Goals.Add(scene, end: -1, FlickgoalGameManager.Player2GoalTag, match.BallScriptRef.Transform),
        ];
        Pitch.Build(scene);
        Desk.Build(scene);
        match.Hud = new Hud(scene, match);
    }

    static void AddOpponent(Scene scene, SceneObject match)
    {
        // The trace's line would give the computer's plan away; switch it on to watch it think.
        var trace = scene.Add("RayCaster").Line(0.08f, Color.White);
        // Only the drawing is off. The tracer still requires this Line on its own object and
        // writes its points to it.
        trace.Require<Line>().Enabled = false;
        match.Add(new FlickgoalAIScript
        {
            BallPlaceHolder = scene.Add("BallPlaceHolder").Transform,
            RayCasterScriptRef = trace.Add<FlickgoalRaycastReflection>(),
            Enabled = false,
        });
    }

    static FlickgoalBallVelocity AddBall(Scene scene, Spectacle spectacle)
    {
        var ball = scene.Add("Ball").Tagged(Names.Ball).At(Pitch.CentreSpot).Sphere3D(Pitch.BallRadius, Pitch.Plastic)
            .Dynamic3D(mass: 1, FlickgoalBallVelocity.RollingDrag, gravity: false, Pitch.Sliding).With(new Knocks(spectacle));

        // The shifted view would draw a true sphere as an egg.
        var skin = ball.Child("Look").Scaled(1, 0.4f, 1).Child("Skin");
        // The skin is drawn 8% larger than the collider. Its own shadow is off because the ball
        // gets one below, outside the flattened Look.
        Football.Dress(skin, Pitch.BallRadius * 1.08f).With<BallRoll>().Require<Shadow>().Enabled = false;
        Teams.AddShadow(ball, Pitch.BallRadius);
        ball.Child("Trail").Trail(Pitch.BallRadius * 1.6f, Color.Hex(0xFFFBE0, 0.6f), lifetime: 0.25f);
        return ball.Add(new FlickgoalBallVelocity { BallRigidBodyRef = ball.Require<Body3D>() });
    }

    /// <summary>
    /// The confetti is listed in the order of the goals, +x first.
    /// </summary>
    static Spectacle AddSpectacle(Scene scene) => scene.Add("Spectacle").Add(new Spectacle
    {
        Sparks = scene.Add("Sparks").Add(new Particles(ParticleStyle.Sparks) { Scale = 1.8f, Order = 3 }),
        Ripple = scene.Add("Ripple").Add(new Particles(ParticleStyle.Shockwave) { Scale = 2.4f }),
        Celebrations = [Goals.AddConfetti(scene, end: 1), Goals.AddConfetti(scene, end: -1)],
    });
}
