/*
 * Runs head-soccer matches from the countdown to the dashboard and checks the clock, goals, stored
 * results, pause and network handling, and header. Most tests start from QuietMatch, where the
 * opponent stands still, so that only ScoreFor changes the score. Goals are followed by
 * UntilRestart, because the ball is inactive during the break, and Finish cuts the clock short to
 * reach the result. Streaks move when the result opens, the win and loss totals only on leaving.
 */
namespace SportsGame.HeadSoccer.Tests;

public sealed class MatchTests
{
    [Fact]
    public void The_whistle_comes_at_five_seconds_the_kick_off_at_six_and_the_end_a_minute_later()
    {
        using var app = TestApp.Playing(Game.HeadSoccer);
        app.Until(() => Audio.IsPlaying(Sounds.Whistle), 6);
        Assert.Equal(5, Scenes.Current.Age, 0.05f);
        Assert.Equal(new Vector2(0, 1), Ball.Position);

        app.Until(() => Manager.isGameStart, 2);
        Assert.Equal(6, Scenes.Current.Age, 0.05f);
        // A goal would stop the clock and delay the end, so the opponent is kept from scoring.
        Ai.inst.isMove = false;

        app.Until(() => Manager.IsDecided, 61);
        // Kick-off at 6 plus 60 seconds of play. The result screen follows three seconds later, at
        // 69.
        Assert.Equal(66, Scenes.Current.Age, 0.05f);
        Assert.Equal("0", Manager.GameTimerTxt.Text);
        app.UntilResult(4);
        Assert.Equal(69, Scenes.Current.Age, 0.05f);
    }

    [Fact]
    public void A_goal_stops_the_clock_until_the_restart()
    {
        // The step to the left takes the user off his starting place, so finding him at 5.5 after
        // the break proves that he was put back.
        using var app = QuietMatch().Press(Key.Left, 0.3).ScoreFor(user: true);
        var (scoredAt, clock) = (Time.Game, Manager.GameTimerCount);
        Assert.Equal(((1, 0), "1", 1), (Score, Manager.UserGoalTxt.Text, Stored.GetInt("TOTALGOALS")));

        app.UntilRestart();
        Assert.Equal(3.3f, Time.Game - scoredAt, 0.04f);
        Assert.Equal(new Vector2(0, 1), Ball.Position);
        Assert.Equal(5.5f, User.Position.X, 0.01f);
        Assert.Equal(-5.5f, Ai.inst.Position.X, 0.01f);

        app.Wait(1.5);
        // Only the 1.5 seconds since the restart count, and two ticks fall within them. A clock
        // that also ran through the 3.3-second break would have lost at least four.
        Assert.Equal(clock - 2, Manager.GameTimerCount);
        app.ScoreFor(user: false);
        // TOTALGOALS stays at 1 because it counts the user's goals and not the opponent's.
        Assert.Equal(((1, 1), 1), (Score, Stored.GetInt("TOTALGOALS")));
    }

    /// <summary>
    /// The streaks start at 2 wins and 1 loss. A win makes them 3 and 0, a loss 0 and 2, and a draw
    /// clears both although it is recorded as a loss.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 0, "HATTGW", "HTTGW", "Bonce_Game_User_Won")]
    [InlineData(0, 0, 0, 0, "HATTGL", "HTTGL", "Bonce_Game_User_Lost")]
    [InlineData(0, 1, 0, 2, "HATTGL", "HTTGL", "Bonce_Game_User_Lost")]
    public void The_result_moves_the_streaks_and_Home_records_it(
        int user, int opponent, int wins, int losses, string allTime, string today, string sent)
    {
        using var app = QuietMatch();
        Stored.SetInt("win_trigger", 2);
        Stored.SetInt("loss_trigger", 1);
        if (user != opponent) app.ScoreFor(user > opponent).UntilRestart();

        app.Finish();
        Assert.Equal((wins, losses), (Stored.GetInt("win_trigger"), Stored.GetInt("loss_trigger")));
        // The totals must still be zero here: the streaks and WONGAMES move with the result, but
        // the match itself is recorded by Home.
        Assert.Equal((user, 0), (Stored.GetInt("WONGAMES"), Stored.GetInt(allTime)));

        app.Click("Home").UntilDashboard();
        Assert.Equal((1, 1), (Stored.GetInt(allTime), Stored.GetInt(today)));
        Assert.Equal([sent], app.Journal.Events.Where(name => name.StartsWith("Bonce_Game")));
    }

    [Fact]
    public void A_loss_celebrates_the_winner_beneath_the_title()
    {
        using var app = QuietMatch();
        app.ScoreFor(false).UntilRestart();
        app.Finish().Wait(0.5);

        // A canvas is painted from the root down and from the first child to the last.
        var painted = Painted(SceneObject.Find("Result")!).ToList();
        int title = painted.FindIndex(item => item.Get<Label>()?.Text == "YOU LOSE");
        var confetti = painted.FindAll(item => item.Get<Confetti>() is not null);
        Assert.True(title >= 0 && confetti.Count > 0);
        Assert.All(confetti, item => Assert.True(painted.IndexOf(item) < title, $"{item.Name} is painted over the title"));
        Assert.DoesNotContain(Ui.Visible<Image>(), image => image.Owner.Name == "Cup");

        // Puts each object before its children and keeps the children in order, so a position in
        // the list is also the place in the painting order.
        static IEnumerable<SceneObject> Painted(SceneObject root) => root.Children.SelectMany(Painted).Prepend(root);
    }

    [Fact]
    public void A_continue_gives_45_seconds_at_the_same_score_and_both_goals_count_again()
    {
        using var app = QuietMatch();
        foreach (bool user in (bool[])[true, false, false]) app.ScoreFor(user).UntilRestart();
        app.Finish();
        // The streak goes out with the match and must be lit again by the continue, which is
        // checked below.
        Assert.False(FootBall.inst.Streak.Active);

        app.Click("Continue").Until(() => Manager.isGameStart, 10).Wait(0.5);
        Assert.Equal(((1, 2), "45"), (Score, Manager.GameTimerTxt.Text));
        Assert.True(FootBall.inst.Streak.Active);
        Assert.False(app.Offers("Home") || Manager.CountDownSprite.Element.IsShown);
        Assert.True(app.Wait(2).Shows("43"));

        // A goal at each end, because either one could have been left switched off by the final
        // whistle.
        app.ScoreFor(user: false).UntilRestart().ScoreFor(user: true);
        Assert.Equal((2, 3), Score);
    }

    [Fact]
    public void Back_holds_the_match_and_leaving_counts_one_loss()
    {
        // Pressed during the countdown. Ten seconds is longer than the six that lead to the
        // kick-off, so play would have begun if the panel did not hold it.
        using var app = TestApp.Playing(Game.HeadSoccer).Press(Key.Back).Wait(10);
        Assert.False(Manager.isGameStart);

        app.Click("No").Until(() => Manager.isGameStart, 7).Click("Pause").Click("Yes").UntilDashboard();
        // Leaving adds a loss to the total but does not touch the losing streak. Time must also
        // run again, since the pause had stopped it.
        Assert.Equal((1, 0, 1f), (Stored.GetInt("HATTGL"), Stored.GetInt("loss_trigger"), Time.Scale));
    }

    [Fact]
    public void Back_does_nothing_after_the_final_whistle()
    {
        using var app = QuietMatch();
        Manager.GameTimerCount = 0;
        app.Until(() => Manager.IsDecided, 2).Press(Key.Back).UntilResult(4);
        Assert.False(Manager.Exit_Panel.IsShown);
    }

    [Fact]
    public void An_election_match_waits_for_the_network_and_never_leaves_the_clock_stopped()
    {
        using var app = QuietMatch(new() { Election = true });
        Assert.Equal(("Zarvo", "Quelm"), (Manager.UserNameTxt.Text, Manager.OpponentNameTxt.Text));

        AppServices.IsOnline = false;
        app.Click("OK").Wait(1);
        // OK closes the panel, but the match stays frozen as long as the network is away.
        Assert.Equal((0f, false), (Time.Scale, Manager.InternetErrorPanel.IsShown));

        AppServices.IsOnline = true;
        app.Finish();
        // The network goes away again on the result screen, so the way to the dashboard has to set
        // time running by itself.
        AppServices.IsOnline = false;
        app.Click("OK").Click("Home").UntilDashboard();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_header_shows_a_name_or_picture_that_changes_during_the_match()
    {
        using var app = QuietMatch();
        string rival = Avatars.Names.First(name => name != Manager.OpponentNameTxt.Text);
        // Two by two pixels at four bytes each make the 16 bytes.
        var photo = Picture.FromPixels("Photo", 2, 2, new byte[16]);
        Stored.SetString("UserName", "Mira");
        Stored.SetString("OppoImagenm", rival);
        ManageProfileGloble.Inst.DummyProfile.Picture = photo;
        app.Frames(1);

        Assert.Equal(("Mira", rival), (Manager.UserNameTxt.Text, Manager.OpponentNameTxt.Text));
        Assert.Same(Catalogue.Find<Picture>("UserImages/" + rival), Manager.OppoPic.Picture);
        // The photo is already loaded but must not be shown until a filepath is stored, which
        // happens next.
        Assert.NotSame(photo, Manager.UserPic.Picture);

        Stored.SetString("filepath", "me.png");
        app.Frames(1);
        Assert.Same(photo, Manager.UserPic.Picture);
    }

    [Fact]
    public void An_election_header_follows_the_side_and_ignores_an_unknown_one()
    {
        using var app = QuietMatch(new() { Election = true });
        var state = BonceGameManager.Inst;

        state.userid = BonceGameManager.QuelmId;
        app.Frames(1);
        Assert.Equal(("Quelm", "Zarvo"), (Manager.UserNameTxt.Text, Manager.OpponentNameTxt.Text));
        Assert.Same(state.Quelm, Manager.UserPic.Picture);

        state.userid = "Vidu_3";
        app.Frames(1);
        // The header keeps the last valid side when the id matches neither candidate.
        Assert.Equal(("Quelm", "Zarvo"), (Manager.UserNameTxt.Text, Manager.OpponentNameTxt.Text));
    }

    [Fact]
    public void The_network_returning_does_not_start_play_behind_the_exit_panel()
    {
        using var app = QuietMatch(new() { Election = true }).Press(Key.Back).Wait(0.5);
        AppServices.IsOnline = false;
        app.Wait(0.5);
        AppServices.IsOnline = true;
        app.Wait(0.5);
        // Two things hold the match here, the panel and the lost network. The end of one must not
        // release the other.
        Assert.Equal(0, Time.Scale);
    }
}
