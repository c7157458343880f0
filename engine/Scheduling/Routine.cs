namespace SportsGame.Engine;

/// <summary>A resumable piece of work that belongs to the component hosting it.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long waitingSince;
    Routine? waiter;

    internal Routine(string name, IEnumerator<Wait> steps) => (Name, this.steps) = (name, steps);

    /// <summary>The name of the method that it runs.</summary>
    public string Name { get; }

    /// <summary>False once it has finished, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. If it is running right now, it finishes its slice.</summary>
    public void Stop() => IsRunning = false;

    internal bool Awaits(WaitKind kind) => IsRunning && wait.Kind == kind;

    internal void ResumeIfDue()
    {
        try
        {
            if (IsRunning && waitingSince < Time.Frame && IsDue()) Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume()
    {
        // Not due again while its own slice is on the stack.
        (wait, waitingSince) = (Wait.Frame, long.MaxValue);
        try
        {
            while (IsRunning && steps.MoveNext())
            {
                if (steps.Current.Subject is Routine { IsRunning: false }) continue;
                (wait, waitingSince) = (steps.Current, Time.Frame);
                if (wait.Subject is Routine awaited) awaited.waiter = this;
                return;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        IsRunning = false;
        if (waiter is { IsRunning: true } && waiter.wait.Subject == this) waiter.Resume();
    }

    bool IsDue() => wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => Time.ExactGame + Time.Slack >= wait.Due,
        WaitKind.RealTime => Time.ExactReal + Time.Slack >= wait.Due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ => false,
    };

    void Fail(Exception exception)
    {
        IsRunning = false;
        Log.Exception(exception);
    }
}
