namespace SportsGame.Engine;

/// <summary>The simulation's margins and limits. Lengths are in world units.</summary>
internal static class Tolerances
{
    /// <summary>Shapes this close begin to touch.</summary>
    public const float Skin = 0.001f;

    /// <summary>Shapes this far apart stop touching. Wider than the skin, so that a resting contact does not flicker.</summary>
    public const float Release = 0.004f;

    /// <summary>A ball that would cut an edge by less than this is not stopped by it: floors have no seams.</summary>
    public const float Graze = 0.002f;

    /// <summary>An overlap this shallow is left alone.</summary>
    public const float Slop = 0.0005f;

    /// <summary>The share of a deeper overlap that is undone in one step.</summary>
    public const float Recovery = 0.6f;

    /// <summary>Shapes other than spheres are solved from this share of their thickness away.</summary>
    public const float ApproachShare = 0.1f;

    /// <summary>The most radians that a body other than a ball turns between two looks at its contacts.</summary>
    public const float MostTurn = 0.25f;

    /// <summary>Bounds the looks that turning alone asks for in one step.</summary>
    public const int MostTurnSlices = 4;

    /// <summary>A rebound slower than this is none.</summary>
    public const float LeastRebound = 0.001f;

    /// <summary>The solver stops when a round changes no speed by more than this.</summary>
    public const float Settled = 2e-5f;

    /// <summary>After this many rounds it makes do with a rougher answer.</summary>
    public const int FineRounds = 24;
    public const float RoughlySettled = 0.02f;

    /// <summary>Reached only when something heavy crushes light things against a wall.</summary>
    public const int MostRounds = 256;

    /// <summary>Bounds the bounces at one instant; what is left over is solved without bounce.</summary>
    public const int MostImpacts = 128;

    /// <summary>Bounds the parts of one step; the rest of its time is dropped, so that nothing tunnels even then.</summary>
    public const int MostSlices = 96;

    /// <summary>A ball that has lain against something for this many steps is reported anew when it is knocked into it.</summary>
    public const int RestingSteps = 5;

    /// <summary>The least speed that counts as such a knock.</summary>
    public const float KnockSpeed = 0.5f;

    /// <summary>Seconds that a body must be slow for before it sleeps.</summary>
    public const float SleepDelay = 0.5f;
}
