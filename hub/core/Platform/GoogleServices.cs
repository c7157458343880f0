namespace SportsGame.Hub;

/// <summary>Signs in to the games service and feeds its ten leaderboards.</summary>
public sealed class GoogleServices : Component
{
    // The boards are fed with matches played, although their names speak of wins.
    public const string leaderboard_who_has_won_most_number_of_games_in_bonce = "headsoccer";
    public const string leaderboard_who_has_won_most_number_of_games_in_basketball = "basketball";
    public const string leaderboard_who_has_won_most_number_of_games_in_baseball = "baseball";
    public const string leaderboard_who_has_won_most_number_of_games_in_pool = "pool";
    public const string leaderboard_who_has_won_most_number_of_games_in_archery = "archery";
    public const string leaderboard_who_has_won_most_number_of_games_in_tennis = "tennis";
    public const string leaderboard_who_has_won_most_number_of_games_in_bowling = "bowling";
    public const string leaderboard_who_has_won_most_number_of_games_in_table_tennis = "tabletennis";
    public const string leaderboard_who_has_won_most_number_of_games_in_reversi = "reversi";
    public const string leaderboard_who_has_won_most_number_of_games_in_soccer_ball = "fingersoccer";

    static readonly (string Id, Game Game)[] Boards =
    [
        (leaderboard_who_has_won_most_number_of_games_in_bonce, Game.HeadSoccer),
        (leaderboard_who_has_won_most_number_of_games_in_basketball, Game.Basketball),
        (leaderboard_who_has_won_most_number_of_games_in_baseball, Game.Baseball),
        (leaderboard_who_has_won_most_number_of_games_in_pool, Game.Pool),
        (leaderboard_who_has_won_most_number_of_games_in_archery, Game.Archery),
        (leaderboard_who_has_won_most_number_of_games_in_tennis, Game.Tennis),
        (leaderboard_who_has_won_most_number_of_games_in_bowling, Game.Bowling),
        (leaderboard_who_has_won_most_number_of_games_in_table_tennis, Game.TableTennis),
        (leaderboard_who_has_won_most_number_of_games_in_reversi, Game.Reversi),
        (leaderboard_who_has_won_most_number_of_games_in_soccer_ball, Game.FingerSoccer),
    ];

    public static GoogleServices Inst { get; private set; } = null!;

    protected override void OnCreate()
    {
        Inst = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        Log.Debug("Signing in to the games service.");
        SignIn();
    }

    /// <summary>Signs in, unless the player already is.</summary>
    public void SignIn()
    {
        if (!AppServices.Leaderboards.IsSignedIn)
            AppServices.Leaderboards.SignIn(LogOnSuccess("Signed in to the games service."));
    }

    /// <summary>Reports a score to one board. A failed report is made up for at the next arrival at the dashboard.</summary>
    public void AddScoreToLeaderBoard(string leaderboardId, long score) =>
        AppServices.Leaderboards.Report(leaderboardId, score, LogOnSuccess("A score was reported."));

    /// <summary>Reports every board's all-time played count.</summary>
    public void AddTotaltoLeaderBoard()
    {
        foreach (var (id, game) in Boards)
            AddScoreToLeaderBoard(id, Stored.GetInt(game.Facts.AllTime.Played));
        Log.Debug("The played counts were sent to the leaderboards.");
    }

    /// <summary>Opens the leaderboards. A player who is signed out is signed in instead, and has to ask again.</summary>
    public void ShowLeaderBoardUI()
    {
        if (AppServices.Leaderboards.IsSignedIn)
            AppServices.Leaderboards.Show([.. Boards.Select(Describe)]);
        else
            OnStart();
    }

    static Leaderboard Describe((string Id, Game Game) board) => new(board.Id, board.Game.Facts.Title, $"Tiles/{board.Id}");

    static Action<bool> LogOnSuccess(string line) => succeeded =>
    {
        if (succeeded)
            Log.Debug(line);
    };
}
