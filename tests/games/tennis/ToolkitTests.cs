/*
 * Checks the background worker, the touch snapshot and the screen rectangles of the tennis
 * toolkit. The worker runs its job elsewhere and reports the end from Update, so the test has to
 * keep calling that. The other test opens a court for its scene and compares positions with values
 * worked out by hand.
 */
using Velmor.Gaming.Engine;
using Velmor.Threading;

namespace SportsGame.Tennis.Tests;

public sealed class ToolkitTests
{
    [Fact]
    public void The_worker_reports_a_result_an_error_and_a_cancellation_and_takes_one_job_at_a_time()
    {
        var worker = new TennisBackgroundWorker();
        RunWorkerCompletedEventArgs? outcome = null;
        // One handler covers three outcomes: 4 gives 12 / 4 = 3, 0 throws, and no argument waits
        // until the job is cancelled.
        worker.DoWork += (_, work) => work.Result = work.Argument is int divisor ? 12 / divisor : WaitForCancel(work);
        worker.RunWorkerCompleted += (_, ended) => outcome = ended;

        worker.RunWorkerAsync(4);
        Assert.Throws<InvalidOperationException>(() => worker.RunWorkerAsync());
        Assert.Equal(3, Finish().Result);

        worker.RunWorkerAsync(0);
        Assert.IsType<DivideByZeroException>(Finish().Error);

        worker.RunWorkerAsync();
        worker.CancelAsync();
        Assert.True(Finish().IsCanceled);

        static object WaitForCancel(DoWorkEventArgs work) => SpinWait.SpinUntil(() => work.IsCanceled, 10_000);

        // Calls Update until the worker is free, with a limit of ten seconds, and returns what the
        // completion handler stored.
        RunWorkerCompletedEventArgs Finish()
        {
            Assert.True(SpinWait.SpinUntil(() => { worker.Update(); return !worker.IsBusy; }, 10_000));
            return outcome!;
        }
    }

    [Fact]
    public void The_snapshot_and_the_rectangles_count_from_the_top()
    {
        using var app = Court.Open();
        Scenes.Current.Add("Snapshot").Add<Snapshot>();
        app.Frames(2);
        Assert.Equal(TennisVelmorInput.InvalidTouch, TennisVelmorInput.TouchPressed);
        app.Down(new(100, 300));
        // Y is flipped on a screen 1080 high: 1080 - 300 = 780.
        Assert.Equal(new Vector2(100, 780), TennisVelmorInput.TouchPressed);
        TennisGameEngine.IsMessageOn = true;
        Assert.Equal(TennisVelmorInput.InvalidTouch, TennisVelmorInput.TouchPressed);

        var camera = Scenes.Current.Add("Flat").At(0, 0, -10).Add(new Camera { Orthographic = true, HalfHeight = 5.4f });
        var box = Scenes.Current.Add("Box").At(0, 2).Model(new MeshBuilder().Box(2, 1, 1).Build());
        var rect = TennisGameEngine.GetBoundingRect(box, camera);
        // The view is 10.8 units high on 1080 pixels, so a unit is 100 pixels. The box centre
        // falls at (960, 340), and its size of 200 by 100 puts the top left corner at (860, 290).
        Assert.True(Vector2.Distance(new(860, 290), rect.Min) + Vector2.Distance(new(200, 100), rect.Size) < 0.1f);
    }

    sealed class Snapshot : TennisVelmorInput;
}
