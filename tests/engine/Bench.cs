namespace SportsGame;

/// <summary>A bare engine to test on. An exception that the engine logged fails the test.</summary>
internal sealed class Bench : IDisposable
{
    public Bench(int seed = 1)
    {
        Runtime = new Runtime(seed, new DateTime(2026, 3, 5, 18, 0, 0));
        Log.Caught += Exceptions.Add;
    }

    public Runtime Runtime { get; }

    public Devices Devices => Runtime.Devices;

    /// <summary>What the engine has caught. A test that expects an exception clears it.</summary>
    public List<Exception> Exceptions { get; } = [];

    /// <summary>Loads a scene: on return its start steps have run, and no frame yet.</summary>
    public Bench Load(Action<Scene> build, string name = "Test")
    {
        Scenes.Register(name, build);
        Scenes.Load(name);
        return Frames(1);
    }

    public Bench Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Tick();
        return this;
    }

    public Bench Seconds(double seconds) => Frames((int)Math.Round(seconds / Time.FrameLength));

    public void Dispose()
    {
        Runtime.Dispose();
        if (Exceptions.Count > 0) throw new AggregateException(Exceptions);
    }
}
