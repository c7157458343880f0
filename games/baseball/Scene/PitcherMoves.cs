/*
 * Describes the pitcher's movement as key poses and strings them into two clips, the idle Waiting
 * and the single Throw. Most poses are copies of an earlier one with a few values changed, so an
 * edit to Set or Turned carries through to those built on it. Static fields are set in written
 * order, so each pose has to stand above whatever uses it.
 */
namespace SportsGame.Baseball;

/// <summary>A right-hander's full wind-up: hands overhead, the leg kick, the stride and the release.</summary>
internal static class PitcherMoves
{
    /// <summary>
    /// The pitcher's animator raises these by name. The listener in Players shows the ball in his
    /// hand on the first and hides it on any other.
    /// </summary>
    public const string TakesBall = "take", Releases = "release";

    static readonly Pose Set =
        new() { Hands = new(0.05f, -0.17f, 0.27f), Feet = new(0.17f, 0, 0), Elbows = 20, Mood = Mood.Keen };

    static readonly Pose LookingIn = Set with { Hips = new(0, -0.05f, -0.04f), Chest = new(10, 0, 0) };

    static readonly Pose Overhead = Set with
    {
        Hands = new(0.05f, 0.52f, 0.12f),
        Chest = new(-8, 0, 0),
        LeftFoot = new(-0.22f, 0, -0.25f),
        Elbows = 50,
    };

    /// <summary>
    /// Starts again from Set, so the backward lean and raised elbows of Overhead are dropped.
    /// </summary>
    static readonly Pose Turned = Set with
    {
        Twist = 60,
        RightHand = new(0.26f, -0.08f, 0.1f),
        LeftHand = new(0.22f, -0.08f, 0.18f),
        LeftFoot = new(0, 0.1f, 0.15f),
        RightFoot = new(0.03f, 0, -0.03f),
    };

    static readonly Pose Kick = Turned with { Twist = 88, Chest = new(-6, 10, -8), LeftFoot = new(0.32f, 0.62f, 0.1f) };

    static readonly Pose Stride = Turned with
    {
        Hips = new(0, -0.22f, 0.35f),
        Twist = 70,
        Chest = new(0, 10, -10),
        RightHand = new(0.3f, 0.1f, -0.6f),
        LeftHand = new(-0.1f, 0.05f, 0.6f),
        LeftFoot = new(-0.12f, 0.02f, 0.82f),
        Mood = Mood.Straining,
    };

    /// <summary>
    /// Keeps the left foot from Stride, as do the two poses built on it, so the front foot stays
    /// planted to the end.
    /// </summary>
    static readonly Pose Cocked = Stride with
    {
        Hips = new(0, -0.22f, 0.45f),
        Twist = 25,
        RightHand = new(0.5f, 0.36f, -0.18f),
        LeftHand = new(-0.4f, -0.15f, 0.3f),
        RightElbow = 70,
    };

    static readonly Pose Release = Cocked with
    {
        Hips = new(0, -0.2f, 0.55f),
        Twist = -10,
        Chest = new(22, -15, 10),
        RightHand = new(0.3f, 0.4f, 0.35f),
        LeftHand = new(-0.35f, -0.3f, 0),
        RightFoot = new(0.12f, 0.08f, 0.08f),
    };

    static readonly Pose FollowThrough = Release with
    {
        Hips = new(-0.04f, -0.16f, 0.66f),
        Twist = -25,
        Chest = new(48, -25, 0),
        RightHand = new(-0.2f, -0.45f, 0.25f),
        LeftHand = new(-0.45f, -0.05f, -0.25f),
        RightFoot = new(0.35f, 0.5f, 0.1f),
        RightElbow = 10,
    };

    public static readonly Clip Waiting = Moves.Cycle(2.2f, Set, LookingIn);

    /// <summary>
    /// Kick is keyed twice to hold the leg up for 0.12 seconds. Tuning.WindUp has to lie between
    /// 2.16 and 2.45 for the keys to stay in time order, and the release event follows it, 0.01
    /// seconds ahead of the pose.
    /// </summary>
    public static readonly Clip Throw = Moves
        .From(
            (0, Set), (0.65f, Overhead), (1.15f, Turned), (1.6f, Kick), (1.72f, Kick), (2.05f, Stride), (2.16f, Cocked),
            (Tuning.WindUp, Release), (2.45f, FollowThrough))
        .Event(0.05f, TakesBall).Event(Tuning.WindUp - 0.01f, Releases);
}
