namespace SportsGame.Services;

/// <summary>A leaderboard as its screen shows it.</summary>
/// <param name="Id">What scores are reported to.</param>
/// <param name="Title">The game's name.</param>
/// <param name="Picture">The catalogue path of the game's picture.</param>
public sealed record Leaderboard(string Id, string Title, string Picture);

/// <summary>The games service: a sign-in, and boards that keep the best score reported.</summary>
public interface ILeaderboards
{
    /// <summary>Whether the player is signed in.</summary>
    bool IsSignedIn { get; }

    /// <summary>Signs in, and calls back in a later frame with whether it worked.</summary>
    void SignIn(Action<bool> done);

    /// <summary>Reports a score, and calls back in a later frame with whether it was taken.</summary>
    void Report(string boardId, long score, Action<bool> done);

    /// <summary>The best score reported to a board so far, or 0.</summary>
    long Best(string boardId);

    /// <summary>Opens the screen of these boards.</summary>
    void Show(IReadOnlyList<Leaderboard> boards);
}
