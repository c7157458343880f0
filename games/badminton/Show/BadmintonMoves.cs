/*
 * Holds the poses of the athletes and strings them into the named clips that Figure plays. Nearly
 * all poses derive from Guard, so a change there spreads to whatever a pose does not override.
 * Teach must have run on an animator before Figure asks it for these states, and TimeOf tells
 * Figure how long to leave a swing alone. Swings end in Guard, from which the Ready loop also
 * starts.
 */
namespace SportsGame.Badminton;

/// <summary>The clips of a right-hander. A stroke takes effect as it is asked for, so every swing begins wound up.</summary>
internal static class BadmintonMoves
{
    public const string Holding = "Holding", Poised = "Poised", Retreat = "Retreat", Smash = "Smash";

    // Every grip turns the strings sideways, because the camera would otherwise see only the frame's edge.
    static readonly Pose Guard = Poses.Ready with
    {
        Hips = new(0, -0.13f, -0.03f),
        Chest = new(14, 8, 0),
        LeftFoot = new(-0.18f, 0, 0.26f),
        RightFoot = new(0.2f, 0, -0.26f),
        RightHand = new(0.3f, -0.24f, 0.38f),
        RightGrip = new(0, 75, 52),
        LeftHand = new(-0.34f, -0.26f, 0.24f),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so a pose must stay below the one it is
    /// derived from. Moved above Guard, this would start from an unset pose.
    /// </summary>
    static readonly Pose Drawn = Guard with
    {
        Twist = 40,
        Hips = new(0, -0.1f, -0.08f),
        Chest = new(-10, 20, 0),
        Head = new(-24, 0, 0),
        LeftHand = new(-0.08f, 0.36f, 0.6f),
        RightHand = new(0.32f, 0.24f, -0.36f),
        RightGrip = new(0, 70, -35),
        RightElbow = 35,
    };

    static readonly Pose Overhead = Guard with
    {
        Hips = new(0, -0.02f, 0.05f),
        Chest = new(8, -15, 10),
        Head = new(-20, 0, 0),
        LeftHand = new(-0.34f, -0.2f, 0.15f),
        RightHand = new(0.28f, 0.52f, 0.24f),
        RightGrip = new(0, 55, 25),
        Mood = Mood.Straining,
    };

    /// <summary>
    /// Builds on Overhead rather than Guard and so keeps its straining face.
    /// </summary>
    static readonly Pose Through = Overhead with
    {
        Twist = -20,
        Hips = new(0, -0.12f, 0.12f),
        Chest = new(30, -22, 0),
        Head = new(-6, 0, 0),
        RightFoot = new(0.18f, 0.2f, -0.42f),
        LeftHand = new(-0.42f, -0.25f, -0.25f),
        RightHand = new(0.1f, -0.25f, 0.52f),
        RightGrip = new(0, 70, 115),
    };

    /// <summary>
    /// The right foot, behind in Guard at z = -0.26, steps to 0.56 in front, while the left drops
    /// back.
    /// </summary>
    static readonly Pose Lunge = Guard with
    {
        Hips = new(0, -0.3f, 0.16f),
        Chest = new(26, -12, 0),
        RightFoot = new(0.18f, 0, 0.56f),
        LeftFoot = new(-0.16f, 0, -0.42f),
        LeftHand = new(-0.42f, -0.12f, -0.34f),
        RightHand = new(0.3f, -0.38f, 0.38f),
        RightGrip = new(0, 70, 115),
        Mood = Mood.Straining,
    };

    static readonly Pose Lifted =
        Lunge with { Chest = new(14, -20, 0), RightHand = new(0.18f, 0.14f, 0.54f), RightGrip = new(0, 70, 25) };

    /// <summary>
    /// Both the Holding loop and the first key of the serve, so the serve grows out of the wait
    /// without a jump.
    /// </summary>
    static readonly Pose Offering = Guard with
    {
        Twist = 25,
        Hips = new(0, -0.06f, 0),
        Chest = new(12, 10, 0),
        Head = new(8, 0, 0),
        LeftHand = new(0.08f, -0.08f, 0.52f),
        RightHand = new(0.36f, -0.38f, -0.24f),
        RightGrip = new(0, 70, 240),
    };

    /// <summary>The seconds for which a swing or a jump keeps the athlete from other moves.</summary>
    public static float TimeOf(string state) => state switch
    {
        Swings.JumpShot => 0.85f,
        Smash => 0.5f,
        _ => 0.36f,
    };

    /// <summary>Gives an athlete's animator all of the game's states.</summary>
    public static Animator Teach(Animator animator)
    {
        // Lifted brings the lunge's long step with it, so a serve has to put the hips and feet
        // back to a stand.
        var served = Lifted with { Hips = new(0, -0.05f, 0.08f), LeftFoot = Guard.LeftFoot, RightFoot = new(0.2f, 0.1f, -0.3f) };
        // The serve meets the shuttle low, with the hand and grip of the lunge, and then rises
        // into served.
        var meeting = served with { RightHand = Lunge.RightHand, RightGrip = Lunge.RightGrip };
        // The overrides come after Airborne, which changes the feet alone and leaves the arms of
        // Drawn.
        var leaping = Airborne(Drawn) with { Chest = new(-20, 20, 0), RightGrip = new(0, 70, -55), Mood = Mood.Straining };
        // The last key of each swing lies beyond its TimeOf, 0.5 against 0.36 for a long shot and
        // 0.9 against 0.85 for a jump, so Figure fades to a stance before Guard is fully reached.
        // Keep the two in step. The smash starts from leaping, which the jump holds from 0.2 to
        // 0.6, so it can take over in mid-air.
        return animator
            .State(nameof(Moves.Ready), Moves.Cycle(0.6f, Guard, Guard with { Hips = new(0, -0.18f, -0.02f) }))
            .State(Holding, Moves.Breathing(Offering))
            .State(Poised, Moves.Breathing(Drawn))
            .State(Retreat, Moves.Cycle(0.34f, Skip(0.42f, 0, -0.17f), Skip(0.2f, 0.1f, -0.06f), Skip(0.08f, 0.06f, -0.02f)))
            .State(Swings.Serve, Moves.From((0, Offering), (0.06f, meeting), (0.22f, served), (0.5f, Guard)))
            .State(Swings.LongShot, Moves.From((0, Drawn), (0.06f, Overhead), (0.22f, Through), (0.5f, Guard)))
            .State(Swings.ShortShot, Moves.From((0, Lunge), (0.05f, Lunge), (0.2f, Lifted), (0.55f, Guard)))
            .State(Swings.JumpShot, Moves.From((0, Drawn), (0.2f, leaping), (0.6f, leaping), (0.9f, Guard)))
            .State(Smash, Moves.From((0, leaping), (0.05f, Airborne(Overhead)), (0.2f, Airborne(Through)), (0.6f, Guard)));
    }

    static Pose Airborne(Pose pose) => pose with { LeftFoot = new(-0.14f, 0.2f, 0.1f), RightFoot = new(0.16f, 0.42f, -0.42f) };

    /// <summary>One moment of skipping backwards, side-on and with the racket up.</summary>
    static Pose Skip(float stride, float lift, float hips) => Drawn with
    {
        Hips = new(0, hips, -0.05f),
        LeftFoot = new(-0.14f, lift, stride),
        RightFoot = new(0.16f, lift / 2, -stride),
        LeftHand = new(-0.2f, 0.05f, 0.45f),
    };
}
