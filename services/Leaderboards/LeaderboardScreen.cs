namespace SportsGame.Services;

/// <summary>Every board with the player's score on it.</summary>
sealed class LeaderboardScreen(IReadOnlyList<(Leaderboard Board, long Score)> rows) : ServiceScreen
{
    public IReadOnlyList<(Leaderboard Board, long Score)> Rows => rows;
}
