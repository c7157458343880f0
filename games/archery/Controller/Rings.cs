namespace SportsGame.Archery;

/// <summary>The rings of the board.</summary>
internal static class Rings
{
    public const int Best = 10;
    public const float Width = 0.14f, BoardRadius = 1.5f;

    /// <summary>The points for an arrow that far from the centre. The outermost ring reaches to the edge.</summary>
    public static int Points(float distance)
    {
        if (distance > BoardRadius) return 0;

        int points = Best;
        while (points > 1 && distance > OuterRadius(points)) points--;
        return points;
    }

    public static float InnerRadius(int points) => Width * (Best - points);

    public static float OuterRadius(int points) => points == 1 ? BoardRadius : InnerRadius(points - 1);

    /// <summary>What is said of a hit, and its effect.</summary>
    public static (string Text, int Effect) Praise(float distance) => distance switch
    {
        < 0.03f => ("Excellent!!", Sfx.Excellent),
        < 0.06f => ("Fantastic!!", Sfx.Fantastic),
        _ => ("Great!!", Sfx.Great),
    };
}
