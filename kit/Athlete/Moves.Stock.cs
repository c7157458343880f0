namespace SportsGame.Kit;

// What every sport needs. All of them stay on the spot; the game moves the figure.
public static partial class Moves
{
    /// <summary>Breathes and shifts its weight.</summary>
    public static Clip Idle { get; } = Gait(
        4.4f,
        new() { Hips = new(0.025f, -0.012f, 0), Chest = new(2, -3, 2.5f), Head = new(1, 7, -2) },
        new() { Chest = new(-2, 0, 0), Head = new(-2, 0, 0), Hands = new(0.31f, -0.54f, 0.05f) });

    /// <summary>Bobs on bent knees, waiting for the ball.</summary>
    public static Clip Ready { get; } = Gait(
        1.1f,
        Poses.Ready with { Hips = new(0.04f, -0.16f, -0.08f), Chest = new(24, 0, 3) },
        Poses.Ready with { Hips = new(0, -0.11f, -0.06f), Hands = new(0.31f, -0.35f, 0.29f) });

    /// <summary>Covers about 1.2 metres a second.</summary>
    public static Clip Walk { get; } = Gait(
        0.9f,
        new()
        {
            Hips = new(0, -0.05f, 0),
            Twist = -6,
            Chest = new(4, 12, 0),
            RightFoot = new(0.1f, 0, 0.27f),
            LeftFoot = new(-0.1f, 0.02f, -0.27f),
            RightHand = new(0.28f, -0.52f, -0.18f),
            LeftHand = new(-0.26f, -0.48f, 0.24f),
        },
        new() { Chest = new(3, 0, 0), RightFoot = new(0.1f, 0, 0), LeftFoot = new(-0.1f, 0.12f, -0.04f) });

    /// <summary>Covers about 5 metres a second.</summary>
    public static Clip Run { get; } = Gait(
        0.56f,
        Stride(-0.06f, swing: 0.7f, right: new(0.01f, 0.28f), left: new(0.36f, -0.48f)),
        Stride(-0.11f, swing: -0.15f, right: new(0, -0.04f), left: new(0.38f, -0.14f)),
        Stride(-0.04f, swing: -0.9f, right: new(0.08f, -0.42f), left: new(0.32f, 0.24f)),
        Stride(0.02f, swing: -1, right: new(0.28f, -0.56f), left: new(0.2f, 0.42f)));

    /// <summary>Shuffles to its own right while facing ahead.</summary>
    public static Clip StepRight { get; } = Cycle(0.42f, SideStep());

    /// <summary>Shuffles to its own left while facing ahead.</summary>
    public static Clip StepLeft { get; } = Cycle(0.42f, [.. SideStep().Select(pose => pose.Mirrored())]);

    /// <summary>Leaves the ground at 0.2 s, is half a metre up at 0.42 s and lands at 0.66 s.</summary>
    public static Clip Jump { get; } = From(
        (0, Poses.Stand),
        (0.12f, Poses.Crouch),
        (0.22f, Poses.Reach with { Travel = new(0, 0.1f, 0), Hands = new(0.32f, -0.05f, 0.45f) }),
        (0.42f, Poses.Reach with { Travel = new(0, 0.5f, 0), Feet = new(0.14f, 0.14f, -0.16f) }),
        (0.66f, Poses.Ready with { Hips = new(0, -0.04f, 0), Hands = new(0.5f, 0, 0.3f), Feet = new(0.17f, 0, 0) }),
        (0.76f, Poses.Crouch with { Hands = new(0.36f, -0.4f, 0.2f) }),
        (1, Poses.Stand));

    /// <summary>Hops and punches the air with each fist in turn.</summary>
    public static Clip Cheer { get; } = Gait(
        1.2f,
        Cheering() with { Hips = new(0, -0.16f, -0.05f), Chest = new(10, 0, 0), Hands = new(0.38f, 0.06f, 0.24f) },
        Cheering() with
        {
            Travel = new(0, 0.26f, 0),
            Chest = new(-8, -8, 8),
            Head = new(-14, 0, 7),
            RightHand = new(0.34f, 0.6f, 0.08f),
            LeftHand = new(-0.5f, 0.26f, 0.1f),
            LeftFoot = new(-0.17f, 0.22f, -0.2f),
        });

    /// <summary>Hangs its head and shakes it.</summary>
    public static Clip Dejected { get; } = Gait(
        2.2f,
        Poses.Slump with { Head = new(22, 18, 0), Chest = new(16, 4, 0) },
        Poses.Slump with { Head = new(26, 0, 0), Chest = new(19, 0, 0) });

    static Pose Cheering() => new() { Mood = Mood.Joyful, RightGrip = new(0, 0, -20), LeftGrip = new(0, 0, 20) };

    /// <summary>The feet are (height, ahead); a swing of 1 has the left arm in front.</summary>
    static Pose Stride(float hips, float swing, Vector2 right, Vector2 left) => new()
    {
        Hips = new(0, hips, 0.02f),
        Twist = -8 * swing,
        Chest = new(14, 22 * swing, 0),
        RightFoot = new(0.1f, right.X, right.Y),
        LeftFoot = new(-0.1f, left.X, left.Y),
        RightHand = new(0.26f + 0.04f * swing, -0.3f - 0.09f * swing, 0.12f - 0.24f * swing),
        LeftHand = new(-0.26f + 0.04f * swing, -0.3f + 0.09f * swing, 0.12f + 0.24f * swing),
        RightGrip = new(55 + 20 * swing, 0, 0),
        LeftGrip = new(55 - 20 * swing, 0, 0),
        Elbows = -15,
        Mood = Mood.Keen,
    };

    static Pose[] SideStep() =>
    [
        Poses.Ready with { Hips = new(0, -0.18f, -0.07f), Chest = new(22, 0, -5), Feet = new(0.4f, 0, 0) },
        Poses.Ready with { Hips = new(0.03f, -0.1f, -0.06f), LeftFoot = new(-0.28f, 0.1f, 0), RightFoot = new(0.24f, 0, 0) },
        Poses.Ready with { Hips = new(0, -0.05f, -0.05f), Chest = new(18, 0, 0), Feet = new(0.12f, 0.02f, 0) },
        Poses.Ready with { Hips = new(0, -0.1f, -0.06f), LeftFoot = new(-0.24f, 0, 0), RightFoot = new(0.32f, 0.11f, 0) },
    ];
}
