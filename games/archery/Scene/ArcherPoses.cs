/*
 * Holds the computer archer's poses and strings them into the clip of one shot. Each pose copies
 * the one before and changes only what moves, so an edit to AtEase reaches the later ones. They
 * must stay in this order, because static fields are set from top to bottom.
 */
namespace SportsGame.Archery;

/// <summary>A right-handed archer, side on to a target at +z.</summary>
internal static class ArcherPoses
{
    public static readonly Pose AtEase = new()
    {
        Twist = 70,
        Head = new(4, 35, 0),
        LeftFoot = new(-0.04f, 0, 0.22f),
        RightFoot = new(0.02f, 0, -0.22f),
        LeftHand = new(0.14f, -0.34f, 0.5f),
        LeftGrip = new(35, 0, 0),
        RightHand = new(0.2f, -0.48f, -0.16f),
    };

    static readonly Pose Raised = AtEase with
    {
        Head = new(0, 14, 0),
        LeftHand = new(0.14f, 0.08f, 0.62f),
        LeftGrip = Vector3.Zero,
        RightHand = new(0.16f, 0.14f, 0.32f),
        RightElbow = 70,
        Mood = Mood.Keen,
    };

    static readonly Pose Drawn = Raised with
    {
        Twist = 82,
        LeftHand = new(0.16f, 0.06f, 0.72f),
        RightHand = new(0.19f, 0.13f, 0),
        RightElbow = 95,
        Mood = Mood.Straining,
    };

    /// <summary>
    /// The pull runs from 1.2 to 2.4 seconds, in step with the bow's "SimpleTurn" clip in Archers;
    /// change both together.
    /// </summary>
    public static Clip Drawing() => Moves.From((0, AtEase), (0.3f, AtEase), (1.2f, Raised), (2.4f, Drawn), (4, Drawn));
}
