/*
 * Sets up the app for tests of the hub, with a bare dashboard and one simple match scene
 * registered for every game. Starting or Home creates the app, Enter sets the flags a launcher
 * would set and loads a game's scene, and StandIn then finds the match in it. A test steers that
 * match through its settable properties and End, and reads back its counters or the statistics in
 * the store.
 */
using SportsGame.Hub;
using SportsGame.Playtest;

namespace SportsGame.Tests;

/// <summary>The real app with stand-ins for the dashboard and the games, so that only the hub's core is under test.</summary>
static class HubRig
{
    public static BonceGameManager State => BonceGameManager.Inst;

    /// <summary>The match of the stand-in scene that is loaded.</summary>
    public static StandInMatch StandIn => SceneObject.FindWith<StandInMatch>()!;

    /// <summary>An app on its start screen.</summary>
    public static TestApp Starting(AppOptions? options = null, Action<Scene>? dashboard = null) => new((options ?? new()) with
    {
        Prepare = () =>
        {
            Scenes.Register(HubModule.DashboardScene, scene => BuildDashboard(scene, dashboard));
            RegisterStandIns();
            // Runs the caller's preparation last, so it can replace a scene registered above.
            options?.Prepare?.Invoke();
        },
    });

    public static TestApp Home(AppOptions? options = null, Action<Scene>? dashboard = null) =>
        Starting(options, dashboard).UntilScene(HubModule.DashboardScene, 10).Frames(2);

    public static void RegisterStandIns()
    {
        foreach (var game in GameTable.All) Scenes.Register(game.Scene, BuildMatch);
    }

    /// <summary>Does what a launcher and the search do, and loads the game's scene.</summary>
    public static TestApp Enter(this TestApp app, Game game, bool election = false)
    {
        // Clears the flags of the game entered before. Without this, two games could count as
        // running.
        State.ResetRunningGameBools();
        // Basketball is entered with its flag left off, so after the reset no game is marked as
        // running.
        State.Running[game] = game != Game.Basketball;
        State.isuselectionmod = election;
        // Games without an election key leave the store untouched.
        if (game.Facts.ElectionKey is { } key) app.Stored.SetString(key, election ? "YES" : "NO");
        Screen.Orientation = game.Facts.Orientation;
        // Loaded only after the flags, the store and the orientation are set, so the scene is
        // built with them in place.
        Scenes.Load(game.Facts.Scene);
        return app.Frames(2);
    }

    /// <summary>The statistics keys that are not 0, in alphabetical order, as in "TATTGL=1 TTTGL=1".</summary>
    public static string Counts(this TestApp app) => string.Join(' ', app.Stored.Entries
        .Where(entry => entry.Key.Contains("TTG") && entry.Value is not 0).Select(entry => $"{entry.Key}={entry.Value}"));

    static void BuildDashboard(Scene scene, Action<Scene>? more)
    {
        var overlays = ManageProfileGloble.Inst;
        // Switches off the three loading covers, since this dashboard holds nothing else that
        // would do so.
        overlays.PreLoader.Active = overlays.LodingScene.Active = overlays.LoadingMatchMaking.Active = false;
        more?.Invoke(scene);
    }

    static void BuildMatch(Scene scene)
    {
        var hud = scene.Canvas("Hud");
        hud.PlayersHeader();
        hud.PauseControl();
        // The match gets the result panel built in the same scene, so what it reports follows what
        // that panel shows.
        scene.Add("Match").Add(new StandInMatch(WinnerLoser.Build(scene)));
    }
}

sealed class StandInMatch(WinnerLoser result) : Component, IMatch
{
    public bool IsDecided { get; set; }
    public bool IsResultShown => result.IsShown;
    public bool IsCounted { get; set; } = true;
    public Tally Standing { get; set; } = Tally.Lost;
    public bool CannotTell { get; set; }
    /// <summary>
    /// CannotTell is looked at first, so it throws even when a result is shown. Otherwise a shown
    /// result gives null, and an open match gives Standing, which is a loss unless the test changes
    /// it.
    /// </summary>
    public Tally? ProvisionalResult => CannotTell ? throw new InvalidOperationException("No standing") : IsResultShown ? null : Standing;
    /// <summary>
    /// Null until the result is shown. After that only a higher user score is a win, so 1 to 1
    /// gives false.
    /// </summary>
    public bool? Verdict => IsResultShown ? result.userScore > result.oppo : null;
    public int Continued { get; private set; }
    public int Left { get; private set; }

    public void End(int user, int opponent)
    {
        IsDecided = true;
        result.WinnerOrLoser(user, opponent);
    }

    /// <summary>
    /// Reopens the match: it is undecided again, the count goes up by one and the result panel is
    /// hidden.
    /// </summary>
    public void Continue()
    {
        (IsDecided, Continued) = (false, Continued + 1);
        result.Hide();
    }

    public void Leave() => Left++;
}
