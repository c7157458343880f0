using System.Text.Json;
using SportsGame.App;
using SportsGame.Desktop;
using SportsGame.Hub;
using SportsGame.Services;

namespace SportsGame.Playtest;

/// <summary>
/// The real app from a cold start, on a virtual clock. One runs at a time, and starts with clean static fields.
/// Disposing it fails the test if the app logged an exception or missed a resource.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    public const string Dashboard = "DashBoard";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("sportsgame-");
    SportsApp app;
    Seat seat;

    /// <summary>Starts the app; the start scene is loaded when this returns.</summary>
    public TestApp(AppOptions? options = null)
    {
        Options = options ?? new();
        try
        {
            if (Options.Drawing != Drawing.Never) WarmUp.Start();
            ImageFiles.Install();
            (app, seat) = (Compose(), new Seat(Options.Seed));
            Options.Prepare?.Invoke();
            Begin();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public AppOptions Options { get; private set; }

    public string DataFolder => Options.Data ?? Path.Combine(scratch.FullName, "data");

    /// <summary>The exceptions logged and the resources missed so far. A test that expects one clears it.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>False after <see cref="Quit"/> or <see cref="Kill"/>, or once the app has ended itself.</summary>
    public bool IsRunning { get; private set; }

    public Store Stored => app.Services.Store;

    /// <summary>The analytics events, posts and toasts so far.</summary>
    public Journal Journal => app.Services.Journal;

    /// <summary>The candidate of every election point posted so far.</summary>
    public List<string> PointsPosted =>
    [
        .. Journal.Posts.Where(post => post.Path == "/addpoint")
            .Select(post => post.Body.Split('&').First(pair => pair.StartsWith("uid=", StringComparison.Ordinal))[4..]),
    ];

    internal DesktopWindow? Window { get; private set; }

    /// <summary>An app that has arrived at the dashboard.</summary>
    public static TestApp AtDashboard(AppOptions? options = null) => new TestApp(options).Then(app => app.UntilDashboard());

    /// <summary>An app that has gone from the game's tile to the first frame of its match.</summary>
    public static TestApp Playing(Game game, AppOptions? options = null) => AtDashboard(options).Then(app => app.Launch(game));

    /// <summary>A match between the player in that avatar and that opponent, whom the search would otherwise draw: the
    /// game's scene is loaded again once the opponent is stored.</summary>
    public static TestApp Between(Game game, string user, string opponent) => AtDashboard().Then(app =>
    {
        app.Stored.SetString("UserImagenm", user);
        app.Launch(game).Stored.SetString("OppoImagenm", opponent);
        Scenes.Load(game.Facts.Scene);
        app.Frames(3);
    });

    /// <summary>Quits, unless the app has ended already, and starts it again on the same data folder.</summary>
    public TestApp Restart(DateTime? now = null)
    {
        Quit();
        app.Dispose();
        Options = Options with { Now = now ?? Time.Now };
        (app, seat) = (Compose(), new Seat(Options.Seed));
        Begin();
        return this;
    }

    public TestApp Background() => Then(_ => app.Runtime.SetBackground(true));

    public TestApp Foreground() => Then(_ => app.Runtime.SetBackground(false));

    /// <summary>Closes the window.</summary>
    public TestApp Quit()
    {
        if (IsRunning) app.Runtime.Quit();
        IsRunning = false;
        return this;
    }

    /// <summary>Ends the process: nothing more is saved.</summary>
    public TestApp Kill()
    {
        app.Services.Kill();
        IsRunning = false;
        return this;
    }

    public void Dispose()
    {
        Close();
        if (Errors.Count > 0) throw new StepFailedException(string.Join('\n', Errors.Distinct().Take(5)));
    }

    /// <summary>Ends the app without judging it.</summary>
    internal void Close()
    {
        if (IsRunning) Quit();
        app?.Dispose();
        Window?.Dispose();
        Window = null;
        if (Directory.Exists(scratch.FullName)) scratch.Delete(recursive: true);
    }

    TestApp Then(Action<TestApp> step)
    {
        try
        {
            step(this);
            return this;
        }
        catch
        {
            Close();
            throw;
        }
    }

    SportsApp Compose()
    {
        var settings = Settings.Load(DataFolder);
        settings = settings with
        {
            Sandboxed = true,
            Offline = settings.Offline || Options.Offline,
            Config = WriteConfig() ?? settings.Config,
        };
        var composed = new SportsApp(settings, Options.Seed, Options.Now, Options.Open);
        if (Options.Drawing == Drawing.EveryFrame) composed.Precompile();
        Log.Caught += exception => Errors.Add(exception.ToString());
        StaticState.Reset(composed.GameAssemblies);
        if (Options.Screen is var (width, height)) Screen.Reshape(width, height);
        return composed;
    }

    void Begin()
    {
        if (Options.Drawing != Drawing.Never)
            Window ??= DesktopWindow.Open(WindowOptions.Driven with { Multisampling = Options.Multisampling });
        Window?.Attach(app.Runtime);
        (IsRunning, missesSeen) = (true, 0);
        app.Start();
        Frames(1);
    }

    string? WriteConfig()
    {
        var config = new Dictionary<string, string>(Options.Config);
        if (Options.Schedule is { } entry)
            config["winning_probability_new"] = $"[[{string.Join(',', Enumerable.Repeat(entry, 30))}]]";
        if (config.Count == 0) return null;
        string path = Path.Combine(scratch.FullName, "config.json");
        File.WriteAllText(path, JsonSerializer.Serialize(config));
        return path;
    }
}
