namespace SportsGame.Services;

/// <summary>A request to the points board: its path and its URL-encoded body.</summary>
public readonly record struct PostRecord(string Path, string Body);

/// <summary>What this run has handed to the outside world, in order, for the test driver to look at.</summary>
public sealed class Journal
{
    /// <summary>The names of the analytics events.</summary>
    public List<string> Events { get; } = [];

    /// <summary>The requests to the points board.</summary>
    public List<PostRecord> Posts { get; } = [];

    /// <summary>The lines shown to the player as toasts.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>The programs, each with its arguments, that a sandboxed run would have started.</summary>
    public List<string[]> Programs { get; } = [];
}
