namespace SportsGame.Kit;

/// <summary>Poses to start from with <c>with</c>.</summary>
public static class Poses
{
    /// <summary>At ease.</summary>
    public static readonly Pose Stand = new();

    /// <summary>Feet apart, knees bent and hands out in front.</summary>
    public static readonly Pose Ready = new()
    {
        Hips = new(0, -0.13f, -0.07f),
        Chest = new(22, 0, 0),
        Hands = new(0.3f, -0.33f, 0.3f),
        RightGrip = new(40, -25, 0),
        LeftGrip = new(40, 25, 0),
        Feet = new(0.28f, 0, 0),
        Mood = Mood.Keen,
    };

    /// <summary>Wound up to spring.</summary>
    public static readonly Pose Crouch = new()
    {
        Hips = new(0, -0.24f, -0.12f),
        Chest = new(32, 0, 0),
        Hands = new(0.3f, -0.46f, -0.16f),
        Feet = new(0.17f, 0, 0),
        Mood = Mood.Keen,
    };

    /// <summary>Stretched to full length with both hands overhead. Tilted, it is a dive.</summary>
    public static readonly Pose Reach = new()
    {
        Chest = new(-5, 0, 0),
        Head = new(-12, 0, 0),
        Hands = new(0.27f, 0.6f, 0.12f),
        RightGrip = Vector3.Zero,
        LeftGrip = Vector3.Zero,
        Mood = Mood.Straining,
    };

    /// <summary>Head and shoulders hanging.</summary>
    public static readonly Pose Slump = new()
    {
        Hips = new(0, -0.03f, -0.04f),
        Chest = new(17, 0, 0),
        Head = new(24, 0, 0),
        Hands = new(0.22f, -0.57f, 0.05f),
        RightGrip = new(125, 0, 0),
        LeftGrip = new(125, 0, 0),
        Mood = Mood.Sad,
    };
}
