/*
 * Assembles the ball with its body, trail and shadow, and then the aim point and the launcher that
 * act on it. The ball component and the launcher get the same body, so both work on one object.
 * The finished ball goes back to the caller, which needs it for the camera.
 */
namespace SportsGame.Basketball;

/// <summary>The ball, its aim point and its launcher.</summary>
internal static class BallBuilder
{
    /// <summary>The width of the ball's picture, which includes its outline.</summary>
    public const float PictureWidth = 2.1f * Court.BallRadius;

    public static BasketBall Build(Scene scene)
    {
        var ball = scene.Place("BasketBall", Court.TipOff.X, Court.TipOff.Y).Tagged(BasketBall.Tag).OnLayer(Court.BallLayer)
            .Body2D().Circle2D(Court.BallRadius, new PhysicsMaterial(Bounce: 0.55f))
            .Sprite("Basketball/ball", PictureWidth, order: Depth.Ball);
        // With simulation off, gravity leaves the ball hanging at the tip-off point until other
        // code switches it on.
        var body = ball.Require<Body2D>();
        (body.Simulated, body.AngularDrag) = (false, 0.5f);

        ball.Trail(width: 1.3f, Theme.Yellow.WithAlpha(0.55f), lifetime: 0.2f).Require<Trail>().Order = Depth.Trails;
        var basketBall = ball.Add(new BasketBall
        {
            Body = body,
            Picture = ball.Require<Sprite>(),
            Streak = ball.Require<Trail>(),
            Impacts = ball.Add<AudioSource>(),
            Shadow = scene.ShadowOf(ball, width: 2.4f, Court.BallRadius),
        });

        var aim = scene.Place("Target", 0, Court.RimY).With<TargetDecider>();
        scene.Add("Launcher").Add(new BallLauncher { ball2d = body, target2d = aim.Transform });
        return basketBall;
    }
}
