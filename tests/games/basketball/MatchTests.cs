/*
 * Checks the rules of a basketball match: the flight of a throw, what a basket counts, who gets
 * the ball next, the clock and the header. Most tests start from QuietMatch, with both players
 * placed and the opponent idle, and then build one moment with Stand, Drop or a direct write to
 * User._ballState. Both sides share that state; it tells whose throw is in the air, which helps
 * decide whether a ball through a rim counts. Chained app calls move time on, so each assertion
 * depends on the waits before it.
 */
namespace SportsGame.Basketball.Tests;

public sealed class MatchTests
{
    [Fact]
    public void A_level_throw_over_40_units_takes_three_and_a_third_seconds()
    {
        using var app = QuietMatch();
        var launcher = BallLauncher.Inst;
        (Ball.Position, launcher.target2d.Position) = (new(-20, 7), new(20, 7, 70));

        // 40 units in 3.333 s is 12 units a second across. The ball ends at the height it started
        // from, so it peaks halfway, after 1.667 s; losing 30 units a second in that time means a
        // gravity of 18.
        var (velocity, seconds) = launcher.CalculateLaunchData2D();
        Assert.Equal(3.333f, seconds, 0.001f);
        Assert.True(Vector2.Distance(new(12, 30), velocity) < 0.001f);
        Assert.True(Vector2.Distance(new(20.4f, 18.974f), launcher.JumpCalculateLaunchData2D().initialVelocity) < 0.001f);
    }

    [Theory]
    [InlineData(true, 0.7f, 0.92f)]
    [InlineData(false, 0.33f, 0.58f)]
    public void The_rims_let_in_most_of_the_users_throws_and_about_half_of_the_opponents(bool user, float least, float most)
    {
        const int Throws = 100;
        using var app = QuietMatch();
        Manager.GameTimerCount = 9999;
        for (int i = 0; i < Throws; i++)
        {
            // The user throws from 16 down to 16 - 99 * 0.26 = -9.74 and the opponent from -15 up
            // to -15 + 99 * 0.23 = 7.77, so the share is taken over long and short throws alike.
            Stand(user ? User : Robot.Inst, user ? 16 - i * 0.26f : -15 + i * 0.23f);
            Stand(user ? Robot.Inst : User, user ? 22 : -22);
            (user ? Robot.Inst : (Baller)User).LetGo();
            User._ballState = user ? BallState.BallInHand : BallState.BallInOponent;
            if (user) User.ThrowBall();
            else Robot.Inst.ThrowBall();
            // Two seconds pass first, so that a ball still low at its release is not taken for one
            // that has come down.
            app.Wait(2).Until(() => Ball.Position.Y < 2, 12).Until(() => !PlayingController.Inst.IsCelebrating, 2);
        }

        Assert.InRange((float)(user ? Score.User : Score.Opponent) / Throws, least, most);
    }

    [Fact]
    public void A_basket_counts_once_and_the_ball_goes_to_the_other_side()
    {
        // The second drop through the same rim carries the state of a basket already made, so it
        // must add nothing to the score.
        using var app = QuietMatch().Drop(-20, BallState.BallThrowByUser).Drop(-20, BallState.BallBasketByUser);
        Assert.Equal((1, 0), Score);
        // The hand-over falls between the two looks: not yet done after 1.1 s, done 0.15 s later.
        app.Wait(1.1);
        Assert.False(Robot.Inst.HoldsBall);

        app.Wait(0.15);
        Assert.True(Robot.Inst.HoldsBall);
        // The hand-over also puts both players on their marks, 16.6 either side of the middle.
        Assert.Equal((-16.6f, 16.6f), (Robot.Inst.Position.X, User.Position.X));

        // Drop leaves the state at BallInAir here, yet the basket counts: a loose ball through the
        // rim at 20 is the opponent's point.
        app.Drop(20).Wait(1.5);
        Assert.Equal(((1, 1), true), (Score, User.HoldsBall));
    }

    [Fact]
    public void A_shot_in_the_wrong_basket_does_not_count_and_becomes_a_free_ball()
    {
        // The rim at -20 is where the user scores, so a throw of the opponent's that falls there
        // is worth nothing to either side.
        using var app = QuietMatch().Drop(-20, BallState.BallThrowByOponent).Wait(0.4);
        Assert.Equal(((0, 0), BallState.BallInAir), (Score, User._ballState));
    }

    [Fact]
    public void A_continue_after_a_last_second_basket_runs_one_clock_and_Home_records_the_win()
    {
        using var app = QuietMatch();
        Manager.GameTimerCount = 1;
        // The ball drops half a second after time is up but before the result is shown, and the
        // basket must still count.
        app.Until(() => Manager.gametimerup, 2).Wait(0.5).Drop(-20).UntilResult(6).Wait(0.5);

        app.Click("Continue").Until(() => Manager.isGameStart, 10).Wait(0.5);
        Assert.Equal(((1, 0), "45", true), (Score, Manager.GameTimerTxt.Text, Robot.Inst.HoldsBall));
        app.Wait(3);
        // Three seconds take the clock from 45 to 42; a second clock left running from before the
        // continue would have taken off more.
        Assert.Equal("42", Manager.GameTimerTxt.Text);

        Manager.GameTimerCount = 0;
        app.UntilResult(6).Click("Home").UntilDashboard();
        Assert.Equal((1, 1), (Stored.GetInt("BATTGW"), Stored.GetInt("BTTGW")));
    }

    [Theory]
    [InlineData("BallBasketByOponent", true)]
    [InlineData("BallInHand", false)]
    [InlineData("?", false)]
    public void The_hand_over_follows_the_stored_basket_and_is_not_done_twice(string stored, bool userGetsIt)
    {
        // The ball starts with the side that should lose it, so a hand-over that did nothing would
        // be noticed.
        using var app = QuietMatch(userHasBall: !userGetsIt);
        Stored.SetString(BasketBall.LastBasketKey, stored);
        PlayingController.Inst.ResetbyDisable();
        Assert.Equal((userGetsIt, !userGetsIt), (User.HoldsBall, Robot.Inst.HoldsBall));

        // Moved off the mark, the user shows whether the second call acts: another hand-over would
        // put him back.
        Stand(User, 3);
        PlayingController.Inst.ResetbyDisable();
        Assert.Equal(3, User.Position.X);
    }

    [Fact]
    public void The_drawn_arc_runs_from_the_ball_to_the_aim()
    {
        using var app = QuietMatch();
        var launcher = BallLauncher.Inst;
        TargetDecider.Inst.DecideGoalPoint(TargetDecider.User);
        // With this on, the launcher draws its path into the Line on its own object; points 0 and
        // 30 are the two ends.
        launcher.debugPath = true;
        app.Frames(1);

        var arc = launcher.Owner.Require<Line>();
        Assert.Equal(Ball.Position, arc[0].XY);
        Assert.True(Vector3.Distance(launcher.target2d.Position, arc[30]) < 0.01f);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "")]
    [InlineData(true, "Nobody")]
    public void The_header_opens_on_the_searchs_faces_and_then_shows_the_players(bool election, string rival)
    {
        using var app = TestApp.AtDashboard(new() { Election = election });
        var state = BonceGameManager.Inst;
        (Picture? User, Picture? Opponent)? opened = null;
        // The opening faces are replaced within a frame, so they are caught on the first tick that
        // finds the manager alive. The rival's name is written again on each tick before the match
        // scene, so that a name stored by the search does not replace it.
        app.Ticked += () =>
        {
            if (rival != "" && Scenes.Current.Name != Game.Basketball.Facts.Scene) Stored.SetString("opponentname", rival);
            if (opened == null && Manager?.IsAlive == true) opened = (Manager.UserPic.Picture, Manager.OppoPic.Picture);
        };
        app.Launch(Game.Basketball);

        var (user, opponent) = opened!.Value;
        if (!election)
        {
            Assert.Same(Catalogue.Find<Picture>($"images/Avtar_{state.UserAvtar}"), opponent);
            Assert.Same(Match.User.Picture, user);
        }
        else
        {
            Assert.Same(Catalogue.Find<Picture>("OpponentImage/" + state.ususername), user);
            // The name stored by the search has a picture of its own. "Nobody" has none, and the
            // header then opens on the opponent's picture from the match.
            var face = Catalogue.Find<Picture>("UserImage/" + Stored.GetString("opponentname"));
            Assert.Same(face ?? Match.Opponent.Picture, opponent);
            Assert.Equal(rival == "", face != null);
        }

        Assert.NotNull(opponent);
        app.Frames(1);
        Assert.Equal((Match.User.Picture, Match.Opponent.Picture), (Manager.UserPic.Picture, Manager.OppoPic.Picture));
    }

    [Fact]
    public void Landing_on_the_spot_with_the_ball_starts_the_dribble_afresh()
    {
        using var app = QuietMatch().Wait(1);
        var (body, ball) = (User._anim, User.Figure.BallAnimator);
        var dribbled = (body.Progress, ball.Progress);

        PlayerController.Inst.Jump();
        app.Until(() => !User.isGrounded, 1).Until(() => User.isGrounded, 3);

        Assert.Equal((States.Dribble, States.BallDribbled, UserState.BallTap), (body.Current, ball.Current, User._userState));
        // One second of dribbling came before the jump. Progress under a tenth of that shows that
        // both animations began again instead of running on.
        Assert.True(body.Progress < dribbled.Item1 / 10 && ball.Progress < dribbled.Item2 / 10);
        Assert.True(User.HoldsBall && User.dummyBasketBallInHand.Enabled);
    }
}
