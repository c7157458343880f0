/*
 * Keeps each board's best score as text in a store, keyed by board id. SignIn and Report answer
 * through the frame queue, so a callback does not run inside the call that asked for it.
 */
using System.Globalization;

namespace SportsGame.Services;

/// <summary>A sign-in that needs no account, and best scores kept in the data folder.</summary>
sealed class LocalLeaderboards(Store scores) : ILeaderboards
{
    LeaderboardScreen? screen;

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done) => AppServices.Current.Post(() =>
    {
        // A sign-in lasts for the run: a later call made offline does not undo it.
        IsSignedIn |= AppServices.IsOnline;
        done(IsSignedIn);
    });

    public void Report(string boardId, long score, Action<bool> done)
    {
        // A score below the best is still answered as taken, just not stored.
        var isTaken = IsSignedIn;
        if (isTaken && score > Best(boardId))
            scores.SetString(boardId, score.ToString(CultureInfo.InvariantCulture));
        AppServices.Current.Post(() => done(isTaken));
    }

    /// <summary>
    /// Missing or unreadable text counts as 0, so only scores above 0 are ever stored.
    /// </summary>
    public long Best(string boardId) =>
        long.TryParse(scores.GetString(boardId), CultureInfo.InvariantCulture, out var best) ? best : 0;

    public void Show(IReadOnlyList<Leaderboard> boards)
    {
        if (screen is { IsOpen: true })
            return;
        screen = new LeaderboardScreen([.. boards.Select(board => (board, Best(board.Id)))]);
        screen.Open();
    }
}
