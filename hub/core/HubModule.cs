namespace SportsGame.Hub;

/// <summary>What the hub gives the app.</summary>
public static class HubModule
{
    /// <summary>The scene that the app loads first, and only once.</summary>
    public const string StartScene = "Start";

    /// <summary>The hub's home screen, to which every game returns.</summary>
    public const string DashboardScene = "DashBoard";

    /// <summary>Registers the hub's scenes and pictures.</summary>
    public static void Register()
    {
        Catalogue.AddAssets(typeof(HubModule).Assembly);
        Scenes.Register(StartScene, StartupScene.Build);
        Scenes.Register(DashboardScene, DashboardScreen.Build);
    }

    /// <summary>Loads the start scene. One of a <see cref="GameModule.Entries"/> may follow after start-up.</summary>
    public static void Start(Action? entry = null)
    {
        if (entry is not null) Scenes.Current.Add("Shortcut").Add(new Shortcut(entry));
        Scenes.Load(StartScene);
    }
}
