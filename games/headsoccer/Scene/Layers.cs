namespace SportsGame.HeadSoccer;

/// <summary>The physics layers.</summary>
internal static class Layers
{
    /// <summary>Whatever has no other: the ground, the walls, the goals and the characters' feet.</summary>
    public const int Solid = 0;

    public const int Ball = 8;

    /// <summary>What meets nothing but the ball: the wide heads and the kick areas.</summary>
    public const int BallOnly = 9;

    /// <summary>What meets everything but the ball: the trunks, from which a header would else rebound.</summary>
    public const int Trunks = 10;

    /// <summary>Says which layers pass through each other, until the scene ends.</summary>
    public static void Separate()
    {
        foreach (int other in (int[])[Solid, BallOnly, Trunks]) Physics2D.IgnoreLayers(BallOnly, other);
        Physics2D.IgnoreLayers(Trunks, Ball);
    }
}
