namespace SportsGame.Pool;

/// <summary>The numbers of the match. Lengths are in table units, of which a ball is 0.6 across.</summary>
internal static class Tuning
{
    public const float BallRadius = 0.3f;
    public const float Mass = 5;
    public const float Drag = 0.7f;

    /// <summary>Low, because the balls' own handlers add most of the bounce.</summary>
    public const float BallBounce = 0.1f;

    /// <summary>The bounce of a contact that no handler shapes, so that balls do not clump.</summary>
    public const float UnshapedBounce = 0.9f;

    /// <summary>A ball that has been moving stops dead below this speed.</summary>
    public const float StopSpeed = 0.2f;

    /// <summary>Below this speed a ball counts as still.</summary>
    public const float StillSpeed = 0.1f;

    public const float TurnSeconds = 30;
    public const float BotStrokeDelay = 2;

    /// <summary>How far a pixel of drag bends the aim, for each second of the frame.</summary>
    public const float AimRate = 0.1f;

    public const float MostPower = 1.5f, SoftPower = 0.5f;

    /// <summary>The cue ball's speed for each unit of power, by what the aim meets first.</summary>
    public const float ForceAtBall = 40, ForceAtCushion = 27;

    /// <summary>How far the cue can be drawn back.</summary>
    public const float DrawBack = 5;

    /// <summary>The length of the struck ball's line at a full hit, for a player and on the bot's own cue.</summary>
    public const float ObjectLine = 1.8f, BotObjectLine = 1;

    /// <summary>The share of the impact's speed that a ball takes from the cue ball, directly and off a cushion.</summary>
    public const float StruckShare = 0.7f, BankShare = 0.5f;

    /// <summary>The share of its speed that the cue ball keeps after a cut, a hard full hit and a soft one.</summary>
    public const float CutShare = 0.7f, StunShare = 0.5f, FollowShare = 0.3f;

    /// <summary>A hit is full when the cue ball travels this far or more from the tangent, and soft up to that speed.</summary>
    public const float FullHitAngle = 82, SoftImpact = 10;

    /// <summary>Object balls that meet faster than this knock each other away; slower ones are eased apart.</summary>
    public const float KnockSpeed = 2;

    /// <summary>The share of their relative speed by which touching balls are eased apart in each step.</summary>
    public const float EaseShare = 0.2f;

    /// <summary>The height at which the cue ball is carried, and from which it counts as lifted.</summary>
    public const float LiftHeight = 3, LiftedAbove = 2;

    /// <summary>How far a potted ball falls.</summary>
    public const float PocketDepth = 1.5f;

    /// <summary>The x along which potted balls park.</summary>
    public const float RailLine = 11.44f;

    public const float RailSpacing = 1.5f;

    /// <summary>Where the cue ball may be placed, in x and z.</summary>
    public static readonly Rect BreakArea = new(-8.6f, -4.4f, 2.6f, 8.65f), HandArea = BreakArea with { Width = 17.2f };

    public static readonly Color ToMove = new(1, 0, 0);

    /// <summary>How far a ball at that height has vanished into its pocket, from 0 to 1.</summary>
    public static float SunkAt(float height) => Maths.InverseLerp(0, -0.9f * PocketDepth, height);
}

/// <summary>The drags of a much slower cloth. The match does not use them.</summary>
internal static class PoolPhysicsManager
{
    public const float DRAG = 3, ANGULAR_DRAG = 1;
}
