namespace SportsGame.Engine;

/// <summary>Runs the timers and routines of a run, those due together in the order they were started.</summary>
internal sealed class Scheduler
{
    readonly List<Routine> routines = [];
    readonly List<NamedTimer> timers = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void AddTimer(Component host, string name, Action call, float delay, float interval) =>
        timers.Add(new NamedTimer(host, name, call, interval) { Due = Time.ExactGame + delay });

    /// <summary>Cancels a component's timers of that name, or all of them for null.</summary>
    public void CancelTimers(Component host, string? name)
    {
        foreach (var timer in timers) timer.IsOver |= timer.Host == host && (name is null || timer.Name == name);
    }

    public bool HasTimer(Component host, string name)
    {
        foreach (var timer in timers)
        {
            if (timer.IsPending && timer.Host == host && timer.Name == name) return true;
        }

        return false;
    }

    // The counts are taken first: what a call starts waits for the next pass.
    public void RunFrame()
    {
        for (int i = 0, count = timers.Count; i < count; i++) timers[i].RunIfDue();
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue();
        timers.RemoveAll(static timer => !timer.IsPending);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RunStep() => ResumeAll(WaitKind.Step);

    public void RunEndOfFrame() => ResumeAll(WaitKind.EndOfFrame);

    void ResumeAll(WaitKind kind)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Awaits(kind)) routines[i].Resume();
        }
    }

    sealed record NamedTimer(Component Host, string Name, Action Call, float Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }
        public bool IsPending => !IsOver && Host.IsAlive;

        public void RunIfDue()
        {
            while (IsPending && Time.ExactGame + Time.Slack >= Due)
            {
                IsOver = Interval <= 0;
                Due += Interval;
                Log.Guard(Call);
            }
        }
    }
}
