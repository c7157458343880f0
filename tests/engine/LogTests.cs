/*
 * Checks that a debug line which is switched off neither allocates nor evaluates its arguments;
 * the Speed method counts evaluations, and Log.Written collects finished lines.
 */
namespace SportsGame.Engine.Tests;

public sealed class LogTests : IDisposable
{
    readonly Bench bench = new();
    readonly List<string> lines = [];
    int evaluated;

    public LogTests() => Log.Written += (level, line) => lines.Add($"{level}: {line}");

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Debug_lines_cost_nothing_while_off_and_arrive_whole_once_asked_for()
    {
        // Gets one-time allocations out of the way, so the second, measured call must allocate
        // exactly nothing.
        Write();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Write();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((0, 0), (evaluated, lines.Count));

        Log.DebugEnabled = true;
        Write();
        Assert.Equal(["Debug: a speed of 2.5 after 12345.75 s"], lines);
    }

    void Write() => Log.Debug($"a speed of {Speed()} after {12345.75:0.00} s");

    float Speed()
    {
        evaluated++;
        return 2.5f;
    }
}
