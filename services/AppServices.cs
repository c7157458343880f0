using System.Collections.Concurrent;

namespace SportsGame.Services;

/// <summary>The stored settings and the outside world for one run. Game code uses the static accessors.</summary>
public sealed partial class AppServices : IDisposable
{
    readonly Runtime runtime = Runtime.Current;
    readonly ConcurrentQueue<string> troubles = new();
    readonly HashSet<string> toldTroubles = [];
    readonly DataFolder folder;
    readonly IPrograms programs;
    readonly FileDiagnostics diagnostics;
    bool isStopped;

    AppServices(Settings settings)
    {
        Settings = settings;
        folder = new DataFolder(settings.DataFolder, troubles.Enqueue);
        Store totals, scores, reminder;
        try
        {
            Store = folder.OpenStore("stored.json");
            totals = folder.OpenStore("points-board.json");
            scores = folder.OpenStore("leaderboards.json");
            reminder = folder.OpenStore("reminder.json");
            diagnostics = new FileDiagnostics(folder);
        }
        catch (StartupException)
        {
            folder.Dispose();
            throw;
        }

        var places = PhotoPlaces.For(settings);
        programs = settings.Sandboxed ? new SandboxedPrograms(Journal) : new SystemPrograms();
        Http = new Http(Post);
        isOnline = !settings.Offline;
        platform = diagnostics;
        analytics = new Analytics(diagnostics.Events, Journal);
        config = new RemoteConfig(settings.Config, Http);
        board = settings.PointsBoard is { } server
            ? new RemotePointsBoard(server, Http, Journal)
            : new LocalPointsBoard(totals, Journal);
        downloads = new Downloads(Http, isServerNamed: settings.PointsBoard is not null);
        adverts = new Promotions();
        leaderboards = new LocalLeaderboards(scores);
        reminders = new Reminders(reminder, programs);
        links = new Links(settings, programs);
        sharing = new Sharing(places.Pictures);
        photos = new Photos(places, runtime.Devices);
        social = new SocialNetwork();
    }

    /// <summary>The services of the current run.</summary>
    public static AppServices Current { get; private set; } = null!;

    /// <summary>What this run was started with.</summary>
    public Settings Settings { get; }

    /// <summary>The store behind <see cref="Stored"/>, which can also list its entries.</summary>
    public Store Store { get; }

    /// <summary>The events, posts and toasts of this run.</summary>
    public Journal Journal { get; } = new();

    internal Http Http { get; }

    /// <summary>Starts the services for the current runtime. They save when it quits, and stop when it is disposed.</summary>
    /// <exception cref="StartupException">A setting is unusable, or the data folder is out of reach or in use.</exception>
    public static AppServices Start(Settings settings)
    {
        settings.Validate();
        var services = Current = new AppServices(settings);
        Catalogue.AddAssets(typeof(AppServices).Assembly);
        Log.DebugEnabled = settings.DebugLog;
        Runtime.System<ServiceLoop>().Services = services;
        services.runtime.BackgroundChanged += _ => services.folder.Save();
        services.runtime.Quitting += services.Dispose;
        return services;
    }

    /// <summary>Saves everything, waits for the disk and stops.</summary>
    public void Dispose()
    {
        folder.Save();
        Kill();
    }

    /// <summary>Stops as the end of the process would: nothing more is saved, and the data folder is free again.</summary>
    public void Kill()
    {
        if (isStopped)
            return;
        isStopped = true;
        Http.Dispose();
        (programs as IDisposable)?.Dispose();
        folder.Dispose();
        while (NextTrouble() is { } line)
            Log.Error(line);
        diagnostics.Dispose();
    }

    /// <summary>Hands work from any thread to this run's next frame.</summary>
    internal void Post(Action work) => runtime.Enqueue(work);

    internal void EndFrame()
    {
        folder.Advance(Time.FrameLength);
        while (NextTrouble() is { } line)
        {
            Log.Error(line);
            Toast(line);
        }
    }

    internal void SaveAll() => folder.Save();

    /// <summary>Every file of a read-only folder has the same complaint; the player hears it once.</summary>
    string? NextTrouble()
    {
        while (troubles.TryDequeue(out var line))
        {
            if (toldTroubles.Add(line))
                return line;
        }
        return null;
    }
}
