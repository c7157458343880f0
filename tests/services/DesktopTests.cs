/*
 * Exercises the desktop services for links, sharing, reminders, logs and scores against a
 * ServiceBench, whose Journal records the programs started and toasts shown. Each test makes its
 * own bench, since some need other settings. Restart ends one run and begins the next over the
 * same folder, which is how the tests tell stored state from state in memory.
 */
using SportsGame.Services;

namespace SportsGame.Tests;

/// <summary>The services that stand in for a phone's own: links, sharing, the reminder and the reports.</summary>
public sealed class DesktopTests
{
    [Fact]
    public void Links_go_to_the_opener_as_one_escaped_argument()
    {
        using var bench = new ServiceBench(settings =>
            settings with { StorePage = "https://example.org/a b", MailAddress = "help@example.org" });
        AppServices.Links.OpenStorePage();
        AppServices.Links.OpenMail("Feedback & $(more)");
        // The last argument of each command is the link. Escaping keeps the subject's ampersand
        // from starting another mail field and leaves no shell characters in it.
        Assert.Equal(
            ["https://example.org/a%20b", "mailto:help@example.org?subject=Feedback%20%26%20%24%28more%29&body="],
            bench.Journal.Programs.Select(command => command[^1]));

        // This address tries to smuggle in extra recipients. Its question mark and ampersand must
        // be escaped, and its percent sign becomes %25, so %40 turns into %2540 and cannot decode
        // to a second at sign.
        bench.Settings = bench.Settings with { MailAddress = "a?cc=x&bcc=y%40z@example.org" };
        bench.Restart();
        AppServices.Links.OpenMail("Hi");
        Assert.Equal("mailto:a%3Fcc%3Dx%26bcc%3Dy%2540z@example.org?subject=Hi&body=", bench.Journal.Programs[^1][^1]);
    }

    [Fact]
    public void Missing_addresses_and_other_schemes_give_a_toast_and_start_nothing()
    {
        using var bench = new ServiceBench();
        AppServices.Links.OpenStorePage();
        AppServices.Links.OpenMail("Feedback");
        string[] links = ["file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", "mailto:a@b.cc?attach=/etc/passwd"];
        Array.ForEach(links, AppServices.Links.Open);
        AppServices.Links.OpenWebPage("/home/GetConfiguration/3");
        Assert.Empty(bench.Journal.Programs);
        // One toast each for the store page, the mail and the web page, plus five for the links,
        // makes 8.
        Assert.Equal(8, bench.Journal.Toasts.Count);
    }

    [Fact]
    public void Sharing_never_overwrites_a_picture_and_copies_the_text()
    {
        using var bench = new ServiceBench();
        var clipboard = new List<string>();
        bench.Engine.Devices.CopyText = clipboard.Add;
        var screenshot = Path.Combine(AppServices.CacheFolder, "screenshot.png");
        AppServices.Sharing.SharePicture(screenshot);
        Assert.Contains("no picture", bench.Journal.Toasts[^1]);

        // Only a bounded regular file of our own is passed on, never what a link or a pipe would give.
        foreach (var kind in OperatingSystem.IsLinux() ? new[] { "link to a device", "link out of the folder", "pipe" } : [])
        {
            ServiceBench.Obstruct(screenshot, kind);
            AppServices.Sharing.SharePicture(screenshot);
            Assert.Contains("no picture", bench.Journal.Toasts[^1]);
        }
        ServiceBench.Obstruct(screenshot, "nothing");

        File.WriteAllText(screenshot, "first");
        AppServices.Sharing.SharePicture(screenshot);
        File.WriteAllText(screenshot, "second");
        AppServices.Sharing.SharePicture(screenshot, "Look!");
        AppServices.Sharing.ShareText("Join me");
        // Both shares used the same source path, so two files prove that the second copy got a
        // name of its own. The contents are sorted because the order of GetFiles is not
        // guaranteed.
        Assert.Equal(["first", "second"], Directory.GetFiles(bench.PathOf("Pictures"), "*.png").Select(File.ReadAllText).Order());
        // The first share had no text and therefore adds nothing to the clipboard.
        Assert.Equal(["Look!", "Join me"], clipboard);
    }

    [Fact]
    public void The_reminder_outlives_the_run_until_it_is_cancelled()
    {
        using var bench = new ServiceBench();
        var reminder = new Reminder("Title", "Come back", new DateTime(2026, 3, 6, 18, 0, 0));
        AppServices.Reminders.Register(new("main", "Main", "", Importance.High));
        AppServices.Reminders.Schedule(reminder, "main");
        if (OperatingSystem.IsLinux())
            Assert.Contains("--on-calendar=2026-03-06 18:00:00", Assert.Single(bench.Journal.Programs));

        bench.Restart();
        // The reminder is read back after a restart, so it must come from storage and not from the
        // object scheduled above.
        Assert.Equal(reminder, AppServices.Reminders.Pending);
        AppServices.Reminders.CancelAll();
        if (OperatingSystem.IsLinux())
            Assert.Contains("stop", Assert.Single(bench.Journal.Programs));
        bench.Restart();
        Assert.Null(AppServices.Reminders.Pending);
    }

    [Fact]
    public void Events_are_held_until_collection_starts_and_exceptions_are_reported_once_asked_for()
    {
        using var bench = new ServiceBench();
        AppServices.Analytics.Send("Early");
        Log.Exception(new InvalidOperationException("unreported"));
        // Before collection starts the early event may not touch the disk, yet it must be in the
        // file later, ahead of the late one.
        Assert.False(File.Exists(bench.PathOf("analytics.log")));

        AppServices.Analytics.StartCollecting();
        AppServices.Platform.StartCrashReports();
        AppServices.Analytics.Send("Late");
        Log.Exception(new InvalidOperationException("broken"));
        bench.Engine.Exceptions.Clear();
        bench.Restart();
        Assert.Equal(["2026-03-05 18:00:00 Early", "2026-03-05 18:00:00 Late"], File.ReadAllLines(bench.PathOf("analytics.log")));
        // A single line proves that the exception logged before reports were started was left out.
        Assert.EndsWith("broken", Assert.Single(File.ReadAllLines(bench.PathOf("crashes.log"))));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link out of the folder")]
    public void The_log_keeps_its_newest_lines_within_a_bound(string inTheWay)
    {
        if (inTheWay != "nothing" && !OperatingSystem.IsLinux())
            return;
        using var bench = new ServiceBench();

        // Whatever stands where the older lines go can never stop the log.
        var target = ServiceBench.Obstruct(bench.PathOf("app.log.old"), inTheWay);
        // About 2 MB is written, roughly four times the upper bound of 512 KiB, so older lines
        // have to be dropped. The lower bound of 256 KiB shows that a useful amount is kept.
        for (var line = 0; line < 2000; line++)
            Log.Info($"{new string('.', 1000)} {line}");
        Log.Debug("not asked for");
        bench.Restart();
        // The debug line came after number 1999, so finding 1999 last also proves that it was not
        // written.
        Assert.EndsWith(" 1999", File.ReadLines(bench.PathOf("app.log")).Last());
        Assert.InRange(Directory.GetFiles(bench.Folder, "app.log*").Sum(file => new FileInfo(file).Length), 256 << 10, 512 << 10);
        ServiceBench.AssertUntouched(target);
    }

    [Fact]
    public void A_leaderboard_keeps_the_best_score_reported_while_signed_in()
    {
        using var bench = new ServiceBench();
        var answers = new List<bool>();
        // A report made before signing in is answered with false and must not count, or the best
        // would be 99.
        AppServices.Leaderboards.Report("pool", 99, answers.Add);
        AppServices.Leaderboards.SignIn(answers.Add);
        bench.Engine.Frames(1);
        AppServices.Leaderboards.Report("pool", 7, answers.Add);
        // The lower score is still answered with true, but it may not replace the 7, which must
        // also survive the restart.
        AppServices.Leaderboards.Report("pool", 3, answers.Add);
        bench.Engine.Frames(1);
        bench.Restart();
        Assert.Equal([false, true, true, true], answers);
        Assert.Equal(7, AppServices.Leaderboards.Best("pool"));
    }
}
