/*
 * Checks serving, returning, faults and net balls by driving single strokes with simulated
 * touches. Most tests open a court, wait until a serve is possible, swipe, and then wait on the
 * static flags of TennisConstant or on the umpire's call. First_Hit stays true until the ball has
 * been struck, and _destroyball turns true when the point is over, so these two mark the start and
 * end of a rally. Some tests move the ball or set its velocity by hand to reach a situation
 * directly.
 */
using static SportsGame.Tennis.TennisConstant;
using static SportsGame.Tennis.Tests.Court;

namespace SportsGame.Tennis.Tests;

public sealed class RallyTests
{
    [Fact]
    public void A_serve_held_out_of_the_window_serves_nothing_on_return_and_the_next_swipe_does()
    {
        using var app = Open().UntilServing();
        // Aims at the side opposite the one being served from, so the swipe would be a proper
        // serve if it were not interrupted.
        var to = FromUser(Serviceside ? -2.5f : 2.5f, 3);
        app.Down(FromUser(0, 0)).Move(to, 0.1).Background().Wait(1).Foreground().Frames(2).Up().Wait(1);
        // Still waiting for the first stroke, so the release after the return did not strike the
        // ball.
        Assert.True(First_Hit);

        app.Serve();
    }

    [Fact]
    public void A_swipe_serves_into_the_box_and_a_rally_of_six_strokes_follows()
    {
        using var app = Open();
        app.UntilText("SWIPE TO SERVICE", 5).Serve().Until(() => valid_pitch, 2);
        Assert.InRange(pitchpos.Z, 0, TennisCourtBoundary.z_OppServiceDeadline);
        // The product is negative only if the ball lands on the other side of the centre line from
        // the server. For example, a server at 2 and a bounce at -1.5 give -3.
        Assert.True(pitchpos.X * User.X < 0);

        app.Return(0).Return(0).Until(() => Ball.HitCount == 3, 5);
        Assert.False(_destroyball);
        Assert.False(app.Shows("SWIPE"));
    }

    [Fact]
    public void Swipes_alone_keep_a_rally_going_for_six_strokes()
    {
        using var app = Open();
        int longest = 0;
        // Allows six points to reach a rally of six strokes and stops at the first that does, so
        // one short rally does not fail the test.
        for (int point = 0; point < 6 && longest < 6; point++)
        {
            // Waits until the previous ball is gone and the next point can start. Serving earlier
            // would act on the old point.
            app.Until(() => First_Hit && _destroyball && user_translate_duration, 20);
            // Swipes a serve only when the service is the user's. Otherwise the loop just waits
            // for the first stroke.
            if (First_Service) app.Serve();
            longest = Math.Max(longest, app.Until(() => !First_Hit, 10).PlayOut(strokes: 6));
            app.Until(() => _destroyball, 20);
        }

        Assert.True(longest >= 6, $"the longest rally had {longest} strokes");
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(1)]
    public void The_swipe_aims_the_return(float aside)
    {
        using var app = Open();
        app.Serve().Return(aside);
        // X over Z times 13 is how far the ball drifts sideways over 13 units of depth. Divided by
        // the aim, a perfect shot gives 1. For an aim of -3, drifts from -1.8 to -4.2 pass, and a
        // ball to the wrong side gives a negative ratio and fails.
        Assert.InRange(Ball.BallBody.Velocity.X / Ball.BallBody.Velocity.Z * 13 / aside, 0.6f, 1.4f);
    }

    /// <summary>
    /// The distance at which the return is swiped decides the grade: 0.6 is great, 2.4 good and 5
    /// early, while a negative distance is late. Each grade also sets the time scale and the colour
    /// of the trail.
    /// </summary>
    [Theory]
    [InlineData(0.6f, "GREAT", 1.2f, "#00FF00")]
    [InlineData(2.4f, "GOOD", 1.1f, "#FFFF00")]
    [InlineData(5, "EARLY", 1, "#FF0000")]
    [InlineData(-0.25f, "LATE", 0.95f, "#FF00FF")]
    public void The_timing_grades_the_shot(float distance, string grade, float pace, string trail)
    {
        using var app = Open();
        app.Serve().Return(0, distance);
        Assert.Contains(grade, app.Texts);
        Assert.Equal((pace, trail), (Time.Scale, Ball._BallTrail.Tint.ToString()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_that_is_not_swiped_at_is_lost_and_called_by_the_stored_name(bool election)
    {
        using var app = TestApp.AtDashboard(new AppOptions { Schedule = 1, Election = election });
        app.Stored.SetString("UserName", "Robin");
        Assert.Equal("Robin OUT", app.Launch(Game.Tennis).Serve().UntilCall());
        Assert.Equal((0, 15), (Info.UserScore, Info.OppScore));
        Assert.Contains("MISS", app.Texts);
        // The call uses the stored name in both cases, but in an election the scoreboard shows
        // another. Upper case makes the letter case on the board irrelevant.
        Assert.Equal(election ? "ZARVO" : "ROBIN", TennisScorecard.Inst.UserName.Text.ToUpperInvariant());
    }

    [Fact]
    public void A_click_walks_the_server_along_its_own_half_and_it_can_still_serve()
    {
        using var app = Open();
        app.UntilServing();
        var (start, side) = (User, Math.Sign(User.X));
        // Clicks further out than the server may go, so the walk has to stop at the limit. Using
        // the sign of X keeps the click on the server's own half.
        app.Click(FromUser(side * 4, 2)).Wait(1);
        Assert.Equal(start.With(x: side * TennisCourtBoundary.x_LimitMaxServe), User);

        app.Serve(across: 6).Until(() => valid_pitch, 2);
    }

    [Fact]
    public void The_opponent_can_be_sent_on_one_run_at_a_time()
    {
        using var app = Open().UntilServing();
        var opponent = TennisPlayingscript.Inst._OppUser;
        var goal = opponent.Position.With(x: 0);
        TennisSwipeDetect.Inst.User_Animated_translate(goal, user_type: false);
        // Sent while the first run is still going, this has to be ignored. The opponent ends at X
        // 0 and not at 4.
        TennisSwipeDetect.Inst.User_Animated_translate(goal.With(x: 4), user_type: false);
        app.Wait(1.3);
        Assert.Equal((goal, false), (opponent.Position, opp_routine_running));
    }

    [Fact]
    public void A_first_fault_keeps_the_score_and_the_side_and_a_second_scores()
    {
        using var app = Open();
        bool side = Serviceside;
        // The first fault changes neither score nor side. The second gives the opponent 15, flips
        // the side and counts as one double fault.
        Assert.Equal("FAULT", app.Serve(across: -2).UntilCall());
        Assert.Equal((0, side), (Info.OppScore, Serviceside));

        Assert.Equal("DOUBLE FAULT", app.Serve(across: -2).UntilCall());
        Assert.Equal((15, !side), (Info.OppScore, Serviceside));
        Assert.Equal(1, TennisBasicStuff.GettempdataOffline().Field("userInfo").Field("df").Int());
    }

    [Fact]
    public void A_quick_serve_is_not_followed_by_the_prompt_to_serve()
    {
        using var app = Open();
        app.Serve().UntilCall();
        // Serves soon after serving becomes possible and then waits, so a prompt that was still
        // scheduled would have time to appear.
        app.UntilServing().Wait(0.4).Serve().Wait(1);
        Assert.False(app.Shows("SWIPE TO"));
    }

    [Fact]
    public void A_net_ball_scores_once_and_the_loser_is_called_out()
    {
        using var app = Open();
        app.ClipTheNet(x: 0).Until(() => Ball.ball_pitch_list.Count > 0, 2);

        // It rolls wide while the verdict is pending, which is a second reason to end the point.
        Ball.Transform.Position = Ball.Transform.Position.With(x: 4);
        Ball.BallBody.Velocity = new(0, -2, 0);
        Assert.Equal($"{Match.Opponent.Name} OUT", app.UntilCall());
        // Waits on into the next point, so that a second award for the same ball would show as 30.
        app.UntilServing().Wait(3);
        Assert.Equal((15, 0), (Info.UserScore, Info.OppScore));
    }

    [Fact]
    public void A_net_ball_that_is_returned_plays_on()
    {
        using var app = Open();
        app.ClipTheNet(x: 0).Until(() => Ball.ball_pitch_list.Count > 0, 2);
        // Puts the ball right beside the opponent after its bounce, so that it is returned before
        // the net verdict falls.
        Ball.Transform.Position = TennisPlayingscript.Inst._OppUser.Position + new Vector3(0, 0, 0.1f);
        app.Wait(0.8);
        Assert.True(Turn && !_destroyball);
    }

    [Fact]
    public void A_pause_holds_the_verdict_on_a_net_ball()
    {
        using var app = Open();
        app.ClipTheNet(x: 0).Until(() => Ball.ball_pitch_list.Count > 0, 2).Press(Key.Back).Wait(2);
        // The time scale is 0 under the pause, so two seconds of waiting bring the verdict no
        // nearer. It falls only after No has resumed play.
        Assert.Equal((0, false), (Time.Scale, _destroyball));

        app.Click("No").UntilCall();
        Assert.Equal(15, Info.UserScore);
    }

    [Fact]
    public void A_swipe_that_ends_under_the_pause_does_not_serve()
    {
        using var app = Open();
        // The finger goes down before the pause opens and is moved and lifted under it, so neither
        // a serve nor a detected swipe may remain.
        app.UntilServing().Down(FromUser(0, 0)).Press(Key.Back).Move(FromUser(0, 3), 0.1).Up();
        Assert.Equal((0, false), (FirstServe, Swipe_detect));
    }
}
