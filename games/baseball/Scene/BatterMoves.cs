/*
 * Defines key poses and joins them into clips: Waiting sways between two stances, Swing runs
 * through five poses in 0.48 seconds, and Triumph hops between two salutes. Several poses copy an
 * earlier one and change what differs, so an edit to Stance carries on into the later ones. Static
 * fields are set in textual order, so a pose must stand above those built from it, and the clips
 * below them all.
 */
namespace SportsGame.Baseball;

/// <summary>A right-hander's stance and swing. The batter faces the plate, with the pitcher to the left.</summary>
internal static class BatterMoves
{
    /// <summary>
    /// Gripping takes the right hand's place and the bat's angles, and works out the left hand 0.1
    /// down the bat's axis; for an upright bat that is 0.1 straight below.
    /// </summary>
    static readonly Pose Stance = Gripping(new(0.24f, -0.02f, 0.27f), new(0, 40, -24), new Pose
    {
        Hips = new(0.04f, -0.12f, -0.06f),
        Twist = 8,
        Chest = new(15, 14, 0),
        Head = new(4, -68, 0),
        Feet = new(0.33f, 0, 0),
        RightElbow = 45,
        Mood = Mood.Keen,
    });

    /// <summary>
    /// Gripping overwrites both hands and both grips, so the ones copied from Stance have no effect
    /// here.
    /// </summary>
    static readonly Pose Waggle =
        Gripping(new(0.26f, 0.02f, 0.25f), new(0, 62, -38), Stance with { Hips = new(0.07f, -0.15f, -0.06f) });

    static readonly Pose Stride = Gripping(new(0.27f, -0.14f, 0.26f), new(0, 15, -68), Stance with
    {
        Hips = new(-0.03f, -0.17f, -0.04f),
        Twist = -12,
        LeftFoot = new(-0.48f, 0.03f, 0),
        RightElbow = 10,
        Mood = Mood.Straining,
    });

    /// <summary>
    /// A roll of -93 lays the bat about level, where Stance has it at -24.
    /// </summary>
    static readonly Pose Contact = Gripping(new(0, -0.24f, 0.44f), new(0, -88, -93), Stride with
    {
        Hips = new(-0.09f, -0.17f, 0),
        Twist = -42,
        Chest = new(14, 8, -8),
        Head = new(14, -35, 0),
        LeftFoot = new(-0.48f, 0, 0),
    });

    static readonly Pose Extended = Gripping(new(-0.4f, -0.12f, 0.28f), new(0, -160, -80), Contact with
    {
        Twist = -65,
        Chest = new(6, -10, -8),
        Head = new(0, -65, 0),
        RightFoot = new(0.28f, 0.05f, 0),
    });

    /// <summary>
    /// The bat's yaw is -320, the same heading as 40, so the numbers keep falling through the
    /// swing: 40, 15, -88, -160, -320.
    /// </summary>
    static readonly Pose Finish = Gripping(new(-0.28f, 0.1f, -0.16f), new(0, -320, -55), Extended with
    {
        Hips = new(-0.12f, -0.09f, 0),
        Twist = -80,
        Chest = new(-8, -38, 0),
        Head = new(-12, -90, 0),
        Elbows = 30,
        Mood = Mood.Keen,
    });

    // Turned to the camera, with the bat held high.
    static readonly Pose Saluting = new()
    {
        Tilt = new(0, 62, 0),
        Hips = new(0, -0.12f, 0),
        Head = new(-18, 0, 0),
        RightHand = new(0.45f, 0.2f, 0.12f),
        LeftHand = new(-0.42f, 0.05f, 0.15f),
        RightGrip = new(-20, 0, 28),
        LeftGrip = Vector3.Zero,
        Feet = new(0.2f, 0, 0),
        Elbows = 30,
        Mood = Mood.Joyful,
    };

    /// <summary>
    /// Lifts the whole figure by 0.2 and takes the hips out of the salute's crouch of -0.12.
    /// </summary>
    static readonly Pose Leaping = Saluting with
    {
        Travel = new(0, 0.2f, 0),
        Hips = Vector3.Zero,
        Hands = new(0.42f, 0.5f, 0.08f),
    };

    public static readonly Clip Triumph = Moves.Cycle(0.55f, Saluting, Leaping);

    public static readonly Clip Waiting = Moves.Cycle(1.3f, Stance, Waggle);

    /// <summary>The bat is over the plate in the middle of the swing window.</summary>
    public static readonly Clip Swing =
        Moves.From((0, Stance), (0.07f, Stride), (0.15f, Contact), (0.25f, Extended), (0.48f, Finish));

    // The left hand holds the handle just below the right.
    static Pose Gripping(Vector3 hands, Vector3 bat, Pose body) => body with
    {
        RightHand = hands,
        LeftHand = hands - Quaternion.Euler(bat) * Vector3.UnitY * 0.1f,
        RightGrip = bat,
        LeftGrip = bat,
    };
}
