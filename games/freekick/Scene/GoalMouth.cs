namespace SportsGame.FreeKick;

/// <summary>The goal: its frame, its net, and the volumes that see the ball cross the line.</summary>
/// <param name="Root">Stands in the middle of the goal line.</param>
internal sealed record GoalMouth(SceneObject Root, Net[] Nets, Particles[] Celebrations)
{
    /// <summary>The depth of the goal line in the pitch.</summary>
    public const float Line = 114;

    public const float Width = 38, Height = 13;

    const float Depth = 8, PostRadius = 0.4f, MeshSize = 1.18f;

    /// <summary>How far the ball gets beyond the hanging net, which bulges round it.</summary>
    const float Give = 1.2f;

    static readonly PhysicsMaterial Metal = new(Bounce: 0.6f, Friction: 0.2f);
    static readonly PhysicsMaterial Netting = new(Bounce: 0.08f, Friction: 0.5f, Combine.Minimum);

    public static GoalMouth Build(SceneObject pitch, Transform ball)
    {
        var goal = pitch.Child("GoalPost").At(0, 0, Line);
        AddFrame(goal);
        AddShade(goal);
        AddNetSolids(goal);

        // The targets hang in the first unit behind the line, so that a ball meets them before it meets "Goal".
        goal.Child(Names.Goal).At(0, Height / 2 - 0.5f, 3).Box3D(Width - 1, Height - 1, 2, trigger: true);
        goal.Child(Names.Border).At(0, 40, 1).Box3D(400, 80, 2, trigger: true);

        Net[] nets =
        [
            Sheet((u, v) => new((u - 0.5f) * Width, v * Height, Depth + Sag(u) * Sag(v) * 0.6f), Width, Height),
            Sheet((u, v) => new((u - 0.5f) * Width, Height - Sag(u) * Sag(v) * 0.7f, v * Depth), Width, Depth),
            Sheet((u, v) => new(-Width / 2, v * Height, u * Depth), Depth, Height),
            Sheet((u, v) => new(Width / 2, v * Height, u * Depth), Depth, Height),
        ];
        return new(goal, nets, [AddCannon(goal, -1), AddCannon(goal, 1), Stadium.AddFlashes(goal)]);

        Net Sheet(Func<float, float, Vector3> shape, float across, float along) =>
            goal.Child("Net").Add(new Net(shape, (int)(across / MeshSize), (int)(along / MeshSize))
            {
                Ball = ball,
                BallRadius = MatchBall.Radius * 1.3f,
                Tint = Color.White.WithAlpha(0.62f),
            });
    }

    static float Sag(float share) => 4 * share * (1 - share);

    static void AddFrame(SceneObject goal)
    {
        const float X = Width / 2 + PostRadius, Y = Height + PostRadius;
        var mesh = new MeshBuilder().Sides(12).Color(Color.White).Limb(new(-X, Y, 0), new(X, Y, 0), PostRadius, PostRadius);
        goal.Child(Names.GoalFrame).At(0, Y).Turned(0, 0, 90).Capsule3D(PostRadius, 2 * X, Metal);
        foreach (float x in (float[])[-X, X])
        {
            mesh.Color(Color.White).Rod(new(x, 0, 0), new(x, Y, 0), PostRadius)
                .Color(Theme.Mist).Tube([new(x, Height, 0), new(x, Height, Depth), new(x, 0, Depth), new(x, 0.1f, 0)], 0.14f);
            goal.Child(Names.GoalFrame).At(x, Y / 2).Capsule3D(PostRadius, Y + 2 * PostRadius, Metal);
        }

        mesh.Rod(new(-X, Height, Depth), new(X, Height, Depth), 0.12f).Rod(new(-X, 0.1f, Depth), new(X, 0.1f, Depth), 0.14f);

        // Brighter than white, for paint that gleams under the lights.
        goal.Child("Frame").Model(mesh.Build(), Material.Matte with { Color = new(1.25f, 1.25f, 1.25f) });
    }

    /// <summary>Dims what is seen through the net, so that the keeper, the ball and the targets stand out.</summary>
    static void AddShade(SceneObject goal)
    {
        const float X = Width / 2 + PostRadius, Back = Depth + Give;
        var floor = new MeshBuilder().Color(Theme.Ink.WithAlpha(0.3f)).At(0, 0, Back / 2).Floor(2 * X, Back);
        goal.Child("Shade").Model(floor.Build(), Material.Overlay with { Decal = 1 });

        var walls = new MeshBuilder().Color(Theme.DeepNight.WithAlpha(0.8f)).At(0, Height / 2, Back).Quad(2 * X, Height);
        foreach (int side in (int[])[-1, 1]) walls.At(side * X, Height / 2, Back / 2).Turned(0, side * 90, 0).Quad(Back, Height);
        var fromInside = Material.Overlay with { IsTwoSided = false };
        goal.Child("Shade").Add(new Model { Mesh = walls.Build(), Material = fromInside, Order = -1 });
    }

    static void AddNetSolids(SceneObject goal)
    {
        const float Reach = Depth + Give, Thickness = 0.4f, X = Width / 2 + PostRadius;
        goal.Child(Names.BackNet).At(0, Height / 2, Reach).Box3D(2 * X, Height, Thickness, Netting);
        goal.Child(Names.BackNet).At(0, Height + PostRadius, Reach / 2).Box3D(2 * X, Thickness, Reach, Netting);
        goal.Child(Names.LeftNet).At(-X, Height / 2, Reach / 2).Box3D(Thickness, Height, Reach, Netting);
        goal.Child(Names.RightNet).At(X, Height / 2, Reach / 2).Box3D(Thickness, Height, Reach, Netting);
    }

    static Particles AddCannon(SceneObject goal, int side) =>
        goal.Child("Cannon").At(side * (Width / 2 + 3), 1, -1).Turned(0, 0, side * 16)
            .Add(new Particles(ParticleStyle.Confetti with { Lifetime = 1.8f, Speed = 17, Spread = 22 }) { Scale = 4.5f });
}
