namespace SportsGame.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>For a driver that draws by hand: a fixed size, no real input and no waiting for the monitor.</summary>
    public static WindowOptions Driven { get; } =
        new() { Size = (1280, 720), Multisampling = false, RealInput = false, VSync = false };

    public string Title { get; init; } = "Sports Game";

    /// <summary>Null takes about four fifths of the monitor's height.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Multisampling { get; init; } = true;

    /// <summary>Whether the mouse and the keyboard reach the game.</summary>
    public bool RealInput { get; init; } = true;

    public bool VSync { get; init; } = true;
}

/// <summary>No window can be opened. The message is one line that tells the user what to do.</summary>
public sealed class WindowException(string message) : Exception(message);
