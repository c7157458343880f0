/*
 * Registers pool's splash, menu and match scenes with the builders that fill them, and offers the
 * app one named entry, "pool-menu", which runs Pool_DashBoard.Visit.
 */
namespace SportsGame.Pool;

/// <summary>Pool, as the app sees it.</summary>
public sealed class PoolModule : GameModule
{
    internal const string SplashScene = "PoolSplash", MenuScene = "Menu", MatchScene = "Pool";

    public override IReadOnlyDictionary<string, Action> Entries =>
        new Dictionary<string, Action> { ["pool-menu"] = Pool_DashBoard.Visit };

    public override void Register()
    {
        Scenes.Register(SplashScene, SplashBuilder.Build);
        Scenes.Register(MenuScene, MenuBuilder.Build);
        Scenes.Register(MatchScene, PoolScene.Build);
    }
}
