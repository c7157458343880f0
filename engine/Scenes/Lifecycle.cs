/*
 * Decides when components get their creation, enabling and start calls, and repeats the step and
 * frame calls for those that override them. Admit handles an added component at once, or holds it
 * until the outermost Build ends. Once it runs, it is queued through AwaitStart, and RunStarts
 * puts it in the call lists. ForgetDestroyed has to follow destruction, or the lists keep dead
 * components.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SportsGame.Engine;

/// <summary>Creates and starts components in order, and gives them their recurring calls.</summary>
internal sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, (bool Step, bool Frame, bool Late)> Overrides = new();

    readonly Queue<Component> starting = new();
    readonly List<Component> stepping = [];
    readonly List<Component> framing = [];
    readonly List<Component> lateFraming = [];
    List<Component>? held;

    public void Admit(Component component)
    {
        if (held is null)
        {
            component.CreateIfDue();
            component.RefreshRunning();
            return;
        }

        component.IsHeld = true;
        held.Add(component);
    }

    /// <summary>Runs a builder, and only then creates and enables what it added, in the order it was added.</summary>
    public void Build(Action build)
    {
        if (held is not null)
        {
            build();
            return;
        }

        var built = held = [];
        Log.Guard(build);
        // Cleared before any creation step runs, so a component added by one is admitted at once
        // and does not change the list being enumerated.
        held = null;
        // All are released before the first creation, and all are created before the first is
        // enabled, so OnEnable can rely on the others' OnCreate.
        foreach (var component in built) component.IsHeld = false;
        foreach (var component in built) component.CreateIfDue();
        foreach (var component in built) component.RefreshRunning();
    }

    public void AwaitStart(Component component) => starting.Enqueue(component);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // Disabling and enabling before the start queues a component twice; IsStarted drops
            // the second entry. One that is not running is dropped too, and queued again when it
            // next runs.
            if (component.IsStarted || !component.IsRunning || component.IsDoomed || component.Owner.IsDoomed) continue;
            component.IsStarted = true;
            var (step, frame, late) = Overrides.GetOrAdd(component.GetType(), FindOverrides);
            if (step) stepping.Add(component);
            if (frame) framing.Add(component);
            if (late) lateFraming.Add(component);
            component.Run(Call.Start);
        }
    }

    public void RunStep() => RunAll(stepping, Call.Step);

    public void RunFrame() => RunAll(framing, Call.Frame);

    public void RunLateFrame() => RunAll(lateFraming, Call.LateFrame);

    public void ForgetDestroyed()
    {
        stepping.RemoveAll(static component => !component.IsAlive);
        framing.RemoveAll(static component => !component.IsAlive);
        lateFraming.RemoveAll(static component => !component.IsAlive);
    }

    void RunAll(List<Component> components, Call call)
    {
        RunStarts();
        for (int i = 0; i < components.Count; i++)
        {
            // Disabled components stay listed, so this is checked just before each call.
            if (components[i].IsRunning) components[i].Run(call);
        }
    }

    // Most components only draw, so they are left out of the lists altogether.
    static (bool, bool, bool) FindOverrides(Type type)
    {
        return (Has("OnStep"), Has("OnFrame"), Has("OnLateFrame"));

        bool Has(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
