/*
 * Plays free-kick matches through the TestApp and checks the stored counters, the journal and the
 * screen afterwards. Each test gets a running match from Kickoff, drives it with chained input and
 * waits, and reads the live game through statics such as Manager, Ball and app.Stored. A result is
 * shown first and counted only on the way out, so the tests compare Record before and after
 * leaving. The statics follow the current match, so a test that needs the previous one must keep
 * its own reference.
 */
using System.Reflection;
using SportsGame.FreeKick;
using static SportsGame.Tests.FreeKick.Kicking;

namespace SportsGame.Tests.FreeKick;

public class MatchTests
{
    /// <summary>
    /// Both win counters must agree, and so must both loss counters, before one pair is returned.
    /// Each call therefore also checks that the two sets of keys moved together.
    /// </summary>
    static (int Won, int Lost) Record(TestApp app)
    {
        Assert.Equal(app.Stored.GetInt("GATTGW"), app.Stored.GetInt("GTTGW"));
        Assert.Equal(app.Stored.GetInt("GATTGL"), app.Stored.GetInt("GTTGL"));
        return (app.Stored.GetInt("GATTGW"), app.Stored.GetInt("GATTGL"));
    }

    /// <summary>
    /// The tie row is the odd one: 100 against 100 is stored and reported as a loss, yet neither
    /// streak moves.
    /// </summary>
    [Theory]
    [InlineData(200, "YOU WON", 1, 0, 1, 0, "Spotkick_Game_User_Won")]
    [InlineData(100, "TIE", 0, 1, 0, 0, "Spotkick_Game_User_Lost")]
    [InlineData(15, "YOU LOSE", 0, 1, 0, 1, "Spotkick_Game_User_Lost")]
    public void Home_records_the_result_once(int points, string shown, int won, int lost, int winRun, int lossRun, string sent)
    {
        using var app = Kickoff();
        float began = Time.Game;
        app.Finish(points, 100);
        // The 90 seconds of the clock plus 1.3 until the result is open. The continued match below
        // shows the same surplus, 46.3 for 45.
        Assert.Equal(91.3, Time.Game - began, 0.05);
        Assert.True(app.Press(Key.Back).Shows(shown));
        // Back on the result screen must neither close it nor count the match. Only the click on
        // Home does that.
        Assert.Equal((0, 0), Record(app));

        app.Click("Home").UntilDashboard();
        Assert.Equal((won, lost), Record(app));
        Assert.Equal((winRun, lossRun), (app.Stored.GetInt("win_triggerG"), app.Stored.GetInt("loss_triggerG")));
        Assert.Equal((points, 1), (app.Stored.GetInt("HIGHSCORE"), app.Stored.GetInt("TotalGames")));
        // Comparing the filtered events with a list of one also fails when the result is sent
        // twice.
        Assert.Equal([sent], app.Journal.Events.Where(name => name.StartsWith("Spotkick")));
    }

    [Fact]
    public void The_clock_turns_red_and_starts_to_throb_once_at_25_seconds()
    {
        using var app = Kickoff().Until(() => Manager.TimeLeft == 26, 70);
        Assert.Equal((false, Theme.Mint), (Manager.Hurry.Enabled, Manager.LifeRing.Color));

        app.Until(() => Manager.TimeLeft == 25, 2);
        Assert.Equal((true, UIMANAGER.HurryState, Theme.Red), (Manager.Hurry.Enabled, Manager.Hurry.Current, Manager.LifeRing.Color));

        // Below 25 the clock leaves the throb and the colour alone.
        (Manager.Hurry.Enabled, Manager.LifeRing.Color) = (false, Theme.Blue);
        // Two more ticks pass, 24 and 23. Either would overwrite the false and the blue set above
        // if the clock applied its warning on each tick instead of once.
        app.Until(() => Manager.TimeLeft == 23, 3);
        Assert.Equal((false, Theme.Blue), (Manager.Hurry.Enabled, Manager.LifeRing.Color));
    }

    [Fact]
    public void A_video_buys_45_seconds_with_the_score_kept()
    {
        using var app = Kickoff().Finish(40, 100).Click("Continue").Until(() => Manager.IsPlaying, 10);
        // Read only after play has resumed, so the time spent on the video stays out of the
        // measurement.
        float began = Time.Game;
        Assert.Equal((45, 40, 100), (Manager.TimeLeft, app.Points, app.Stored.GetInt("OpponentScore")));

        app.Flick(0.1f).Up().UntilResult(50);
        Assert.Equal(46.3, Time.Game - began, 0.05);
        // The 40 points kept from before plus 90 for this goal.
        Assert.Equal(130, app.Points);
        Assert.Equal((0, 0), Record(app));
    }

    [Fact]
    public void A_ball_that_arrives_after_the_result_changes_nothing()
    {
        using var app = Kickoff().Until(() => Manager.TimeLeft == 0, 95).Wait(0.6).Flick(0.1f).Up().Finish(0, 50).Wait(1);
        // Proves that the late ball did go in. Its 90 points would beat the opponent's 50, so the
        // loss recorded below shows that they were not counted.
        Assert.True(Ball.Goal);
        app.Click("Home").UntilDashboard();
        Assert.Equal((0, 1), Record(app));
    }

    [Fact]
    public void A_miss_that_ends_after_the_last_tick_does_not_restart_the_opponent()
    {
        using var app = Kickoff(new() { Schedule = 1 }).Until(() => Manager.TimeLeft == 2, 95).Flick(0.08f).Up();
        app.Finish(0, 50);
        Assert.Equal(2, levelManager.inst.L);
        // Ten seconds are left for a wrongly restarted opponent to score; his 50 must stand.
        Assert.Equal(50, app.Wait(10).Stored.GetInt("OpponentScore"));
    }

    [Fact]
    public void New_game_in_election_mode_posts_the_point_and_leaves_nothing_of_the_old_match_behind()
    {
        using var app = Kickoff(new() { Election = true });
        // Manager returns whichever match is current, so the old one is kept here to tell when the
        // new one has replaced it.
        var old = Manager;
        app.Finish(0, 50).Click("New game").Until(() => Manager != old && Manager.isTimerStart, 30);
        Assert.Equal((0, 1), Record(app));
        Assert.Contains("uid=Vidu_2", Assert.Single(app.Journal.Posts, post => post.Path.EndsWith("/addpoint")).Body);
        Assert.True(app.Shows("ZARVO") && app.Shows("QUELM"));
        Assert.Single(SceneObject.FindAllWith<GameManager>());

        // A field-like event keeps its delegates in a private field of the same name, which
        // reflection can read. Giving the event custom accessors would make this lookup return
        // null.
        var clicked = typeof(Button).GetField(nameof(Button.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var listeners = ((Action)clicked.GetValue(ManageProfileGloble.Inst.ResumeBtn)!).GetInvocationList();
        // A handler left behind by the old match would appear as a second UIMANAGER target. OfType
        // drops the listeners of other types and static ones, whose target is null.
        Assert.Equal([Manager], listeners.Select(listener => listener.Target).OfType<UIMANAGER>());
    }

    [Theory]
    [InlineData("NO", 0)]
    [InlineData("YES", 1)]
    [InlineData("maybe", 1)]
    [InlineData(null, 1)]
    public void Every_stored_mode_but_NO_gives_an_election_point_and_only_YES_an_election_rematch(string? mode, int points)
    {
        using var app = Kickoff();
        Assert.Equal("NO", app.Stored.GetString("SpotkickUSE"));
        // A missing key is a case of its own, different from any stored text.
        if (mode == null) app.Stored.Delete("SpotkickUSE");
        else app.Stored.SetString("SpotkickUSE", mode);

        Manager.Continue();
        app.Click("New game");
        // Only the exact text YES selects the election rematch. A missing or unknown mode starts a
        // plain one, although it still earns the point that NO does not.
        Assert.Equal((mode == "YES", mode != "YES"), (BonceGameManager.Inst.SpotkickUSE, BonceGameManager.Inst.Spotkick));
        app.Wait(1);
        Assert.Equal(points, app.Journal.Posts.Count(post => post.Path.EndsWith("/addpoint")));
    }

    [Fact]
    public void The_header_names_follow_a_change_during_the_match_and_the_pictures_stay()
    {
        using var app = Kickoff();
        var header = ProfileManager.Inst.Header;
        var picture = header.Opponent.Image.Picture;
        string rival = Avatars.Names.First(name => name != header.Opponent.Name.Text);
        app.Stored.SetString("UserName", "Mira");
        app.Stored.SetString("OppoImagenm", rival);
        // One frame is enough, so the names must be read again from the settings while the match
        // runs.
        app.Frames(1);
        Assert.Equal(("Mira", rival), (header.User.Name.Text, header.Opponent.Name.Text));
        Assert.Same(picture, header.Opponent.Image.Picture);

        app.Stored.SetString("SpotkickUSE", "YES");
        BonceGameManager.Inst.userid = BonceGameManager.QuelmId;
        app.Frames(1);
        Assert.Equal(("QUELM", "ZARVO"), (header.User.Name.Text, header.Opponent.Name.Text));

        // An id that belongs to neither side must leave the last valid names in place.
        BonceGameManager.Inst.userid = "Vidu_3";
        app.Frames(1);
        Assert.Equal(("QUELM", "ZARVO"), (header.User.Name.Text, header.Opponent.Name.Text));
    }

    [Fact]
    public void Back_stops_the_clock_and_leaving_counts_a_loss_whatever_the_score()
    {
        using var app = Kickoff().Flick(0.1f).Up().Wait(1.5).Press(Key.Back).Wait(5);
        Assert.Equal((89, 90), (Manager.TimeLeft, app.Points));
        // 1.5 seconds of play before the pause and 0.6 after it make 2.1, so the clock shows 88.
        // The five seconds behind the panel cost nothing.
        app.Click("No").Wait(0.6);
        Assert.Equal(88, Manager.TimeLeft);

        app.Click("Pause").Click("Yes").UntilDashboard();
        Assert.Equal((0, 1), Record(app));
    }

    [Theory]
    [InlineData(200, 0, 1, 0)]
    [InlineData(10, 100, 0, 1)]
    [InlineData(200, 300, 0, 1)]
    [InlineData(300, 300, 0, 1)]
    public void The_background_counts_the_match_as_it_stands_until_the_return(int points, int opponent, int won, int lost)
    {
        using var app = Kickoff(new() { Schedule = 1 }).Wait(4);
        // Comes before the scores are written, because an award that is still due would change the
        // opponent's score under the test.
        PointManager.inst.StopOpponent();
        app.Stored.SetInt("POINTS", points);
        app.Stored.SetInt("OpponentScore", opponent);
        Assert.Equal((won, lost), Record(app.Background()));
        // Coming back withdraws the provisional result, so the match can still be counted once
        // when it really ends.
        Assert.Equal((0, 0), Record(app.Foreground()));
    }

    [Fact]
    public void Damaged_settings_do_not_stop_a_match()
    {
        using var app = Kickoff(prepare: () =>
        {
            foreach (string key in (string[])["POINTS", "OpponentScore", "LIFE", "HIGHSCORE", "win_triggerG"])
                Stored.SetString(key, "?");
            foreach (string key in (string[])["profileimage", "loss_trigger_randomG", "username"]) Stored.SetInt(key, -99);
        });
        // One goal gives the same 90 points as in an undamaged match, so the unreadable POINTS
        // value counted as zero.
        Assert.Equal(90, app.Flick(0.1f).Up().UntilResult(95).Points);
    }
}
