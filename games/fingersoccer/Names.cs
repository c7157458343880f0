namespace SportsGame.FingerSoccer;

/// <summary>The tags and layers by which the things on the pitch know one another.</summary>
internal static class Names
{
    public const string Ball = "Ball", Walls = "Walls";

    /// <summary>Everything that collides, and that the computer looks at.</summary>
    public const int DefaultLayer = 0;

    /// <summary>What the pointer can press. It collides with nothing.</summary>
    public const int TableLayer = 8;
}
