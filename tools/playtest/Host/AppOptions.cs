namespace SportsGame.Playtest;

/// <summary>When the app under test is drawn.</summary>
public enum Drawing
{
    /// <summary>There is no window.</summary>
    Never,

    /// <summary>A window is open, and is drawn only for a picture.</summary>
    ForPictures,

    /// <summary>Five times a virtual second, which is about as often as a monitor could show the racing clock.</summary>
    Often,

    /// <summary>As in the shipped program.</summary>
    EveryFrame,
}

/// <summary>How the app under test starts.</summary>
public sealed record AppOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The data folder; null for a temporary one that ends with the app.</summary>
    public string? Data { get; init; }

    public bool Offline { get; init; }

    /// <summary>Remote configuration, laid over the built-in document.</summary>
    public Dictionary<string, string> Config { get; init; } = [];

    /// <summary>Fills the whole win schedule: 0 for "the computer should lose", 1 for "should win".</summary>
    public int? Schedule { get; init; }

    /// <summary>Launches games from the election poll, on the first candidate's side.</summary>
    public bool Election { get; init; }

    public DateTime Now { get; init; } = new(2026, 3, 5, 18, 0, 0);

    /// <summary>Another size for the logical screen.</summary>
    public (int Width, int Height)? Screen { get; init; }

    /// <summary>An entry, as with the app's own option.</summary>
    public string? Open { get; init; }

    public Drawing Drawing { get; init; }

    public bool Multisampling { get; init; } = true;

    /// <summary>Runs before the first scene is loaded: the place to store settings or to register a stand-in scene.</summary>
    public Action? Prepare { get; init; }

    internal AppOptions WithPictures() => Drawing == Drawing.Never ? this with { Drawing = Drawing.ForPictures } : this;
}
