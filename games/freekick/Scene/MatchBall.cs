namespace SportsGame.FreeKick;

/// <summary>The ball, and what plays around it.</summary>
internal static class MatchBall
{
    public const float Radius = 0.6f;

    /// <summary>
    /// Where the ball begins to be pulled down. It decides the game: from here, a quick flick arrives just under the bar
    /// and the gentlest full swipe at the keeper's feet.
    /// </summary>
    const float DipsFrom = 9;

    /// <summary>A ball this far to the side is given up, so that the camera keeps the goal in view.</summary>
    const float Astray = 25;

    static readonly PhysicsMaterial Leather = new(Bounce: 0.45f, Friction: 0.2f);

    static readonly ParticleStyle Clippings = ParticleStyle.Confetti with
    {
        Burst = 16,
        Lifetime = 0.7f,
        Speed = 4,
        Spread = 55,
        Gravity = new(0, -9, 0),
        StartSize = 0.07f,
        EndSize = 0.05f,
        Colors = [Grounds.Grass.Lighter(0.35f), Grounds.Grass.Darker(0.4f)],
    };

    public static SceneObject Add(Scene scene)
    {
        scene.Add(Names.SwingDown).At(0, 20, DipsFrom + 1).Box3D(100, 40, 2, trigger: true);
        foreach (int side in (int[])[-1, 1]) scene.Add(Names.Border).At(side * Astray, 40, 80).Box3D(2, 80, 200, trigger: true);
        return Football.Dress(scene.Add("Ball").At(0, Radius), Radius).Sphere3D(Radius, Leather).Dynamic3D(frozen: Freeze.All);
    }

    public static void Wire(Scene scene, SceneObject ball, GoalMouth goal, Targets targets)
    {
        var trail = ball.Child("Trail").Trail(Radius * 2, Color.Hex(0xFFFBE0, 0.9f), lifetime: 0.4f).Require<Trail>();
        trail.Enabled = false;
        var movement = ball.Add(new BallMovement
        {
            BallImage = [Theme.Ink, Theme.Red, Theme.Blue],
            NETCLoth = goal.Nets,
            Trail = trail,
            GoalText = targets.GoalText,
            POintobj = targets.Fixed,
            BonusOffer = targets.Bonus,
            ballRing = AddRipples(scene),
        });
        ball.Add(new Spectacle
        {
            Ball = movement,
            ReadyRings = Rings.Add(scene.Add("ReadyRings"), radius: 1.5f, Color.White),
            Grass = scene.Add("Grass").Add(new Particles(Clippings) { Scale = 4 }),
            Sparks = scene.Add("Sparks").Add(new Particles(ParticleStyle.Sparks) { Scale = 3.5f, Order = 1 }),
            Celebrations = goal.Celebrations,
        });
    }

    static SceneObject AddRipples(Scene scene)
    {
        var ring = scene.Add("BallRing").At(0, Radius).Hidden().With(new Particles(ParticleStyle.Shockwave));
        foreach (float scale in (float[])[1.5f, 2, 3])
            ring.Child("Ripple").Add(new Particles(ParticleStyle.Shockwave) { Scale = scale });
        return ring;
    }
}
