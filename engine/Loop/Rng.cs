namespace SportsGame.Engine;

/// <summary>The randomness that rules and bots draw on: one seed and one input give one match.</summary>
public static class Rng
{
    /// <summary>The run's stream, for the draws that have no shorthand here.</summary>
    public static RandomStream Stream { get; private set; } = new(0);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Stream.Value;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => Stream.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => Stream.Range(from, to);

    /// <inheritdoc cref="RandomStream.Chance"/>
    public static bool Chance(float probability) => Stream.Chance(probability);

    /// <inheritdoc cref="RandomStream.Pick"/>
    public static T Pick<T>(IReadOnlyList<T> items) => Stream.Pick(items);

    internal static void Reset(int seed) => Stream = new(seed);
}
