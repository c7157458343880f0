namespace SportsGame.Engine;

/// <summary>Which way up the logical screen stands.</summary>
public enum Orientation { Landscape, Portrait }

/// <summary>The logical screen, with its origin at the bottom left. Every pixel figure in game code means its pixels.</summary>
public static class Screen
{
    static int longSide;
    static int shortSide;

    /// <summary>Takes effect at once; the window stays as it is.</summary>
    public static Orientation Orientation { get; set; }

    /// <summary>1920 in landscape, 1080 in portrait.</summary>
    public static int Width => Orientation == Orientation.Landscape ? longSide : shortSide;

    /// <summary>1080 in landscape, 1920 in portrait.</summary>
    public static int Height => Orientation == Orientation.Landscape ? shortSide : longSide;

    /// <summary>Width and height.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>How often a second the window should draw. The logic always runs 60 frames a second.</summary>
    public static int FrameRate { get; set; }

    /// <summary>Gives the screen another shape, to try layouts out. The order of the sides does not matter.</summary>
    public static void Reshape(int side, int otherSide) =>
        (longSide, shortSide) = (Math.Max(side, otherSide), Math.Min(side, otherSide));

    internal static void Reset()
    {
        Reshape(1920, 1080);
        (Orientation, FrameRate) = (Orientation.Landscape, 60);
    }
}
