using System.Globalization;
using SportsGame.Hub;
using SportsGame.Playtest;
using SportsGame.Services;
using SportsGame.Tests;

namespace SportsGame.App.Tests;

/// <summary>
/// Every file that the app writes, each with a pipe, a device, a link to a file or a folder outside the data folder, a
/// dangling link or a folder in its place: nothing hangs, nothing outside the folder changes, nothing grows without bound,
/// and progress is kept or the start is refused in one line.
/// </summary>
public sealed class ObstructedFileTests
{
    /// <summary>A name with a star is named for the time of day, and the obstacle is put at each of the seconds to come.</summary>
    static readonly Dictionary<string, Writing> Files = new[]
        {
            Stores(),
            Logs(),
            [
                ("instance.lock", new Writing((_, _) => { }, MayRefuse: true)),
                ("cache", new Writing((app, _) => PlayToResult(app).Click("Share").Wait(4))),
                ("cache/screenshot.png", new Writing((app, _) => PlayToResult(app).Click("Share").Wait(4))),
                ("cache/screenshot.png.tmp", new Writing((app, _) => PlayToResult(app).Click("Share").Wait(4))),
                ("Pictures/Sports Game *.png", new Writing(ShareFromResult)),
                ("*.png", new Writing((app, obstacle) => ShareDated(app, obstacle, ".png"))),
                ("*.png.tmp", new Writing((app, obstacle) => ShareDated(app, obstacle, ".png.tmp"))),
            ],
        }
        .SelectMany(group => group).ToDictionary();

    public static TheoryData<string, string> Rows() => Obstacle.Across(Files.Keys);

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_file_in_the_way_hangs_nothing_changes_nothing_outside_and_keeps_progress(string file, string kind)
    {
        var writing = Files[file];
        Obstacle.Try(file, kind, TestApp.AtDashboard, writing.Write, writing.MayRefuse, writing.IsKept, writing.Stores);
    }

    /// <summary>How the app comes to write a file, what shows that it was kept, and whether refusing the start fits it.</summary>
    sealed record Writing(Action<TestApp, Obstacle> Write, bool MayRefuse = false, Action<TestApp>? IsKept = null, params string[] Stores);

    static IEnumerable<(string, Writing)> Stores()
    {
        var reminder = new Reminder("Title", "Come back", new DateTime(2026, 3, 9, 18, 0, 0));
        (string Store, Writing Writing)[] stores =
        [
            ("stored.json", new((_, _) => { })),
            ("points-board.json", new(
                (_, _) => AppServices.Board.Post("/addpoint", new WebForm().With("uid", "Vidu_1").With("mode", "bonce")),
                IsKept: app =>
                {
                    var board = AppServices.Board.Post("/getpointbord", new WebForm());
                    app.Until(() => board.IsDone, 5);
                    Assert.Contains("\"score\":1", board.Text);
                })),
            ("leaderboards.json", new(
                (app, _) =>
                {
                    AppServices.Leaderboards.SignIn(_ => { });
                    app.Frames(1);
                    AppServices.Leaderboards.Report("pool", 7, _ => { });
                    app.Frames(1);
                },
                IsKept: _ => Assert.Equal(7, AppServices.Leaderboards.Best("pool")))),
            ("reminder.json", new(
                (_, _) =>
                {
                    AppServices.Reminders.Register(new("rows", "Rows", "", Importance.High));
                    AppServices.Reminders.Schedule(reminder, "rows");
                },
                IsKept: _ => Assert.NotNull(AppServices.Reminders.Pending))),
        ];
        foreach (var (store, writing) in stores)
        {
            foreach (var name in new[] { "", ".copy", ".tmp", ".copy.tmp" })
                yield return (store + name, writing with { Stores = [store] });
        }
    }

    static IEnumerable<(string, Writing)> Logs()
    {
        var line = new string('.', 1000);
        (string Log, Action<string> Write)[] logs =
        [
            ("app.log", text => Log.Info(text)),
            ("crashes.log", text => Log.Exception(new InvalidOperationException(text))),
            ("analytics.log", text => AppServices.Analytics.Send(text)),
        ];
        foreach (var (log, write) in logs)
        {
            void Write(TestApp app, int lines)
            {
                AppServices.Platform.StartCrashReports();
                AppServices.Analytics.StartCollecting();
                for (var count = 0; count < lines; count++)
                    write($"{line} {count}");
                app.Frames(1);
                app.Errors.Clear();
            }

            // Lines enough to fill the log and start another, which makes the full one the old one.
            yield return (log, new((app, _) => Write(app, 1), MayRefuse: true));
            yield return (log + ".old", new((app, _) => Write(app, 300), MayRefuse: true));
        }
    }

    static TestApp PlayToResult(TestApp app)
    {
        Screenshot.Source = area => Picture.FromPixels("", 32, 18, new byte[4 * 32 * 18]);
        return app.Launch(Game.HeadSoccer).Play(Style.Skilled).UntilResult().Play(Style.Off).Wait(3);
    }

    static void ShareFromResult(TestApp app, Obstacle obstacle)
    {
        PlayToResult(app);
        InTheWay(obstacle, moment => $"Pictures/Sports Game {moment.ToString("yyyy-MM-dd HHmmss", CultureInfo.InvariantCulture)}.png");
        app.Click("Share").Wait(4);
    }

    static void ShareDated(TestApp app, Obstacle obstacle, string extension)
    {
        Screenshot.Source = area => Picture.FromPixels("", 32, 18, new byte[4 * 32 * 18]);
        InTheWay(obstacle, moment => moment.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture) + extension);
        Scenes.Current.Add("Share").Add(new ShareScreenScript { appName = "Sports Game", message = "Look" }).ButtonShare();
        app.Wait(1);
    }

    /// <summary>Puts the obstacle where a file named for each of the next ten seconds would be.</summary>
    static void InTheWay(Obstacle obstacle, Func<DateTime, string> name)
    {
        for (var second = 0; second <= 10; second++)
            obstacle.Place(name(Time.Now.AddSeconds(second)));
    }
}
