using System.ComponentModel;
using System.Diagnostics;

namespace SportsGame.Services;

/// <summary>The programs on the user's path.</summary>
sealed class SystemPrograms : IPrograms, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    Task queue = Task.CompletedTask;

    public bool Start(params string[] command)
    {
        using var process = Launch(command, silenced: false);
        return process is not null;
    }

    public void Queue(params string[] command) => queue = queue.ContinueWith(_ => Run(command), TaskScheduler.Default);

    /// <summary>Gives the queue a moment, so that a quick quit does not cancel a reminder without setting the next.</summary>
    public void Dispose() => queue.Wait(Patience);

    static void Run(string[] command)
    {
        using var process = Launch(command, silenced: true);
        if (process is not null && !process.WaitForExit(Patience))
            process.Kill();
    }

    static Process? Launch(string[] command, bool silenced)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardOutput = silenced,
                RedirectStandardError = silenced,
            });
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
