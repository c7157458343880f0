/*
 * Builds the animators of a figure, its ball and its arm pictures, with one clip for each state
 * that the other classes play by name. The looping clips come from Standing, Running and Bouncing,
 * the single moves from Pose and JumpShot. Body and ball have separate animators, which keep in
 * step only because their clips share a period and are started together.
 */
namespace SportsGame.Basketball;

/// <summary>The characters' clips. Angles are for a figure facing right: a limb at 0 hangs, at 90 it points ahead.</summary>
internal static class Moves
{
    /// <summary>The joints that the clips drive.</summary>
    public const string Hips = "Hips", Neck = "Neck", NearArm = "NearArm", FarArm = "FarArm";

    public const string NearLeg = "NearLeg", FarLeg = "FarLeg";

    /// <summary>The state of an arm's picture after a throw.</summary>
    public const string Fling = "Fling";

    /// <summary>The ball's heights at the hand and on the floor.</summary>
    public const float BallHigh = -0.95f, BallLow = Court.BallRadius - Court.StandingHeight;

    /// <summary>
    /// Seconds for one full cycle. Bounce and Stride each time a body clip and its ball clip, so a
    /// change moves both.
    /// </summary>
    const float Breath = 1.1f, Stride = 0.44f, Bounce = 0.5f;

    /// <summary>
    /// In Dribble the far arm is at 82 when the ball is at the hand and at 52 when it meets the
    /// floor, 0.25 s later.
    /// </summary>
    public static Animator AnimateFigure(SceneObject figure) => figure
        .Animated(States.Idle, Standing(Breath).Swing(NearArm, -14, -6, Breath).Swing(FarArm, 20, 28, Breath))
        .State(States.Run, Running().Swing(NearArm, -55, 50, Stride).Swing(FarArm, 55, -45, Stride))
        .State(States.Dribble, Standing(Bounce).Swing(NearArm, -42, -34, Bounce).Swing(FarArm, 82, 52, Bounce))
        .State(States.RunWithBall, Running().Swing(NearArm, -55, 20, Stride).Swing(FarArm, 82, 52, Stride))
        .State(States.Jump, Pose(0.15f, nearArm: 215, farArm: 140, nearLeg: -28, farLeg: 38, neck: 12))
        .State(States.FireRise, Pose(0.3f, nearArm: -60, farArm: 135, nearLeg: -50, farLeg: -15, neck: 10, lean: -18))
        .State(States.FireDunk, Pose(0.3f, nearArm: -80, farArm: 95, nearLeg: -55, farLeg: 45, neck: -10, lean: -12))
        .State(States.Snatch, Pose(0.15f, nearArm: 85, farArm: 110, nearLeg: -45, farLeg: 50, neck: 8, lean: -20)
            .On(Hips).MoveX((0, 0), (0.35f, 2.6f), (0.5f, 0)))
        .State(States.JumpShot, JumpShot());

    public static Animator AnimateBall(SceneObject ball, Action thump) => ball
        .Animated(States.BallStill)
        .State(States.BallDribbled, Bouncing(Bounce, thump))
        .State(States.BallCarried, Bouncing(Stride, thump));

    /// <summary>
    /// Turns the picture, not the joint, and ends at 0 so that the two line up again. A reach of
    /// 100 is met at 0.1 s and sinks to 88 by 0.4 s.
    /// </summary>
    public static void AnimateArm(SceneObject picture, float reach) =>
        picture.Animated().State(Fling, new Clip().TurnZ((0, 60), (0.1f, reach), (0.4f, reach - 12), (0.7f, 0)));

    /// <summary>
    /// Ends on the angle it began with, so a loop shows no jump. The joint stays selected for the
    /// track that follows.
    /// </summary>
    static Clip Swing(this Clip clip, string joint, float from, float to, float period) =>
        clip.On(joint).TurnZ((0, from), (period / 2, to), (period, from));

    static Clip Standing(float period) => new Clip().Looping()
        .Swing(NearLeg, -8, -12, period).Swing(FarLeg, 8, 12, period).Swing(Neck, 1, -3, period)
        .On(Neck).MoveY((0, FigureBuilder.Chin), (period / 2, FigureBuilder.Chin - 0.13f), (period, FigureBuilder.Chin));

    /// <summary>
    /// MoveY acts on the hips, the joint of the last Swing, whose equal angles hold a steady lean.
    /// The body rises twice a stride, once for each leg.
    /// </summary>
    static Clip Running() => new Clip().Looping()
        .Swing(NearLeg, 48, -48, Stride).Swing(FarLeg, -48, 48, Stride).Swing(Neck, -2, -7, Stride).Swing(Hips, -7, -7, Stride)
        .MoveY((0, -0.1f), (Stride / 4, 0.22f), (Stride / 2, -0.1f), (Stride * 0.75f, 0.22f), (Stride, -0.1f));

    /// <summary>
    /// Starts each joint at half its angle: an arm bound for 215 goes from 107.5. The clip does not
    /// loop.
    /// </summary>
    static Clip Pose(float seconds, float nearArm, float farArm, float nearLeg, float farLeg, float neck, float lean = 0)
    {
        var clip = new Clip();
        (string, float)[] joints =
            [(NearArm, nearArm), (FarArm, farArm), (NearLeg, nearLeg), (FarLeg, farLeg), (Neck, neck), (Hips, lean)];
        foreach (var (joint, angle) in joints) clip.On(joint).TurnZ((0, angle / 2), (seconds, angle));
        return clip;
    }

    // The ball leaves at 0.7 s. From this height the jump arc comes down close to its aim.
    static Clip JumpShot() => new Clip()
        .On(Hips).MoveY((0, 0), (0.15f, -0.3f), (0.7f, 3.4f, Ease.OutQuad), (1.2f, 0, Ease.InQuad))
        .On(FarArm).TurnZ((0, 60), (0.6f, 125), (0.8f, 150), (1.3f, 20))
        .On(NearArm).TurnZ((0, 20), (0.6f, -70), (1.3f, -14))
        .On(NearLeg).TurnZ((0, -8), (0.6f, -40), (1.2f, -8))
        .On(FarLeg).TurnZ((0, 8), (0.6f, 55), (1.2f, 8));

    /// <summary>
    /// The ball speeds up as it falls and slows as it rises. The thump comes at half the period,
    /// when it is at BallLow: 0.25 s into a dribble, 0.22 s into a run.
    /// </summary>
    static Clip Bouncing(float period, Action thump) => new Clip().Looping()
        .MoveY((0, BallHigh), (period / 2, BallLow, Ease.InQuad), (period, BallHigh, Ease.OutQuad))
        .TurnZ((0, 0), (period, -180, Ease.Linear))
        .Event(period / 2, thump);
}
