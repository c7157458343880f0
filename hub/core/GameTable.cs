/*
 * Holds one row per game and indexes the rows twice, by game and by match scene. Code that knows
 * the game goes through Facts, and code that knows only a scene's name goes through PlayedIn.
 * GameFacts derives the statistics keys and event names from a row's words, so editing a word also
 * changes the keys under which results are stored.
 */
namespace SportsGame.Hub;

/// <summary>The facts of all fourteen games. Checkers and reversi have keys, flags and launchers, but no scene.</summary>
public static class GameTable
{
    /// <summary>
    /// Has to stay above the two dictionaries: static fields are initialised in textual order, and
    /// they would otherwise read null. Tennis with prefix "T" counts today's played matches under
    /// "TTTGP", table tennis with "Ta" under "TaTTGP", so a new prefix must not produce another
    /// game's keys.
    /// </summary>
    static readonly GameFacts[] Rows =
    [
        new(Game.HeadSoccer, "Head Soccer", "Bonce", "H", "Playing", "Bonce", null)
            { Continues = ContinueKind.InPlace },
        new(Game.Basketball, "Basketball", "BasketBall", "B", "BasketBallPlaying", "BasketBall", null)
            { Continues = ContinueKind.InPlace },
        new(Game.Pool, "Pool", "Rackora", "P", "Pool", "Rackora", "PoolUSE")
            { EntryScene = "Menu" },
        new(Game.Checkers, "Checkers", "Checkers", "C", "Checkers", "Checkers", "CheckersUSE")
            { Orientation = Orientation.Portrait },
        new(Game.Tennis, "Tennis", "Tennis", "T", "Tennis", "Tennis", "TennisUSE"),
        new(Game.Baseball, "Baseball", "BaseBall", "Ba", "BaseBall", "BaseBall", "BaseBallUSE")
            { Orientation = Orientation.Portrait, Continues = ContinueKind.InPlace },
        new(Game.TableTennis, "Table Tennis", "TableTennis", "Ta", "TableTennis", "TableTennis", "TableTennisUSE"),
        new(Game.FingerSoccer, "Finger Soccer", "Flickgoal", "S", "Flick-Goal", "Flickgoal", "FlickgoalUSE")
            { ElectionUnlessNo = true },
        new(Game.FreeKick, "Free Kick", "Spotkick", "G", "Spotkick", "Spotkick", "SpotkickUSE")
            { Orientation = Orientation.Portrait, Continues = ContinueKind.InPlace, ElectionUnlessNo = true },
        new(Game.Archery, "Archery", "Archery", "A", "Archery", "Archery", "ArcheryUSE")
            { Orientation = Orientation.Portrait },
        new(Game.Reversi, "Reversi", "Reversi", "R", "Reversi", "Reversi", "ReversiUSE")
            { Orientation = Orientation.Portrait },
        new(Game.CarRace, "Car Race", "CarRace", "Ca", "Car", "CarRace", "USElectionMode"),
        new(Game.Bowling, "Bowling", "Bowling", "Bo", "Pin-Rush", "Bowling", "PinrushUSE")
            { Orientation = Orientation.Portrait, ElectionUnlessNo = true },
        new(Game.Badminton, "Badminton", "Badminton", "Badminton", "Badminton", "Badminton", "BadmintonUSE")
            { Continues = ContinueKind.None, CountsAbandoned = false },
    ];

    /// <summary>
    /// A second row for the same game makes ToDictionary throw, which fails the first use of the
    /// table.
    /// </summary>
    static readonly Dictionary<Game, GameFacts> ByGame = Rows.ToDictionary(row => row.Game);
    /// <summary>
    /// Keyed by the match scene, not by EntryScene: "Pool" finds the pool row, while "Menu" finds
    /// none. Scenes have to be unique too.
    /// </summary>
    static readonly Dictionary<string, GameFacts> ByScene = Rows.ToDictionary(row => row.Scene);

    /// <summary>Every game, in the order of the statistics screen.</summary>
    public static IReadOnlyList<GameFacts> All => Rows;

    /// <summary>The game whose matches are played in that scene, if any.</summary>
    public static GameFacts? PlayedIn(string scene) => ByScene.GetValueOrDefault(scene);

    /// <summary>
    /// The indexer throws for a game without a row, so a new member of Game needs its row here
    /// before Facts is asked for it.
    /// </summary>
    extension(Game game)
    {
        /// <summary>The game's row of the table.</summary>
        public GameFacts Facts => ByGame[game];
    }
}
