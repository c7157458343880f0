namespace SportsGame.HeadSoccer;

/// <summary>The opponent's figures at every level. Lengths are world units, shots are impulses.</summary>
internal static class AiTuning
{
    /// <summary>The half-width of the zone about the centre line in which it leaves the ball alone, plus about 1.</summary>
    public const float KickOffHoldZone = 1, RestartHoldZone = 1.6f;

    /// <summary>Left of this x it stands in its own goal, and walks out at this rate.</summary>
    public const float GoalMouth = -6.9f, EscapeRate = 2.5f;

    /// <summary>A slower ball counts as resting, unless it is this near the user.</summary>
    public const float RestingSpeed = 0.5f, AtUsersFeet = 0.2f;

    /// <summary>A moving ball this near is in play again, even behind the guard point.</summary>
    public const float WithinReach = 2;

    /// <summary>It brakes this far behind its guard point, unless the ball is as far inside its half.</summary>
    public const float BrakeMargin = 1.5f;

    /// <summary>Nearer than this the two characters touch; back to back, they are parted at this speed.</summary>
    public const float TouchingDistance = 0.85f, PartingSpeed = 5;

    /// <summary>The seconds without a decision after a shot.</summary>
    public const float ShotPause = 1;

    /// <summary>How fast it rises while the ball is at its back.</summary>
    public const float ClearanceRise = 4;

    /// <summary>The seconds that the ball may rest before it hurries.</summary>
    public static readonly Interval Patience = new(3.3f, 7.5f);

    /// <summary>Upward speeds, before the boost.</summary>
    public static readonly Interval TakeOff = new(8.1f, 9.5f), VolleyTakeOff = new(8.5f, 8.8f),
        HopOverUser = new(8, 8.5f), HopOverBall = new(8.5f, 9.3f), HopBack = new(8.5f, 9.5f);

    public static readonly (Interval X, Interval Y)
        LowShot = (new(14, 20), new(0.2f, 0.45f)),
        LoftedShot = (new(10, 15), new(5, 8)),
        FlatShot = (new(10, 15), new(0.1f, 0.32f)),
        BackHeel = (new(12, 14), new(2, 2)),
        Clearance = (new(12, 20), new(5, 10));

    /// <summary>Four rows a level. Only rows 2 and 5 lend their chase intervals.</summary>
    public static IReadOnlyList<AiVariationDataObjects> Variations { get; } =
    [
        new(100, 5), new(106, 5.5f), new(112, 6, -7.3f, 1.5f), new(118, 6.5f),
        new(130, 9), new(138, 9.5f, -7.3f, 4), new(146, 10), new(154, 10.5f),
        new(166, 13.5f), new(174, 14), new(182, 14.5f), new(190, 15),
    ];
}

/// <summary>One row of the variation table.</summary>
/// <param name="aiSpeed">Half the running speed's factor.</param>
/// <param name="aiSmoothSpeed">The blend rate, until the next decision sets its own.</param>
/// <param name="AiGroundAreaNegative">The left end of the interval in which the ball is chased.</param>
/// <param name="AiGroundAreaPositive">Its right end.</param>
internal sealed record AiVariationDataObjects(
    int aiSpeed, float aiSmoothSpeed, float AiGroundAreaNegative = 0, float AiGroundAreaPositive = 0);
