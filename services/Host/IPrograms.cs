namespace SportsGame.Services;

/// <summary>Starts the desktop's own programs. Arguments are passed as they are; no shell ever reads them.</summary>
interface IPrograms
{
    /// <summary>Starts a program and leaves it running. False when it is not installed.</summary>
    bool Start(params string[] command);

    /// <summary>Runs a short program off the frame's path, after those queued before it. A missing one is skipped.</summary>
    void Queue(params string[] command);
}

/// <summary>Notes the commands and runs none.</summary>
sealed class SandboxedPrograms(Journal journal) : IPrograms
{
    public bool Start(params string[] command)
    {
        Queue(command);
        return true;
    }

    public void Queue(params string[] command) => journal.Programs.Add(command);
}
