using System.Reflection;
using SportsGame.Desktop;
using SportsGame.Hub;
using SportsGame.Kit;
using SportsGame.Services;

namespace SportsGame.App;

/// <summary>The whole app but its window: the engine, the services, the hub and every game, put together for one run.</summary>
public sealed class SportsApp : IDisposable
{
    readonly GameModule[] games =
    [
        new HeadSoccer.HeadSoccerModule(),
        new Basketball.BasketballModule(),
        new FreeKick.FreeKickModule(),
        new Pool.PoolModule(),
        new Archery.ArcheryModule(),
        new Tennis.TennisModule(),
        new TableTennis.TableTennisModule(),
        new Baseball.BaseballModule(),
        new FingerSoccer.FingerSoccerModule(),
        new Bowling.BowlingModule(),
        new Badminton.BadmintonModule(),
        new CarRace.CarRaceModule(),
        new PoolVariant.PoolVariantModule(),
    ];

    readonly Action? entry;

    /// <param name="open">An entry to go to once start-up is over, in place of the dashboard.</param>
    /// <exception cref="StartupException">The entry is unknown, or the settings or the data folder cannot be used.</exception>
    public SportsApp(Settings settings, int seed, DateTime now, string? open = null)
    {
        Runtime = new Runtime(seed, now);
        entry = open is null ? null : FindEntry(open);
        Services = AppServices.Start(settings);
        KitContent.Register();
        Sounds.Expect();
        HubModule.Register();
        foreach (var game in games)
        {
            Catalogue.AddAssets(game.GetType().Assembly);
            game.Register();
        }
    }

    public Runtime Runtime { get; }

    public AppServices Services { get; }

    /// <summary>The assemblies that hold the hub's and the games' logic.</summary>
    public IEnumerable<Assembly> GameAssemblies =>
        games.Select(game => game.GetType().Assembly).Prepend(typeof(HubModule).Assembly);

    /// <summary>Gets the games' code ready ahead of their first match. Only a run with a window gains by it.</summary>
    public void Precompile() => WarmUp.Compile(GameAssemblies.Prepend(typeof(KitContent).Assembly));

    /// <summary>Asks for the start scene, which the first frame loads.</summary>
    public void Start() => HubModule.Start(entry);

    /// <summary>Saves and stops.</summary>
    public void Dispose()
    {
        Services.Dispose();
        Runtime.Dispose();
    }

    internal Action FindEntry(string name)
    {
        var entries = games.SelectMany(game => game.Entries).ToDictionary();
        string known = string.Join(", ", entries.Keys);
        return entries.GetValueOrDefault(name)
            ?? throw new StartupException($"There is no entry \"{name}\" to open: choose one of {known}.");
    }
}
