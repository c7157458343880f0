namespace SportsGame.Archery;

/// <summary>The places of the targets. They all lie on one line, which the scene turns to point down the range.</summary>
internal static class Placements
{
    /// <summary>The distance shown for a target's starting place.</summary>
    public const int Nearest = 30;

    public static readonly Vector3 Line = new(0.501f, 0.662f, 0.557f);

    /// <summary>The first target's places, by the distance shown.</summary>
    public static readonly IReadOnlyDictionary<int, Vector3> Distances = new Dictionary<int, Vector3>
    {
        [30] = new(-2.75f, -3.71f, -3.07f),
        [50] = new(0.242f, 0.269f, 0.267f),
        [70] = new(3.54f, 4.65f, 3.94f),
        [90] = new(6.76f, 8.92f, 7.52f),
        [100] = new(11.36f, 15.02f, 12.64f),
        [110] = new(18.42f, 24.38f, 20.5f),
    };

    /// <summary>The starting places of the other holders.</summary>
    public static readonly IReadOnlyDictionary<int, Vector3> Starts = new Dictionary<int, Vector3>
    {
        [2] = new(-0.5f, -0.64f, -0.53f),
        [3] = new(-1.91f, -2.52f, -2.12f),
        [4] = new(-2.1f, -2.79f, -2.34f),
        [5] = new(-2.58f, -3.43f, -2.88f),
        [6] = new(-2.21f, -2.93f, -2.46f),
        [9] = new(-2.19f, -2.89f, -2.43f),
        [10] = new(-2.19f, -2.89f, -2.43f),
        [11] = new(-2.19f, -2.89f, -2.43f),
        [12] = new(7.1f, 9.42f, 7.9f),
        [13] = new(4.43f, 5.77f, 4.84f),
    };

    /// <summary>The distances shown after steps 2, 3, 4 and so on.</summary>
    static readonly int[] StepDistances = [50, 70, 90, 100, 110];

    /// <summary>For each of the eight routes, the places of its steps from 2 on.</summary>
    static readonly Vector3[][] Routes =
    [
        [.. StepDistances.Select(distance => Distances[distance])],
        [new(3.2f, 4.28f, 3.59f), new(6.56f, 8.74f, 7.33f), new(11.19f, 14.84f, 12.45f)],
        [new(1.63f, 2.17f, 1.82f), new(5.08f, 6.75f, 5.66f), new(9.4f, 12.5f, 10.6f)],
        [new(1.11f, 1.46f, 1.23f), new(5.34f, 7.07f, 5.94f), new(8.74f, 11.58f, 9.72f)],
        [new(0.8f, 1, 0.8f), new(5.2f, 6.8f, 5.7f), new(9.9f, 13, 10.9f)],
        [new(1.1f, 1.5f, 1.2f), new(4.5f, 6, 5), new(8.8f, 11.7f, 9.7f)],
        [new(1, 1.4f, 1.2f), new(4.5f, 6, 5.1f), new(6.4f, 8.6f, 7.2f)],
        [new(2, 2.7f, 2.2f), new(6.1f, 8.2f, 6.8f), new(9.2f, 12.2f, 10.1f)],
    ];

    /// <summary>Where a step of a route leads; null if the route has no such step.</summary>
    public static (int Distance, Vector3 Place)? Step(int route, int step) =>
        step >= 2 && step - 2 < Routes[route - 1].Length ? (StepDistances[step - 2], Routes[route - 1][step - 2]) : null;
}
