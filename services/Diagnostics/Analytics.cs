namespace SportsGame.Services;

/// <summary>Counts what happens in the app, by event name.</summary>
public interface IAnalytics
{
    /// <summary>Switches collection on. Events sent earlier are held until then.</summary>
    void StartCollecting();

    /// <summary>Records an event without parameters.</summary>
    void Send(string name);
}

/// <summary>Analytics that go no further than a file in the data folder.</summary>
sealed class Analytics(BoundedFile file, Journal journal) : IAnalytics
{
    readonly Queue<(DateTime Time, string Name)> held = [];
    bool isCollecting;

    public void StartCollecting()
    {
        isCollecting = true;
        WriteHeld();
    }

    public void Send(string name)
    {
        journal.Events.Add(name);
        held.Enqueue((Time.Now, name));
        if (isCollecting)
            WriteHeld();
    }

    void WriteHeld()
    {
        while (held.TryDequeue(out var entry))
            file.Append(entry.Time, entry.Name);
    }
}
