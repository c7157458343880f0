namespace SportsGame.FingerSoccer;

/// <summary>The two goals. Each is built as the one at +x, and turned round for the other end.</summary>
internal static class Goals
{
    public const string Post = "Post", Netting = "Netting";
    public const float HalfWidth = 4.2f;

    const float Depth = 2.7f, Height = 1.5f, PostRadius = 0.17f;

    /// <summary>How far behind the line the trigger begins: the ball is all but over when it gets there.</summary>
    const float Inside = 0.85f;

    static readonly PhysicsMaterial Slack = new(Bounce: 0.08f, Friction: 0, Combine.Minimum);

    /// <summary>Adds a goal at that end of the x axis, and returns its trigger.</summary>
    public static Collider3D Add(Scene scene, int end, string tag, Transform ball)
    {
        var goal = scene.Add("Goal").At(end * Pitch.GoalLine, 0, 0).Turned(0, end > 0 ? 0 : 180, 0);
        goal.Child("Frame").Model(Frame(Teams.ColorAt(end)), Material.Glossy);
        Grounds.Plain(goal, Depth, 2 * HalfWidth, Grounds.Grass.Darker(0.3f)).At(Depth / 2, 0, 0);
        goal.Child("Roof").Add(new Net(Roof, 14, 7) { Ball = ball, BallRadius = Pitch.BallRadius, Order = 2 });

        goal.Child(Netting).Tagged(Names.Walls).At(Depth + 1, 0, 0).Box3D(2, 4, 2 * HalfWidth + 4, Slack);
        foreach (int side in (int[])[-1, 1])
        {
            goal.Child(Netting).Tagged(Names.Walls).At(Depth, 0, side * (HalfWidth + 1)).Box3D(Depth, 4, 2, Slack);
            goal.Child(Post).Tagged(Names.Walls).At(0, Pitch.BallRadius, side * HalfWidth).Sphere3D(PostRadius, Pitch.Plastic);
            goal.Child("Side").Add(new Net((u, v) => Roof(0, u) with { Y = Roof(0, u).Y * v, Z = side * HalfWidth }, 9, 4));
        }

        return goal.Child("Mouth").Tagged(tag).At((Inside + Depth) / 2, 0, 0)
            .Box3D(Depth - Inside, 4, 2 * HalfWidth, trigger: true).Require<Collider3D>();
    }

    /// <summary>Confetti that flies from the goal at that end out over the pitch.</summary>
    public static Particles AddConfetti(Scene scene, int end) =>
        scene.Add("Confetti").At(end * Pitch.GoalLine, 2, 0).Turned(0, 0, end * 45)
            .Add(new Particles(ParticleStyle.Confetti with { Burst = 140, Spread = 70 }) { Scale = 2, Order = 4 });

    /// <summary>From the crossbar back and down to the ground.</summary>
    static Vector3 Roof(float across, float back) => new(
        Depth * MathF.Sin(back * MathF.PI / 2), Height * (1 - back * back * back), HalfWidth * (2 * across - 1));

    static Mesh Frame(Color team)
    {
        const float Kerb = 0.5f;
        Vector3 near = new(0, Height, -HalfWidth), far = new(0, Height, HalfWidth);
        var frame = new MeshBuilder().Sides(12).Color(Color.White).Limb(near, far, PostRadius, PostRadius)
            .Rod(near.With(y: 0), near, PostRadius).Rod(far.With(y: 0), far, PostRadius)
            .Color(team).At(Depth + Kerb / 2, 0, 0).RoundedBox(Kerb, 1.1f, 2 * (HalfWidth + Kerb), 0.2f);
        foreach (int side in (int[])[0, 1])
        {
            float z = (2 * side - 1) * (HalfWidth + Kerb / 2);
            frame.Color(team).At(Depth / 2 + Kerb, 0, z).RoundedBox(Depth, 1.1f, Kerb, 0.2f)
                .Color(Color.White).Tube([.. Enumerable.Range(0, 9).Select(step => Roof(side, step / 8f))], 0.08f);
        }

        return frame.Build();
    }
}
