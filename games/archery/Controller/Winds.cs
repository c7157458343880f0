namespace SportsGame.Archery;

/// <summary>How hard and which way the wind can blow.</summary>
internal static class Winds
{
    /// <summary>The strengths as they are shown.</summary>
    static readonly float[] windStrengthFactors = [0.3f, 0.5f, 0.8f, 1, 1.3f, 1.5f, 1.8f, 2, 2.3f, 2.5f, 2.8f, 3];

    /// <summary>How far each strength carries an arrow along each axis of its direction.</summary>
    static readonly float[] Shifts = [0.1f, 0.2f, 0.3f, 0.4f, 0.6f, 0.75f, 0.85f, 0.95f, 1.1f, 1.2f, 1.35f, 1.45f];

    /// <summary>Directions 1 to 8, each with the angle of a display arrow that points left at 0.</summary>
    static readonly (Vector2 Way, float Angle)[] Directions =
    [
        (new(0, 1), -90), (new(0, -1), 90), (new(-1, 0), -4), (new(1, 0), -181),
        (new(-1, 1), -45), (new(1, 1), -145), (new(-1, -1), -320), (new(1, -1), -220),
    ];

    /// <summary>The directions that are drawn from, but for the first.</summary>
    static readonly int[] WindEngle = [1, 2, 3, 4, 5];

    public static int DrawDirection() => WindEngle[Rng.Range(1, WindEngle.Length)];

    /// <summary>A strength for a level, or for a match at level 0; null where there is none to draw.</summary>
    public static float? DrawStrength(int level) => level switch
    {
        0 => windStrengthFactors[Rng.Range(1, 5)],
        >= 2 and <= 10 => windStrengthFactors[Rng.Range(1, 3)],
        >= 11 and <= 20 => windStrengthFactors[Rng.Range(4, 6)],
        >= 21 and <= 30 => windStrengthFactors[Rng.Range(7, 9)],
        _ => null,
    };

    public static float? Angle(int direction) => direction is >= 1 and <= 8 ? Directions[direction - 1].Angle : null;

    /// <summary>What a wind does to the point of aim.</summary>
    public static Vector2 Shift(int direction, float strength)
    {
        int row = Array.IndexOf(windStrengthFactors, strength);
        return row >= 0 && direction is >= 1 and <= 8 ? Directions[direction - 1].Way * Shifts[row] : Vector2.Zero;
    }
}
