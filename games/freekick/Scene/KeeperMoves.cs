/*
 * Makes the keeper's idle loop and his dives, which Keeper.Build fetches by name through Dive and
 * hands to the animator. Leap works out the sideways dives once; those to one side play as they
 * are and those to the other mirrored, while the two clips for the middle have methods of their
 * own. The static fields build on one another, and C# initializes them from top to bottom, so a
 * field moved above one it uses would read it unset.
 */
namespace SportsGame.FreeKick;

/// <summary>The keeper's clips. He faces the kicker, so the kicker's left is his own right. Lengths are metres.</summary>
internal static class KeeperMoves
{
    /// <summary>About as long as the ball takes from the zones to the line.</summary>
    const float AtFullStretch = 0.34f;

    static readonly Pose Set =
        Poses.Ready with { Hands = new(0.52f, -0.22f, 0.22f), Feet = new(0.34f, 0, 0), Chest = new(16, 0, 0) };
    static readonly Pose Sunk = Set with { Hips = new(0, -0.22f, -0.09f), Hands = new(0.5f, -0.3f, 0.22f) };

    public static readonly Clip OnHisToes = Moves.Gait(
        1.3f,
        Set with { Travel = new(0, 0.03f, 0), Hips = new(0, -0.07f, -0.05f) },
        Sunk with { Hips = new(0.07f, -0.19f, -0.08f) });

    // Each as (how far, how high, how flat) at full stretch.
    static readonly Keyframe<Pose>[]
        AlongTheGround = Leap(1.35f, -0.45f, 84),
        AtWaistHeight = Leap(1.55f, 0.2f, 76),
        ForTheTop = Leap(1.5f, 0.7f, 58),
        CloseAndHigh = Leap(0.6f, 0.55f, 34),
        Short = Leap(0.5f, -0.1f, 50);

    /// <summary>
    /// The keys must cover every name in GoalKeeper.Dives, or Dive throws while the keeper is being
    /// built. Some names share a movement: "RightSleep" and "RightDownJump" both mirror
    /// AlongTheGround.
    /// </summary>
    static readonly Dictionary<string, Clip> Clips = new()
    {
        ["LeftSleep"] = Moves.From(AlongTheGround),
        ["RightSleep"] = Moves.Mirrored(AlongTheGround),
        ["RightDownJump"] = Moves.Mirrored(AlongTheGround),
        ["LeftUpJump"] = Moves.From(AtWaistHeight),
        ["LeftMiddleJump"] = Moves.From(AtWaistHeight),
        ["RightUpJump"] = Moves.Mirrored(AtWaistHeight),
        ["LeftCrossJump"] = Moves.From(ForTheTop),
        ["RightCrossJump"] = Moves.Mirrored(ForTheTop),
        ["MiddleLeftJump"] = Moves.From(CloseAndHigh),
        ["MiddleRightJump"] = Moves.Mirrored(CloseAndHigh),
        ["ShortLeftJump"] = Moves.From(Short),
        ["ShortRightJump"] = Moves.Mirrored(Short),
        ["MiddleJump"] = StraightUp(),
        ["MiddleDown"] = Smother(),
    };

    public static Clip Dive(string name) => Clips[name];

    /// <summary>Pushes off, hangs at full stretch, lands on his side and looks up.</summary>
    static Keyframe<Pose>[] Leap(float far, float high, float tilt)
    {
        var push = Sunk with { Travel = new(far * 0.12f, 0, 0), Tilt = new(0, 0, -14), Mood = Mood.Straining };
        var stretch = Poses.Reach with
        {
            Travel = new(far, high, 0),
            Tilt = new(0, 0, -tilt),
            Hands = new(0.19f, 0.62f, 0.1f),
            LeftFoot = new(-0.24f, 0.2f, -0.12f),
        };
        // The height is the same for a high leap as for a low one, since both end on the ground.
        var landed = stretch with { Travel = new(far + 0.45f, -0.62f, 0), Tilt = new(0, 0, -90) };
        var lying = landed with
        {
            Travel = new(far + 0.55f, -0.64f, 0),
            Chest = new(14, 0, 22),
            Head = new(0, 0, 35),
            RightHand = new(0.42f, 0.25f, 0.25f),
            LeftHand = new(0.15f, -0.05f, 0.4f),
            LeftFoot = new(-0.05f, 0.3f, 0.1f),
            Mood = Mood.Calm,
        };
        // A higher leap falls longer: ForTheTop (0.7) lands at 0.34 + 0.3 + 0.14 = 0.78 and lies
        // at 1.18. Max keeps a dive with a negative height, such as AlongTheGround (-0.45), from
        // landing sooner than 0.64.
        float down = AtFullStretch + 0.3f + Math.Max(0, high) * 0.2f;
        return
        [
            (0, Set), (0.07f, push), (AtFullStretch, stretch, Ease.OutQuad), (down, landed, Ease.InQuad), (down + 0.4f, lying),
        ];
    }

    static Clip StraightUp()
    {
        var top = Poses.Reach with { Travel = new(0, 0.4f, 0), Hands = new(0.2f, 0.6f, 0.14f) };
        // Starts from Sunk because there is no key for a push here, lands in it again, and only
        // then rises to Set.
        return Moves.From((0, Sunk), (0.28f, top, Ease.OutQuad), (0.6f, Sunk, Ease.InQuad), (0.9f, Set));
    }

    static Clip Smother()
    {
        var low = Poses.Crouch with { Hips = new(0, -0.45f, -0.1f), Chest = new(38, 0, 0), Hands = new(0.16f, -0.5f, 0.3f) };
        // Two equal keys hold him down from 0.2 to 0.8; without the second he would begin to rise
        // at once.
        return Moves.From((0, Set), (0.2f, low), (0.8f, low), (1.2f, Set));
    }
}
