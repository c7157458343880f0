/*
 * Checks what the hub sends to or asks of the platform: analytics events, the daily reminder and
 * the leaderboards. Each test starts an app, calls the hub's singleton and reads the result from
 * the journal, the pending reminder or the texts on screen. Services are swapped or switched
 * through AppServices after the start.
 */
using SportsGame.Hub;
using SportsGame.Playtest;
using SportsGame.Services;

namespace SportsGame.Tests;

/// <summary>The hub's analytics, reminder and leaderboards.</summary>
public sealed class PlatformClientTests
{
    [Fact]
    public void Results_are_sent_under_the_games_product_words_and_a_failure_stays_inside()
    {
        using var app = TestApp.AtDashboard().Wait(1);
        var sender = FirebaseSendEvents.Inst;
        Assert.True(sender.firebaseInitialized);
        sender.BonceWon();
        sender.PoolLost();
        sender.CarWon();
        // The words sent are not always those in the method names: pool is sent as Rackora and car
        // as CarRace.
        Assert.Equal(["Bonce_Game_User_Won", "Rackora_Game_User_Lost", "CarRace_Game_User_Won"], app.Journal.Events);

        AppServices.Analytics = new BrokenAnalytics();
        sender.BonceLost();
        // The service throws, yet the call returns normally and its line is still in the log.
        Assert.Equal("Bonce Lost Event.\n", sender.logText);
    }

    [Fact]
    public void The_senders_log_drops_whole_lines_from_its_start()
    {
        using var app = new TestApp();
        // The four lines with their line ends come to 12 + 7 + 16361 + 11 = 16391 characters.
        // Dropping the oldest leaves 16379, so the limit lies between the two and only one whole
        // line goes.
        var longLine = new string('x', 16360);
        Array.ForEach(["oldest line", "second", longLine, "0123456789"], FirebaseSendEvents.Inst.DebugLog);
        Assert.Equal($"second\n{longLine}\n0123456789\n", FirebaseSendEvents.Inst.logText);
    }

    [Fact]
    public void Each_start_moves_the_reminder_a_day_ahead_unless_it_is_switched_off()
    {
        using var app = new TestApp(new() { Now = new DateTime(2026, 3, 5, 18, 0, 0) });
        Assert.Equal(new DateTime(2026, 3, 6, 18, 0, 0), AppServices.Reminders.Pending?.FireTime);
        // Starting again at 20:00 replaces the reminder for 18:00 by one exactly a day after the
        // new start.
        app.Restart(now: new DateTime(2026, 3, 5, 20, 0, 0));
        Assert.Equal(new DateTime(2026, 3, 6, 20, 0, 0), AppServices.Reminders.Pending?.FireTime);

        // The switch is read at a start, so the reminder disappears only after the restart.
        Stored.SetInt("NotificationKey", 2);
        app.Restart();
        Assert.Null(AppServices.Reminders.Pending);
    }

    [Fact]
    public void The_leaderboards_open_once_signed_in_and_rank_the_all_time_played_counts()
    {
        using var app = TestApp.AtDashboard(new() { Offline = true });
        Assert.Empty(app.Journal.Posts);
        AppServices.IsOnline = true;
        // The app started offline, so this first call doesn't open the boards. The later call
        // does.
        GoogleServices.Inst.ShowLeaderBoardUI();
        Assert.False(app.Frames(2).Shows("Matches played"));

        Stored.SetInt("AATTGP", 71);
        // The highest count of the three, but it must not appear in the ranking, which shows that
        // this key is not the one used for a board.
        Stored.SetInt("ATTGP", 99);
        Stored.SetInt("SATTGP", 72);
        GoogleServices.Inst.AddTotaltoLeaderBoard();
        GoogleServices.Inst.ShowLeaderBoardUI();
        Assert.Contains("1|Finger Soccer|72|2|Archery|71|", string.Join('|', app.Frames(2).Texts));
        Assert.False(app.Click("Close").Shows("Matches played"));
    }

    sealed class BrokenAnalytics : IAnalytics
    {
        public void StartCollecting()
        {
        }

        public void Send(string name) => throw new IOException("The service is down.");
    }
}
