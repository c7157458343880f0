using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace SportsGame.Engine;

// Routines and timers are known by their method's name, which the compiler hands over as the argument's source text.
public abstract partial class Component
{
    static readonly ConcurrentDictionary<string, string> MethodNames = new();

    List<Routine>? routines;

    static Scheduler Scheduler => Runtime.Current.Scheduler;

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends when this component's object is hidden or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, [CallerArgumentExpression(nameof(steps))] string name = "")
    {
        var routine = new Routine(MethodName(name), steps);
        if (!IsAlive || !Owner.ActiveInHierarchy)
        {
            Log.Warning($"The routine {routine.Name} cannot start on the hidden object {Owner}.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Scheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops every routine of that name that this component hosts.</summary>
    public void StopRoutine(string name)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].Name == name) routines[i].Stop();
        }
    }

    /// <summary>Stops every routine that this component hosts.</summary>
    public void StopAllRoutines()
    {
        for (int i = 0; i < routines?.Count; i++) routines[i].Stop();
    }

    /// <summary>Calls once after so many game seconds. Timers stack, and outlive hiding but not destruction.</summary>
    public void After(float seconds, Action call, [CallerArgumentExpression(nameof(call))] string name = "") =>
        Scheduler.AddTimer(this, MethodName(name), call, seconds, interval: 0);

    /// <summary>
    /// Calls again and again. The first call comes after <paramref name="first"/> seconds, never before the caller returns.
    /// </summary>
    public void Every(float seconds, Action call, float first = 0, [CallerArgumentExpression(nameof(call))] string name = "") =>
        Scheduler.AddTimer(this, MethodName(name), call, first, seconds);

    /// <summary>Cancels all of this component's timers of that name.</summary>
    public void CancelTimer(string name) => Scheduler.CancelTimers(this, name);

    /// <summary>Cancels all of this component's timers.</summary>
    public void CancelAllTimers() => Scheduler.CancelTimers(this, null);

    /// <summary>Whether a timer of that name is still to call.</summary>
    public bool HasTimer(string name) => Scheduler.HasTimer(this, name);

    /// <summary>"Find(id).Serve(power.X)" is "Serve"; a lambda keeps its whole text, which nothing cancels by accident.</summary>
    static string MethodName(string expression) => MethodNames.GetOrAdd(expression, static text =>
    {
        if (text.StartsWith("() =>", StringComparison.Ordinal)) return text;
        int end = text.Length;
        for (int depth = 0; end > 0 && (depth > 0 || text[end - 1] == ')'); end--)
        {
            depth += text[end - 1] switch { ')' => 1, '(' => -1, _ => 0 };
        }

        return text[..end].Split('.')[^1].Trim();
    });
}
