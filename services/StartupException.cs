namespace SportsGame.Services;

/// <summary>The app cannot start. The message is one line that tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>The refusal of a link, a pipe, a socket or a folder where the data folder keeps a file of its own.</summary>
    internal static StartupException NoRegularFile(string path) =>
        new($"{path} is not a regular file: delete it, or choose another folder with --data.");
}
