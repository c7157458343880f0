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
    }

    void Start()
    {
        Engine = new Bench();
        KitContent.Register();
        AppServices.Start(Settings);
    }
}
