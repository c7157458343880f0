/*
 * Lays out the solid surroundings and then the ball with its glow, trail and shadow. AddBounds
 * needs only the scene, but AddBall needs the finished Goals because FootBall keeps both frames.
 * One material serves the ball, the turf, the walls and, through Hard, the crossbars in
 * GoalBuilder, so changing Leather alters every one of those bounces.
 */
namespace SportsGame.HeadSoccer;

/// <summary>The ball, and the box that it cannot leave.</summary>
internal static class PitchBuilder
{
    const float WallThickness = 4, BackOfNet = 8.2f, BallDrag = 0.3f;

    static readonly PhysicsMaterial Leather = new(Bounce: 0.7f, Friction: 0.4f);

    /// <summary>What the ball bounces off: the turf, the walls and the crossbars.</summary>
    public static PhysicsMaterial Hard => Leather;

    public static void AddBounds(Scene scene)
    {
        // Each box is centred half its thickness outside the limit, so that its inner face lies on
        // it: the right wall's centre is at 8.85 + 2 = 10.85 and its face at 8.85.
        const float Span = 30, Half = WallThickness / 2;
        scene.Add("LeftWall").At(-PitchLayout.HalfWidth - Half, 0).Box2D(WallThickness, Span, Hard);
        scene.Add("RightWall").At(PitchLayout.HalfWidth + Half, 0).Box2D(WallThickness, Span, Hard);
        scene.Add("Ceiling").At(0, PitchLayout.HalfHeight + Half).Box2D(Span, WallThickness, Hard);

        // The characters are stopped short of the walls, where their heads are still on the screen.
        foreach (int side in (int[])[-1, 1])
            scene.Add("BackOfNet").OnLayer(Layers.Trunks).At(side * (BackOfNet + Half), 0).Box2D(WallThickness, Span);

        // The object sits at turf height and its box is shifted down by 2, which puts the walking
        // surface exactly at -2.5.
        var ground = scene.Add("Ground").At(0, PitchLayout.Turf).Box2D(Span, WallThickness, Hard, centre: new(0, -Half));
        ground.Add(new Ground { UserDust = AddDust(ground, "UserDust"), OpponentDust = AddDust(ground, "OpponentDust") });
    }

    public static FootBall AddBall(Scene scene, Goals goals)
    {
        // The body starts kinematic, so gravity leaves the ball hanging at (0, 1) until that is
        // switched off. The picture is 2.15 radii wide against a collider of 2, so it slightly
        // overlaps what it touches.
        var ball = scene.Add("FootBall").Tagged(Tags.Ball).OnLayer(Layers.Ball).At(0, 1)
            .Body2D(mass: 1, drag: BallDrag, kinematic: true)
            .Circle2D(PitchLayout.BallRadius, Leather)
            .Sprite("HeadSoccer/ball", width: 2.15f * PitchLayout.BallRadius, order: Depth.Ball);
        ball.Require<Body2D>().AngularDrag = 1.5f;

        // The glow sets the ball off against the crowd.
        ball.Child("Glow").Sprite("HeadSoccer/ball-glow", width: 4 * PitchLayout.BallRadius, order: Depth.Trails);

        // Trail must stay the first child of Streak, because PowerBuilder takes it as
        // Streak.Children[0].
        var streak = ball.Child("Streak");
        var trail = streak.Child("Trail").Add(new Trail { StartWidth = 0.34f, Lifetime = 0.11f, Order = Depth.Trails });
        trail.Owner.Add(new BallTrailScript { tr = trail });

        return ball.Add(new FootBall
        {
            Body = ball.Require<Body2D>(),
            Streak = streak,
            shadow = scene.GroundShadow("BallShadow", width: 0.95f),
            UserFrame = goals.UserFrame,
            OpponentFrame = goals.OpponentFrame,
        });
    }

    static Particles AddDust(SceneObject ground, string name) =>
        ground.Child(name).With<particle1>().Effect(ParticleStyle.Dust, scale: 1.7f);
}
