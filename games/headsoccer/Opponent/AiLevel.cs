namespace SportsGame.HeadSoccer;

/// <summary>What one level of difficulty changes in the opponent's play.</summary>
internal sealed record AiLevel
{
    public const int Easiest = 1, Hardest = 3;

    /// <summary>The stored setting that holds the level of the match.</summary>
    public const string Key = "Level";

    static readonly AiLevel[] Levels =
    [
        new() { Smoothing = new(5, 5), ShotDie = 99 },
        new()
        {
            Smoothing = new(9, 10.1f), ShotDie = 14,
            FetchBonus = new(10, 14), FallBackBonus = new(10, 11), ReturnBonus = new(12, 17),
        },
        new()
        {
            Smoothing = new(13.7f, 15.1f), HurrySmoothing = null, ShotDie = 9, EscapeX = new(-6.5f, -6.2f),
            FetchBonus = new(20, 29), FallBackBonus = new(20, 29), ReturnBonus = new(20, 29),
        },
    ];

    public static AiLevel Current => Levels[Math.Clamp(Stored.GetInt(Key), Easiest, Hardest) - Easiest];

    /// <summary>The blend rate of its velocity.</summary>
    public required Interval Smoothing { get; init; }

    /// <summary>The same once the ball has rested too long; null where it is quick enough already.</summary>
    public Interval? HurrySmoothing { get; init; } = new(10, 11);

    /// <summary>A shot is lofted when a die of this many sides shows a multiple of three.</summary>
    public required int ShotDie { get; init; }

    /// <summary>Where it walks to out of its own goal.</summary>
    public Interval EscapeX { get; init; } = new(-6.5f, -5.5f);

    /// <summary>Added to its speed on the way back to a resting ball.</summary>
    public Interval FetchBonus { get; init; }

    /// <summary>Added to its speed on the way back to its guard point.</summary>
    public Interval FallBackBonus { get; init; }

    /// <summary>Added to its speed on the way back from behind the user.</summary>
    public Interval ReturnBonus { get; init; }
}
