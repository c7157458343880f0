using SportsGame.Hub;

namespace SportsGame.Playtest;

/// <summary>The "soak" command: the random player roams the whole app, and must find its way home afterwards.</summary>
internal static class Soak
{
    /// <summary>The share of the time after which the heap is taken to have warmed up.</summary>
    const double WarmUp = 0.5;

    /// <summary>Seconds after which it is led out of a scene, so that one long match does not use up the whole soak.</summary>
    const float LongestStay = 240;

    const int TriesToGetHome = 80;

    static readonly string[] WaysOut = ["Home", "Yes", "Close", "OK", "Cancel", "Back", "Skip"];

    public static int Run(double minutes, AppOptions options) => Output.With(options, app =>
    {
        SortedSet<string> scenes = new(StringComparer.Ordinal) { app.Scene };
        Scenes.Loaded += scene => scenes.Add(scene.Name);
        var luck = new RandomStream(options.Seed);
        bool stuck = !Roam(app, minutes * 60 * WarmUp, luck, scenes);
        double heapStart = HeapMb();
        stuck |= !Roam(app, minutes * 60 * (1 - WarmUp), luck, scenes);
        Output.Print(new
        {
            options.Seed,
            Scenes = scenes,
            Errors = Output.ErrorsOf(app),
            Stuck = stuck,
            HeapStartMb = heapStart,
            HeapEndMb = HeapMb(),
        });
        return !stuck;

        // Ends on the dashboard, so that the heap is always weighed in the same scene.
        bool Roam(TestApp app, double seconds, RandomStream luck, SortedSet<string> seen)
        {
            for (double left = seconds; left > 0;)
            {
                float began = Time.Real;
                VisitNewGame(app, luck, seen);
                app.Play(Style.Random).Wait(Math.Min(left, LongestStay)).Play(Style.Off);
                left -= Time.Real - began;
                if (!app.IsRunning)
                {
                    app.Restart();
                    Scenes.Loaded += scene => seen.Add(scene.Name);
                }

                if (!GetHome(app, luck)) return false;
            }

            return true;
        }
    });

    static void VisitNewGame(TestApp app, RandomStream luck, SortedSet<string> seen)
    {
        GameFacts[] unseen = [.. GameTable.All.Where(game => !seen.Contains(game.Scene) && app.Offers(game.TileWord))];
        if (unseen.Length == 0) return;
        var next = luck.Pick(unseen);
        app.Click(next.TileWord).Within(20, () => app.Scene == next.Scene);
    }

    /// <summary>Tries what a person would: the obvious ways out first, then Escape, then any button.</summary>
    internal static bool GetHome(TestApp app, RandomStream luck)
    {
        for (int tries = 0; tries < TriesToGetHome; tries++)
        {
            app.Wait(1.5);
            if (!app.IsRunning) app.Restart().UntilDashboard();
            if (IsHome(app)) return true;
            var buttons = app.Buttons;
            // On the dashboard, Yes may be the answer to "quit?".
            string? wayOut = WaysOut.Where(buttons.Contains)
                .FirstOrDefault(name => name != "Yes" || app.Scene != TestApp.Dashboard);
            if (tries > TriesToGetHome / 2 && tries % 3 == 0 && buttons.Count > 0) wayOut = luck.Pick(buttons);
            if (wayOut is not null && TestApp.Reachable(wayOut) is { } point) app.Click(point);
            else if (app.Scene == TestApp.Dashboard && TestApp.Reachable(tries % 2 == 0 ? "Yes" : "No") is { } answer)
                app.Click(answer);
            else app.Press(Key.Escape);
        }

        Output.Complain($"Seed {app.Options.Seed} is stuck in {app.Scene} with the buttons {string.Join(", ", app.Buttons)}.");
        return false;
    }

    static bool IsHome(TestApp app) => app.Scene == TestApp.Dashboard && app.Offers(Game.HeadSoccer.Facts.TileWord);

    static double HeapMb() => Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1);
}
