using System.Diagnostics;

namespace SportsGame.Playtest;

/// <summary>The "bench" command: what a game costs while the skilled player plays it in a window.</summary>
internal static class Benchmark
{
    const float WarmUpSeconds = 10;
    const float MeasuredSeconds = 25;
    const float ResultPatience = 20;
    const int EmptyFrames = 120;

    public static int Run(string game, AppOptions options)
    {
        var player = MatchRun.PlayerOf(game);
        options = options with { Drawing = Drawing.EveryFrame, Multisampling = false, Open = player.Entry ?? options.Open };
        return Output.With(options, app =>
        {
            app.Frames(1);
            using var process = Process.GetCurrentProcess();
            var firstFrame = DateTime.Now - process.StartTime;
            var load = MeasureLoad(app, player);
            app.Play(Style.Skilled);
            Sample(app, player, WarmUpSeconds);
            var frames = Sample(app, player, MeasuredSeconds);
            process.Refresh();
            Output.Print(new
            {
                TickP50Ms = Percentile(frames.Select(frame => frame.Tick.TotalMilliseconds), 50),
                TickP99Ms = Percentile(frames.Select(frame => frame.Tick.TotalMilliseconds), 99),
                BytesPerTick = Percentile(frames.Select(frame => (double)frame.Bytes), 50),
                FrameP50Ms = Percentile(frames.Select(frame => frame.Frame.TotalMilliseconds), 50),
                FrameP95Ms = Percentile(frames.Select(frame => frame.Frame.TotalMilliseconds), 95),
                EmptyFrameMs = Percentile(Enumerable.Range(0, EmptyFrames).Select(_ => MeasureEmptyFrame(app)), 50),
                LoadMs = Math.Round(load.TotalMilliseconds),
                FirstFrameMs = Math.Round(firstFrame.TotalMilliseconds),
                PeakMb = process.PeakWorkingSet64 >> 20,
            });
            return true;
        });
    }

    /// <summary>That many seconds of play, over as many matches as it takes. Results and loads are left out.</summary>
    internal static List<FrameCost> Sample(TestApp app, GamePlayer player, float seconds)
    {
        List<FrameCost> frames = [];
        while (frames.Count < TestApp.FramesIn(seconds))
        {
            if (player.IsOver)
            {
                player.PlayAgain(app.Until(() => app.Offers("Home"), ResultPatience, "the button Home"));
                app.Frames(1);
            }

            frames.Add(app.Frames(1).LastFrame);
        }

        return frames;
    }

    /// <summary>The frame that builds the match's scene, and the next, which draws it for the first time.</summary>
    static TimeSpan MeasureLoad(TestApp app, GamePlayer player)
    {
        var (scene, loadedIn, load) = (Scenes.Current.Name, 0L, TimeSpan.Zero);
        app.Ticked += Watch;
        MatchRun.Enter(app, player);
        app.Frames(1);
        app.Ticked -= Watch;
        return load;

        void Watch()
        {
            // By name, since a game may load its scene a second time, which is far quicker.
            if (scene != Scenes.Current.Name) (scene, loadedIn, load) = (Scenes.Current.Name, Time.Frame, TimeSpan.Zero);
            if (Time.Frame <= loadedIn + 1) load += app.LastFrame.Frame;
        }
    }

    static double MeasureEmptyFrame(TestApp app)
    {
        long started = Stopwatch.GetTimestamp();
        app.Window!.PresentEmpty();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return Math.Round(sorted[(sorted.Length - 1) * percent / 100], 3);
    }
}
