using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace SportsGame.Desktop;

public sealed partial class DesktopWindow
{
    const int MinimisedNapMs = 100;

    volatile bool signalled;

    /// <summary>
    /// Plays until the window is closed, the process is asked to end or the game quits, then calls <see cref="Runtime.Quit"/>.
    /// </summary>
    public void Run(Runtime runtime)
    {
        Attach(runtime);
        AudioOutput.Attach();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        Action render = Render;
        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && !runtime.QuitRequested && !signalled)
        {
            Poll();
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;

            runtime.SetBackground(Raylib.IsWindowMinimized());
            if (runtime.InBackground)
            {
                Time.PassInBackground(elapsed);
                Thread.Sleep(MinimisedNapMs);
                continue;
            }

            var due = pacer.TicksDue(elapsed, Screen.FrameRate, Time.LongestFrame);
            if (due == 0)
                Thread.Sleep(TimeSpan.FromSeconds(pacer.Wait));
            for (; due > 0 && !runtime.QuitRequested; due--)
                runtime.Tick(due == 1 ? render : null);
        }
        runtime.Quit();
    }

    /// <summary>A second signal is left to end the process, in case the loop no longer turns.</summary>
    void OnSignal(PosixSignalContext context) => (context.Cancel, signalled) = (!signalled, true);
}
