using SportsGame.Playtest;

namespace SportsGame.Hub.Tests;

/// <summary>The hub with an empty scene in the place of every game.</summary>
internal static class BareGames
{
    public static TestApp AtDashboard(AppOptions? options = null) => TestApp.AtDashboard((options ?? new()) with
    {
        Prepare = () =>
        {
            foreach (var game in GameTable.All) Scenes.Register(game.EntryScene, _ => { });
            options?.Prepare?.Invoke();
        },
    });

    public static TestApp Reload(this TestApp app)
    {
        Screen.Orientation = Orientation.Landscape;
        Scenes.Load(TestApp.Dashboard);
        return app.Frames(3);
    }
}
