using System.Diagnostics;
using SportsGame.Kit;
using SportsGame.Services;

namespace SportsGame.Tests;

/// <summary>Sandboxed services on a bare engine and a temporary data folder.</summary>
sealed class ServiceBench : IDisposable
{
    public ServiceBench(Func<Settings, Settings>? adjust = null)
    {
        var settings = new Settings { DataFolder = Folder, Sandboxed = true };
        Settings = adjust?.Invoke(settings) ?? settings;
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("sports-game-").FullName;

    public Settings Settings { get; set; }

    public Bench Engine { get; private set; } = null!;

    public Journal Journal => AppServices.Current.Journal;

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Ends the run, in good order or by a kill, and starts another on the same folder.</summary>
    public void Restart(bool kill = false, Action? meanwhile = null)
    {
        if (!kill)
            Engine.Runtime.Quit();
        Engine.Dispose();
        meanwhile?.Invoke();
        Start();
    }

    /// <summary>Runs frames until something that a real thread brings about has happened.</summary>
    public void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, "It never happened.");
            Engine.Frames(1);
        }
    }

    public WebCall Finish(WebCall call)
    {
        Assert.False(call.IsDone);
        Until(() => call.IsDone);
        return call;
    }

    public void Press(Key key)
    {
        Engine.Devices.SetKey(key, true);
        Engine.Devices.SetKey(key, false);
        Engine.Frames(2);
    }

    /// <summary>Really clicks the button of that name.</summary>
    public void Click(string name)
    {
        Engine.Frames(1);
        var button = Assert.Single(Ui.VisibleControls(), control => control.Owner.Name == name && control.IsReachable);
        Engine.Devices.MovePointer(button.Element.ScreenCentre);
        Engine.Devices.SetPointer(true);
        Engine.Devices.SetPointer(false);
        Engine.Frames(3);
    }

    public void Dispose()
    {
        Assert.Empty(Catalogue.Missing);
        Engine.Dispose();
        Directory.Delete(Folder, recursive: true);
        lock (Outsides)
        {
            Outsides.ForEach(folder => Directory.Delete(folder, recursive: true));
            Outsides.Clear();
        }
    }

    /// <summary>
    /// Puts something other than a small regular file where a file belongs, or with "nothing" clears it. Linux only. Returns
    /// what a link leads to: for "link out of the folder" a file that holds "outside", for "dangling link" a path with nothing.
    /// </summary>
    public static string? Obstruct(string path, string kind)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null) Directory.Delete(path, recursive: true);
        else File.Delete(path);
        string? target = null;
        switch (kind)
        {
            case "pipe": Process.Start("mkfifo", path).WaitForExit(); break;
            case "link to a device": File.CreateSymbolicLink(path, target = "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "large": File.WriteAllText(path, $$"""{"pad": "{{new string(' ', 1 << 20)}}"}"""); break;
            case "link out of the folder":
                target = Path.Combine(Outside(), "outside");
                File.WriteAllText(target, "outside");
                File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
                target = Path.Combine(Outside(), "nothing");
                File.CreateSymbolicLink(path, target);
                break;
        }
        return target;
    }

    /// <summary>Whether anything stands at the path, a dangling link included.</summary>
    public static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>What a link of <see cref="Obstruct"/> led to is as it was: the outside file keeps its text, and nothing was made
    /// where there was nothing.</summary>
    public static void AssertUntouched(string? target)
    {
        if (target is null || target.StartsWith("/dev/", StringComparison.Ordinal))
            return;
        if (Path.GetFileName(target) == "nothing")
            Assert.False(Stands(target));
        else
            Assert.Equal("outside", File.ReadAllText(target));
    }

    static readonly List<string> Outsides = [];

    static string Outside()
    {
        var folder = Directory.CreateTempSubdirectory("sports-game-outside-").FullName;
        lock (Outsides) Outsides.Add(folder);
        return folder;
    }

    void Start()
    {
        Engine = new Bench();
        KitContent.Register();
        AppServices.Start(Settings);
    }
}
