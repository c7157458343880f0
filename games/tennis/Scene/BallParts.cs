/*
 * Supplies the ball and the effects that go with it. Build hands the flow two templates, for the
 * ball and its bounce mark, and creates the lines and particles once in the scene, storing them in
 * fields of the flow and the movement component. Those fields must be filled before play, as
 * Hit_shot_line uses its line without a null check.
 */
namespace SportsGame.Tennis;

/// <summary>The ball, and the marks, lines and dust that show what it does.</summary>
internal static class BallParts
{
    /// <summary>
    /// The collider's size; the bounce follows this and not the drawn ball.
    /// </summary>
    const float Radius = 0.06f;

    /// <summary>It is drawn larger than it is, or it could not be followed on the far side of the net.</summary>
    const float DrawnRadius = 0.105f;

    static readonly Color Felt = Color.Hex(0xEBFF3C);

    /// <summary>
    /// The seam's ring runs at 0.97 of the radius, and its thickness brings it out through the
    /// felt.
    /// </summary>
    static readonly Mesh Felted = new MeshBuilder().Sides(14).Color(Felt).Sphere(DrawnRadius)
        .Color(Color.White).Turned(35, 0, 20).Torus(DrawnRadius * 0.97f, DrawnRadius * 0.08f).Build();

    static readonly Mesh Mark = new MeshBuilder().Sides(20).Color(Color.White.WithAlpha(0.35f)).Disc(0.13f)
        .Color(Color.White.WithAlpha(0.9f)).Ring(0.13f, 0.17f).Build();

    /// <summary>Gives an object the look of a ball.</summary>
    public static SceneObject Dress(SceneObject ball) => ball.Model(Felted, Material.Unlit).Shadow(spread: 1.3f);

    public static void Build(Scene scene, TennisPlayingscript flow, TennisPlayerMovement movement)
    {
        flow.TennisBallPrefeb = new Template("Ball", BuildBall);
        // The mark grows from 0.4 to 1.2 times its size, so its rim ends about 0.2 from the
        // centre.
        flow.PitchmarkPrefeb = new Template("BounceMark", mark => mark.Model(Mark, Material.Overlay with { Decal = 4 })
            .Animated(new Clip().Scale((0, 0.4f), (0.25f, 1.2f, Ease.OutQuad))));
        flow.ballRenderdir = scene.Add("Direction").Add(new Line { Enabled = false });
        movement.Hit_line = scene.Add("AimingLine").Add(new Line { StartColor = Felt, EndColor = Color.White });
        flow.StrokeSparks = scene.Add("StrokeSparks").Add(new Particles(ParticleStyle.Sparks) { Scale = 0.45f });
        flow.BounceDust = scene.Add("BounceDust").Add(new Particles(ParticleStyle.Dust) { Scale = 0.5f });
    }

    static void BuildBall(SceneObject ball)
    {
        ball.Sphere3D(Radius, CourtParts.Lively).Require<Collider3D>().SeenByQueries = false;
        // Raised by 0.045, the larger drawn ball has its underside level with the collider's, and
        // does not sink into the court.
        var felt = Dress(ball.Child("Felt").At(0, DrawnRadius - Radius));
        var trail = ball.Add(new Trail { StartWidth = 0.34f, EndWidth = 0.06f, StartColor = Color.White });
        var thread = ball.Child("Thread").Add(new Trail { StartWidth = 0.14f, StartColor = Color.White, Order = 1 });
        ball.Add(new BallEmphasis(felt, trail, thread));
        // The initialiser runs before the outer Add, so the body is already on the object when
        // TennisBall joins it.
        ball.Add(new TennisBall { BallBody = ball.Add<Body3D>(), _BallTrail = trail });
    }
}
