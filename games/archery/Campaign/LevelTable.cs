namespace SportsGame.Archery;

/// <summary>A step along one of the routes of <see cref="Placements"/>, taken three seconds after it is started.</summary>
/// <param name="AtOnce">A holder that is put at the last chosen place as the move starts; 0 for none.</param>
internal readonly record struct Move(int Route, int Step, int AtOnce = 0);

/// <summary>One level of the campaign.</summary>
/// <param name="Holder">The holder that is placed at the start; 0 leaves the target where it stands.</param>
/// <param name="Code">The code of that placement.</param>
/// <param name="Target">The total that wins the level early.</param>
/// <param name="Stars">The totals for one, two and three stars.</param>
internal sealed record LevelPlan(int Group, int Stadium, int Holder, int Code, int Target, int[] Stars)
{
    /// <summary>Started at every check.</summary>
    public Move? Always { get; init; }

    /// <summary>Started at the first check, which decides nothing.</summary>
    public Move? First { get; init; }

    /// <summary>Started once three arrows have landed.</summary>
    public Move? Third { get; init; }

    /// <summary>The move after three arrows is started again at every later check.</summary>
    public bool RepeatsThird { get; init; }

    public int StarsFor(int total) => Stars.Count(needed => total >= needed);
}

/// <summary>The training, which is level 0, and the thirty levels.</summary>
internal static class LevelTable
{
    public const int Count = 30, Arrows = 5, TrainingArrows = 3;

    static readonly LevelPlan[] Plans =
    [
        new(1, 1, 1, 30, 0, []),
        new(1, 1, 1, 30, 10, [5, 8, 10]),
        new(1, 1, 1, 30, 12, [7, 10, 12]) { Always = new(1, 2) },
        new(1, 1, 1, 30, 14, [9, 12, 14]) { Always = new(1, 2) },
        new(1, 1, 1, 50, 16, [11, 14, 16]) { Always = new(1, 3) },
        new(1, 1, 1, 70, 18, [13, 16, 18]) { Always = new(1, 4) },
        new(1, 2, 1, 90, 20, [16, 18, 20]) { Always = new(1, 5) },
        new(1, 2, 1, 110, 22, [17, 20, 22]) { Always = new(1, 6) },
        new(1, 2, 1, 90, 24, [20, 23, 25]) { Always = new(1, 6) },
        new(1, 2, 1, 110, 28, [22, 25, 27]) { Always = new(1, 6) },
        new(1, 2, 1, 110, 32, [24, 27, 29]) { Always = new(1, 6) },
        new(2, 4, 2, 1, 18, [13, 16, 18]),
        new(2, 3, 2, 1, 20, [16, 18, 20]) { First = new(2, 2), Third = new(2, 3) },
        new(2, 3, 2, 1, 22, [17, 20, 22]) { First = new(2, 3), Third = new(2, 4) },
        new(3, 5, 0, 0, 25, [20, 23, 25]),
        new(3, 3, 3, 1, 27, [22, 25, 27]) { First = new(3, 2), Third = new(3, 3) },
        new(3, 3, 3, 1, 29, [24, 27, 29]) { First = new(3, 3), Third = new(3, 4) },
        new(4, 3, 4, 1, 32, [26, 30, 32]) { Third = new(4, 2) },
        new(4, 3, 4, 1, 34, [29, 32, 34]) { First = new(4, 2, AtOnce: 4), Third = new(4, 3) },
        new(4, 3, 4, 1, 36, [31, 34, 36]) { First = new(4, 3), Third = new(4, 4) },
        new(5, 3, 5, 1, 38, [33, 36, 38]) { Third = new(5, 2) },
        new(5, 3, 5, 1, 40, [35, 38, 40]) { First = new(5, 2), Third = new(5, 3) },
        new(12, 4, 5, 1, 42, [37, 40, 42]) { First = new(5, 1), Third = new(5, 2) },
        new(6, 3, 6, 1, 44, [39, 42, 44]) { Third = new(6, 2) },
        new(7, 3, 6, 1, 46, [41, 44, 46]) { First = new(6, 2), Third = new(6, 3) },
        new(8, 3, 6, 1, 48, [43, 46, 48]) { First = new(6, 3), Third = new(6, 4) },
        new(9, 2, 9, 1, 45, [40, 43, 45]) { Third = new(7, 3, AtOnce: 9), RepeatsThird = true },
        new(10, 3, 10, 1, 32, [26, 30, 32]) { First = new(7, 2, AtOnce: 10), Third = new(7, 3, AtOnce: 10) },
        new(11, 2, 11, 1, 34, [29, 32, 34]) { First = new(7, 3, AtOnce: 11), Third = new(7, 4, AtOnce: 11) },
        new(1, 5, 0, 0, 36, [31, 34, 36]),
        new(13, 5, 0, 0, 38, [33, 36, 38]),
    ];

    public static LevelPlan? Find(int level) => level is >= 0 and <= Count ? Plans[level] : null;

    /// <summary>The plan of a level that has stars to win.</summary>
    public static LevelPlan? Scored(int level) => level == 0 ? null : Find(level);

    public static bool HasWind(int level) => level is >= 2 and <= Count;
}
