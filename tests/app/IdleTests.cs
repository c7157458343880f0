using SportsGame.Playtest;

namespace SportsGame.App.Tests;

/// <summary>A screen at rest costs the collector nothing, however long the player looks at it.</summary>
public sealed class IdleTests
{
    const int Frames = 600;

    [Fact]
    public void The_dashboard_and_every_paused_game_allocate_nothing_in_a_tick()
    {
        using var app = TestApp.AtDashboard().Wait(10);
        List<string> offenders = [];
        Measure("the dashboard");
        foreach (var game in Tour.Games)
        {
            // Once the pause pop-up has eased in, nothing is left moving but what waits.
            app.Visit(game).Wait(5).Press(Key.Back).Wait(10);
            Measure($"{game.Name} paused");
            app.GoHome();
        }

        Assert.True(offenders.Count == 0, string.Join('\n', offenders));

        void Measure(string what)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            app.Frames(Frames);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0) offenders.Add($"{what}: {bytes} bytes in {Frames} frames");
        }
    }
}
