/*
 * Defines the key poses of the serve and joins them into two clips, one that loops while the
 * server waits and one for the swing. Both also move the HandBall object, so body and ball share
 * one timeline. Their events reach TennisAnimateTrigger through PlayerAnimator, and there they
 * play the bounce, release the ball and end the swing. The receiver's crouch and a kneeling pose
 * complete the set.
 */
namespace SportsGame.Tennis;

/// <summary>The clips of a right-handed player, and of the officials. Here: waiting, and the serve.</summary>
internal static partial class TennisMoves
{
    /// <summary>The object that the serve clips move as the ball in the hand.</summary>
    public const string HandBall = "HandBall";

    /// <summary>
    /// PlayerAnimator compares event names with these two to choose the method to call; the events
    /// of the swing are plain strings matched in OnFirstService.
    /// </summary>
    public const string BallBounced = "bounce", GestureOver = "gestureover";

    /// <summary>
    /// Initialisers run from top to bottom, so each pose must stay above the poses and clips that
    /// copy it.
    /// </summary>
    static readonly Pose Ready = Poses.Ready;

    /// <summary>
    /// ServePose begins and ends on this pose, so its loop closes without a jump. ServeSwing begins
    /// on it too, with the ball at the same place.
    /// </summary>
    static readonly Pose SideOn = new()
    {
        Twist = 40,
        Hips = new(0, -0.07f, 0),
        Chest = new(20, -15, 0),
        Head = new(18, 0, 0),
        LeftFoot = new(-0.12f, 0, 0.22f),
        RightFoot = new(0.2f, 0, -0.24f),
        LeftHand = new(-0.38f, -0.24f, 0.3f),
        RightHand = new(0.34f, -0.42f, 0.04f),
        RightGrip = new(70, 35, 0),
        Mood = Mood.Keen,
    };

    /// <summary>
    /// Reached at 0.45 seconds, while the ball falls from 0.32 to 0.58, so the left hand follows it
    /// down.
    /// </summary>
    static readonly Pose Pushing = SideOn with { Chest = new(27, -15, 0), LeftHand = new(-0.38f, -0.42f, 0.26f) };

    static readonly Pose Toss = SideOn with
    {
        Twist = 55,
        Hips = new(0, -0.08f, -0.03f),
        Chest = new(-6, 15, -8),
        Head = new(-25, 10, 0),
        LeftHand = new(0.02f, 0.45f, 0.35f),
        RightHand = new(0.45f, -0.1f, -0.42f),
        RightGrip = new(-40, 0, -50),
    };

    /// <summary>
    /// Falls at 0.62 seconds, just after the ball has peaked at 2.85 and begun to drop.
    /// </summary>
    static readonly Pose Loaded = Toss with
    {
        Hips = new(0, -0.22f, 0.06f),
        Chest = new(-20, 20, -14),
        Head = new(-38, 10, 0),
        LeftHand = new(0, 0.6f, 0.22f),
        RightHand = new(0.3f, 0.22f, -0.32f),
        RightGrip = new(-120, 0, -10),
        RightElbow = 40,
        Mood = Mood.Straining,
    };

    /// <summary>
    /// Copied from Toss and not from Loaded, so the bent RightElbow does not carry over, while the
    /// feet and head of Toss do. Its key at 0.8 seconds coincides with the ball's last key and the
    /// "serve" event; retime all three together.
    /// </summary>
    static readonly Pose Struck = Toss with
    {
        Travel = new(0, 0.08f, 0),
        Twist = 0,
        Hips = Vector3.Zero,
        Chest = new(10, -15, 12),
        LeftHand = new(-0.25f, -0.25f, 0.22f),
        RightHand = new(0.3f, 0.5f, 0.16f),
        RightGrip = new(25, 0, -10),
        Mood = Mood.Straining,
    };

    /// <summary>
    /// Starts from Ready, to which the swing returns at 1.4 seconds, so only what is named here has
    /// to settle back.
    /// </summary>
    static readonly Pose Landed = Ready with
    {
        Twist = -25,
        Chest = new(38, -25, 0),
        RightFoot = new(0.16f, 0.3f, -0.45f),
        LeftFoot = new(-0.1f, 0, 0.15f),
        LeftHand = new(-0.42f, -0.25f, -0.25f),
        RightHand = new(-0.12f, -0.42f, 0.35f),
        RightGrip = new(135, -45, 0),
    };

    /// <summary>The server bounces the ball, and takes a moment.</summary>
    public static readonly Clip ServePose = Moves
        .From((0, SideOn), (0.3f, SideOn), (0.45f, Pushing), (0.85f, SideOn), (1.3f, SideOn))
        .On(HandBall).MoveX((0, -0.4f)).MoveZ((0, 0.5f))
        .MoveY((0, 0.92f), (0.32f, 0.92f), (0.58f, 0.1f, Ease.InQuad), (0.88f, 0.92f, Ease.OutQuad))
        .Event(0.58f, BallBounced).Looping();

    /// <summary>"serviceover" marks a possible ace once more, so it must come before the ball can reach the net.</summary>
    public static readonly Clip ServeSwing = Moves
        .From((0, SideOn), (0.32f, Toss), (0.62f, Loaded), (0.8f, Struck, Ease.InQuad), (1.02f, Landed), (1.4f, Ready))
        .On(HandBall).MoveX((0, -0.4f), (0.3f, 0.05f), (0.8f, 0.35f)).MoveZ((0, 0.5f), (0.8f, 0.25f))
        .MoveY((0, 0.92f), (0.08f, 0.92f), (0.52f, 2.85f, Ease.OutQuad), (0.8f, 2.25f, Ease.InQuad))
        .Event(0.02f, "start").Event(0.52f, "falldown").Event(0.8f, "serve").Event(1.06f, "serviceover");

    /// <summary>
    /// The two poses share their Feet and differ just in Hips and Chest, which gives the waiting
    /// player a sway.
    /// </summary>
    public static readonly Clip Receive = Moves.Gait(
        0.8f,
        Ready with { Hips = new(0.07f, -0.26f, -0.12f), Chest = new(36, 0, 4), Feet = new(0.38f, 0, 0) },
        Ready with { Hips = new(0, -0.2f, -0.1f), Chest = new(32, 0, 0), Feet = new(0.38f, 0, 0) });

    public static readonly Clip Kneeling = Moves.Breathing(new()
    {
        Hips = new(0, -0.42f, -0.12f),
        Chest = new(38, 0, 0),
        Hands = new(0.26f, -0.55f, 0.1f),
        LeftFoot = new(-0.15f, 0, 0.16f),
        RightFoot = new(0.15f, 0.03f, -0.45f),
        Mood = Mood.Keen,
    });
}
