using System.Collections.Concurrent;

namespace SportsGame.Engine;

/// <summary>One run of the app: the frame loop and everything that lives until it ends.</summary>
public sealed class Runtime : IDisposable
{
    readonly ConcurrentQueue<Action> posted = new();
    readonly List<EngineSystem> systems = [];
    readonly List<Action> releases = [];
    EngineSystem[] ordered = [];

    /// <summary>Starts a fresh run, which replaces the current one.</summary>
    public Runtime(int seed, DateTime now)
    {
        Current = this;
        Time.Reset(now);
        Rng.Reset(seed);
        Screen.Reset();
        Log.Reset();
    }

    /// <summary>The run that the static parts of the engine speak for.</summary>
    public static Runtime Current { get; private set; } = null!;

    /// <summary>Where the host, a window or a test, feeds the pointer and the keys.</summary>
    public Devices Devices { get; } = new();

    /// <summary>While the app is in the background, only real time passes.</summary>
    public bool InBackground { get; private set; }

    /// <summary>Game code has asked to end the program; the host then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised after the components have heard that the app left (true) or came back.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>Raised after the components have heard that the program ends.</summary>
    public event Action? Quitting;

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Stage Stage { get; } = new();
    internal InputState Input { get; } = new();

    /// <summary>This run's instance of a system, made on first use.</summary>
    public static T System<T>() where T : EngineSystem, new() => Slot<T>.Owner == Current ? Slot<T>.Instance! : Current.Make<T>();

    /// <summary>Hands work from any thread to the start of the current run's next frame.</summary>
    public static void Post(Action work) => Current.Enqueue(work);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void RequestQuit() => Current.QuitRequested = true;

    /// <summary>Like <see cref="Post"/>, for a worker that may outlive its run.</summary>
    public void Enqueue(Action work) => posted.Enqueue(work);

    /// <summary>Runs one frame of 1/60 s. <paramref name="draw"/> is called where the frame is ready to be seen.</summary>
    public void Tick(Action? draw = null)
    {
        if (InBackground)
        {
            Time.PassInBackground(Time.FrameLength);
            return;
        }

        Time.BeginFrame();
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--) Log.Guard(work);
        Input.BeginFrame(Devices);
        Lifecycle.RunStarts();
        RunSystems(static system => system.ReadInput());
        RunPhysicsSteps();
        Lifecycle.RunFrame();
        Scheduler.RunFrame();
        RunSystems(static system => system.Animate());
        Lifecycle.RunLateFrame();
        RunSystems(static system => system.AfterLateFrame());
        draw?.Invoke();
        Scheduler.RunEndOfFrame();
        Stage.EndFrame();
    }

    /// <summary>Sends the app to the background, or brings it back.</summary>
    public void SetBackground(bool background)
    {
        if (InBackground == background) return;
        InBackground = background;
        if (background) Devices.ReleaseAll();
        Stage.Broadcast(background ? Call.Background : Call.Foreground);
        BackgroundChanged?.Invoke(background);
    }

    /// <summary>Ends the program in good order: background first, then quit.</summary>
    public void Quit()
    {
        SetBackground(true);
        Stage.Broadcast(Call.Quit);
        Quitting?.Invoke();
    }

    /// <summary>Frees the systems, and lets go of this run, so that a later run in the same process can reclaim it.</summary>
    public void Dispose()
    {
        foreach (var system in ordered) system.Dispose();
        ordered = [];
        releases.ForEach(release => release());
        releases.Clear();
        systems.Clear();
    }

    internal void RunSystems(Action<EngineSystem> phase)
    {
        foreach (var system in ordered)
        {
            try
            {
                phase(system);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void RunPhysicsSteps()
    {
        while (Time.TryBeginStep())
        {
            RunSystems(static system => system.BeforeStep());
            Lifecycle.RunStep();
            RunSystems(static system => system.Step());
            Scheduler.RunStep();
            Input.EndStep();
        }
    }

    T Make<T>() where T : EngineSystem, new()
    {
        var system = new T();
        (Slot<T>.Owner, Slot<T>.Instance) = (this, system);
        releases.Add(Slot<T>.Release);
        systems.Add(system);
        // Never by order of first use, which differs with and without a window.
        ordered = [.. systems.OrderBy(s => s.Order).ThenBy(s => s.GetType().Name, StringComparer.Ordinal)];
        return system;
    }

    static class Slot<T> where T : class
    {
        public static Runtime? Owner;
        public static T? Instance;

        public static void Release() => (Owner, Instance) = (null, null);
    }
}
