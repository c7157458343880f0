/*
 * Checks that a disposed run can be collected, by holding it only through a weak reference while a
 * second run is open.
 */
using System.Runtime.CompilerServices;

namespace SportsGame.Engine.Tests;

public sealed class RuntimeTests
{
    [Fact]
    public void A_finished_run_is_let_go_even_by_the_systems_that_the_next_run_never_uses()
    {
        var finished = PlayAndDispose();
        using var next = new Bench(seed: 2);
        GC.Collect();
        // Objects with finalizers outlive the first collection, so a second follows once those
        // have run.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(finished.IsAlive);
    }

    /// <summary>
    /// Inlined, these locals could stay alive in the caller and hold the run.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayAndDispose()
    {
        var bench = new Bench();
        SceneObject thing = null!;
        bench.Load(scene => thing = scene.Add("Thing"));
        thing.MoveTo(x: 4).Over(1, Ease.Linear);
        bench.Frames(3);
        var run = new WeakReference(bench.Runtime);
        bench.Dispose();
        return run;
    }
}
