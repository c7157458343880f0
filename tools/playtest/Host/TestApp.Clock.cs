using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace SportsGame.Playtest;

// Letting time pass. Seconds are those of the virtual real-time clock.
public sealed partial class TestApp
{
    const float Hour = 3600;

    Action? draw;
    TimeSpan drawTime;
    long drawBytes;
    int missesSeen;

    /// <summary>Raised after every frame, for watching something throughout a match.</summary>
    public event Action? Ticked;

    /// <summary>What the last frame cost, without the test player.</summary>
    internal FrameCost LastFrame { get; private set; }

    public TestApp Wait(double seconds) => Frames(seconds <= 0 ? 0 : FramesIn(seconds));

    public TestApp Frames(int count)
    {
        for (int i = 0; i < count && IsRunning; i++) Tick();
        return this;
    }

    /// <summary>Runs until the condition holds, and fails if it does not within the time.</summary>
    public TestApp Until(Func<bool> condition, float seconds = Hour,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Within(seconds, condition) ? this : throw Failure($"Waited {seconds} s in vain for {what}");

    /// <summary>Runs until the condition holds or the time is up, and says which.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0 || !IsRunning) return false;
            Tick();
        }

        return true;
    }

    public TestApp UntilScene(string name, float seconds = Hour) =>
        Until(() => Scenes.Current.Name == name, seconds, $"the scene {name}");

    public TestApp UntilText(string text, float seconds = Hour) => Until(() => Shows(text), seconds, $"the text \"{text}\"");

    /// <summary>Runs until the match's result screen is showing.</summary>
    public TestApp UntilResult(float seconds = Hour) => Until(() => IsResultShown, seconds, "the result");

    internal static int FramesIn(double seconds) => Math.Max(1, (int)Math.Round(seconds / Time.FrameLength));

    void Tick()
    {
        seat.Act();
        (drawTime, drawBytes) = (default, 0);
        var (started, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        bool draws = Options.Drawing == Drawing.EveryFrame || (Options.Drawing == Drawing.Often && Time.Frame % 12 == 0);
        app.Runtime.Tick(draws ? draw ??= Draw : null);
        var whole = Stopwatch.GetElapsedTime(started);
        LastFrame = new(whole - drawTime, whole, GC.GetAllocatedBytesForCurrentThread() - bytes - drawBytes);
        NoteMisses();
        if (app.Runtime.QuitRequested) Quit();
        Ticked?.Invoke();
    }

    void Draw()
    {
        var (started, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Window!.Draw();
        (drawTime, drawBytes) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    void NoteMisses()
    {
        if (Catalogue.Missing.Count == missesSeen) return;
        missesSeen = Catalogue.Missing.Count;
        Errors.AddRange([.. Catalogue.Missing.Select(path => $"Missing resource: {path}").Except(Errors)]);
    }
}

/// <summary>The logic alone, the logic drawn and presented, and what the logic allocated.</summary>
internal readonly record struct FrameCost(TimeSpan Tick, TimeSpan Frame, long Bytes);
