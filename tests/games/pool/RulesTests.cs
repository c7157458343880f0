/*
 * Checks the rules of a match, mostly between two people at one table: groups, fouls, ball in
 * hand, time-outs, the 8 and the record kept afterwards. Tests build a position with the helpers
 * of Rig, where Nudge passes the turn and Pot sinks one ball, or they push balls by setting their
 * velocity when two things must happen in one stroke. They then read the state on the shared
 * Table. Player One is 0 and Player Two is 1 in current_Turn, and solid and stripes hold the
 * owner's number once the groups are decided.
 */
using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

public sealed class RulesTests
{
    [Fact]
    public void A_pot_on_the_break_keeps_the_table_and_the_next_pot_decides_the_groups()
    {
        using var app = TwoPeople().UntilText("Player One is Breaking", 3).Pot(3);
        // The 3 fell on the break, so the player goes on but owns no group yet.
        Assert.Equal((0, false), (Table.current_Turn, Table.isBallDecide));

        app.Pot(12);
        Assert.Equal((0, 0, 1), (Table.current_Turn, Table.stripes, Table.solid));
        Assert.Equal("Player One is Stripes", Playing_Ui.Inst.GameText.Message);
        // Each group began with seven balls, and the 3 and the 12 are gone.
        Assert.Equal((6, 6), (Table.Solid_list.Count, Table.Stripe_list.Count));

        // An empty stroke passes the turn without ball in hand.
        app.Nudge();
        Assert.Equal((1, false), (Table.current_Turn, Table.isBallMoveable));
    }

    [Theory]
    [InlineData(3, "You are Solid")]
    [InlineData(12, "You are Stripes")]
    public void The_group_tag_shows_beside_the_deciding_seat_apart_from_the_centre_message_for_two_seconds(int number, string text)
    {
        // After the empty break Player Two shoots, so the tag belongs on the right. This is Pot
        // without its Settle, since the tag must be timed from the frame of the decision.
        using var app = TwoPeople().Nudge().Lay(new(-0.4f, 2), (number, 0, 3.8f)).Strike(new(0, 3.2f), 0.12f);
        app.Until(() => Table.isBallDecide, 5).Frames(1);
        var (tag, centre) = (Table.BallDecideText.Element.ScreenRect, SceneObject.Find("GameText")!.Require<Element>().ScreenRect);
        Assert.True(app.Shows(text));
        Assert.True(tag.X > Screen.Size.X / 2 && tag.Y > centre.Max.Y);

        // Still shown after 1.9 seconds and gone after 2.1.
        app.Wait(1.9);
        Assert.True(app.Shows(text));
        Assert.False(app.Wait(0.2).Shows(text));
    }

    [Fact]
    public void A_scratch_with_the_deciding_pot_leaves_that_pot_to_decide_for_the_next_player()
    {
        using var app = TwoPeople().Nudge().Nudge().Lay(new(0, 2), (3, 0, -3.7f)).Strike(new(0, 5), 0.2f);
        // Pushed by hand into the near middle pocket while the cue ball runs into the far one, so
        // that one stroke holds both the pot and the scratch.
        BallOf(3).body.Velocity = new(0, 0, -1.2f);
        app.Settle();
        Assert.Equal((1, false, true), (Table.current_Turn, Table.isBallDecide, Table.isBallMoveable));
        // The 3 stays listed as undecided, and neither group has an owner: 2 and 3 are no player's
        // number.
        Assert.Equal((3, 2, 3), (Table.ballDecide_list.Single().Number, Table.solid, Table.stripes));

        // Player Two's next stroke pots nothing, yet the waiting 3 gives Player Two the solids.
        app.Nudge();
        Assert.Equal((true, 1, 0), (Table.isBallDecide, Table.solid, Table.stripes));
    }

    /// <summary>
    /// Player One has the solids: the 2 is a fair first ball, while the 9 belongs to the other
    /// group and the 8 may not be struck yet.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(9, true)]
    [InlineData(8, true)]
    public void Hitting_a_wrong_ball_first_is_shown_in_red_and_gives_ball_in_hand(int first, bool foul)
    {
        using var app = TwoPeople().WithSolids().Lay(new(0, 0), (first, 2, 0.1f));
        Table.Aim(Vector3.UnitX);
        app.Frames(1);
        // The warning shows while aiming, before the stroke is played.
        Assert.Equal(foul, Table.RedRing.Owner.Active);

        app.Strike(new(2, 0), 0.1f).Settle();
        // The turn passes in all three rows, as nothing is potted; ball in hand comes only with
        // the foul.
        Assert.Equal((1, foul), (Table.current_Turn, Table.isBallMoveable));
    }

    [Fact]
    public void After_a_scratch_the_other_player_drags_a_new_cue_ball_but_not_onto_another_ball()
    {
        using var app = TwoPeople().Pot(3);
        // Ball 5 occupies the place where the new cue ball would go, so that it has to move aside
        // to (-6.6, 0, 1.5).
        app.Lay(new(0, 2), (5, -6.6f, 0)).Strike(new(0, 5), 0.2f).Settle();
        Assert.Equal("Player One Potted the Cue ball ", Playing_Ui.Inst.BottomText.Message);
        Assert.Equal((1, true, new Vector3(-6.6f, 0, 1.5f)), (Table.current_Turn, Table.isBallMoveable, CueBall));

        // The trackers look for the bot here too, but nobody places the ball for Player Two.
        app.Wait(13);
        Assert.Equal(new Vector3(-6.6f, 0, 1.5f), CueBall);

        // The target is 0.1 from the centre of ball 5, so the cue ball cannot be put down there
        // and stays lifted.
        app.Frames(1).Swipe(OnScreen(CueBall), OnScreen(new(-6.5f, 0, 0)), 0.3);
        Assert.True(Table.IsLifted);
        // While the cue ball is lifted, even a full stroke must not move it.
        app.Strike(new(0, 0), 1).Frames(2);
        Assert.Equal(0, Table.body.Speed);

        app.Swipe(OnScreen(CueBall), OnScreen(new(4, 0, 1)), 0.5);
        Assert.True(Vector3.Distance(new(4, 0, 1), CueBall) < 0.05f);
    }

    [Fact]
    public void The_breaker_may_place_the_cue_ball_only_behind_the_line()
    {
        using var app = TwoPeople();
        app.Swipe(OnScreen(CueBall), OnScreen(new(-5, 0, 3)), 1);
        // The drag went on to x -5, but the ball stops at the line just short of -6.
        Assert.InRange(CueBall.X, -6.1f, -6);
        Assert.Equal(0, CueBall.Y);
    }

    [Fact]
    public void A_time_out_with_the_slider_held_passes_the_turn_and_frees_the_aim()
    {
        using var app = TwoPeople().Nudge();
        // The finger holds the bar for nearly the whole turn, which has not changed hands yet.
        app.Down(PowerPoint(0.1f)).Move(PowerPoint(1), 0.2).Wait(29);
        Assert.Equal(1, Table.current_Turn);

        app.UntilText("Time Up!!", 2);
        Assert.Equal((0, true, false, false), (Table.current_Turn, Table.TouchOff, Table.isStickRotate, Table.isBallMoveable));

        // The same finger, never lifted, moves on and lets go in the next player's turn; no stroke
        // may come of it.
        app.Until(() => !Table.TouchOff, 3).Move(PowerPoint(1.2f), 0.1).Up().Frames(2);
        Assert.Equal(0, Table.body.Speed);
        // Player One's clock has started afresh and is nearly full.
        Assert.True(Playing_Ui.Inst.Filledimg1.FillAmount > 0.95f);
    }

    [Fact]
    public void Only_a_time_out_takes_the_power_back_at_a_change_of_turn()
    {
        using var app = TwoPeople();
        Table.mySlider.Value = 0.6f;
        // An ordinary change of turn leaves the bar's value; the same call with isTimeOut set
        // clears it.
        Table.PassTurn(1);
        Assert.Equal(0.6f, Table.mySlider.Value);

        Table.isTimeOut = true;
        Table.PassTurn(0);
        Assert.Equal(0, Table.mySlider.Value);
    }

    [Fact]
    public void With_every_spot_taken_a_new_cue_ball_stays_on_the_rail_until_the_turn_passes()
    {
        using var app = TwoPeople().Nudge();
        // Leaves a single spot for a new cue ball, and ball 5 is then laid on it, so that no free
        // one remains.
        Table.PosList.RemoveRange(1, Table.PosList.Count - 1);
        var spot = Table.PosList[0].Transform.Position;
        app.Lay(new(0, 2), (5, spot.X, spot.Z)).Strike(new(0, 5), 0.2f).Until(() => PotedBall.Inst.isWhiteBallOnGrill, 10);
        app.Until(() => !PotedBall.Inst.isWhiteBallOnGrill, 10);
        // Beyond x 11 the cue ball lies outside the bed, on the rail where potted balls go.
        Assert.True(CueBall.X > 11, $"{CueBall}");

        // Held up off the table, it is put down at the turn's change as a lifted ball is, at the centre.
        app.Settle().Wait(0.2);
        Assert.Equal((0, Vector3.Zero), (Table.current_Turn, CueBall));
    }

    [Fact]
    public void A_time_out_puts_a_lifted_cue_ball_down_on_a_free_spot()
    {
        using var app = TwoPeople().Lay(new(-8, 2), (5, -6.6f, 0));
        // The cue ball is dragged onto ball 5 and hangs there until time is up, after which it is
        // set down 1.5 to the side.
        app.Swipe(OnScreen(CueBall), OnScreen(new(-6.6f, 0, 0)), 0.3).UntilText("Time Up!!", 32);
        Assert.Equal(new Vector3(-6.6f, 0, 1.5f), CueBall);
        Assert.True(Table.stickTrans.Owner.Active);
    }

    [Fact]
    public void A_ball_that_trickles_in_last_changes_the_turn_once()
    {
        using var app = TwoPeople().WithSolids().Lay(new(0, 0), (2, 0, 4));
        int turns = Table.turnCount;
        // No stroke is played: the 2 is rolled slowly towards the pocket by hand, so that it drops
        // last.
        BallOf(2).body.Velocity = new(0, 0, 0.9f);
        // The two seconds more give a second change of turn the time to show itself.
        app.Frames(1).Settle().Wait(2);
        // The pot counts as one turn although Player One keeps the table. The balls collected are
        // the 1 and the 2.
        Assert.Equal((turns + 1, 0, 2), (Table.turnCount, Table.current_Turn, Table.CollectedBall.Count));
    }

    [Theory]
    [InlineData(0, "Player Two Won", "Player One Poted 8 ball before")]
    [InlineData(1, "Player One Won", "Player Two Poted 8 ball before")]
    public void An_early_eight_loses_for_the_one_who_shot_it_and_nothing_plays_on(int shooter, string title, string reason)
    {
        using var app = TwoPeople();
        if (shooter == 1) app.Nudge();
        app.Pot(8);
        Assert.True(app.Shows(title) && app.Shows(reason));
        // The winner is the other player: shooter 0 gives Player 2, and shooter 1 gives Player 1.
        Assert.True(app.Shows($"Player {2 - shooter} won the Game"));
        Assert.True(Table.BallDecideText.Owner.SiblingIndex > SceneObject.Find("WinScreen")!.SiblingIndex);

        // Longer than a turn of some 30 seconds, so a clock still running would pass the turn.
        app.Wait(35);
        Assert.Equal((shooter, shooter), (Table.current_Turn, Table.turnCount));
        Assert.Equal("10000", app.Stored.GetString("UserCoin"));
    }

    [Fact]
    public void The_eight_loses_for_one_whose_opponent_alone_has_cleared()
    {
        // The extra empty stroke brings Player Two to the table, who then clears the stripes, 9 to
        // 15.
        using var app = TwoPeople().WithSolids().Nudge();
        for (int number = 9; number <= 15; number++) app.Pot(number);
        Assert.Equal((1, true, false), (Table.current_Turn, Table.can8BallStrike_stripes, Table.can8BallStrike_solid));

        // Player One still has solids on the table, so the opponent's right to the 8 does not
        // help.
        app.Nudge().Pot(8).UntilResult(5);
        Assert.True(app.Shows("Player Two Won") && app.Shows("Player One Poted 8 Ball BeFore"));
    }

    [Fact]
    public void A_clean_finish_wins_even_with_a_scratch_and_the_potted_balls_stand_in_a_row()
    {
        using var app = TwoPeople().WithSolids();
        // With the 1 from WithSolids, Player One has now cleared all seven solids.
        for (int number = 2; number <= 7; number++) app.Pot(number);
        Assert.Equal("You Have Only 8Ball to strike", Playing_Ui.Inst.BottomText.Message);
        app.Wait(3);
        Assert.True(Table.BallDecideText is { Text: "You Have Only 8Ball to strike", Element.IsShown: true });
        // The reminder stands in the left half, on Player One's side.
        Assert.True(Table.BallDecideText.Element.ScreenRect.Max.X < Screen.Size.X / 2);
        Assert.NotNull(SceneObject.Find("User8Ball"));

        app.Lay(new(0, 2), (8, 0, -4));
        // The 8 and the cue ball are sent into opposite middle pockets at once, so the winning pot
        // comes with a scratch.
        BallOf(8).body.Velocity = new(0, 0, -2);
        Table.body.Velocity = new(0, 0, 5);
        app.UntilResult(20).Wait(5);
        Assert.True(app.Shows("Player One Won") && app.Shows("Player One Poted all Balls"));
        // The potted balls stand 0.6 apart in the order they fell: place 0 at z -5.1, place 5 at
        // -2.1. They are kinematic, so that a later contact cannot push them.
        foreach (var (place, ball) in Table.CollectedBall.Index())
        {
            Assert.True(ball.body.IsKinematic);
            Assert.Equal(11.44f, ball.Transform.Position.X);
            Assert.Equal(-5.1f + 0.6f * place, ball.Transform.Position.Z, 0.1f);
        }
    }

    [Fact]
    public void Balls_that_land_together_both_park_even_when_the_counter_has_run_below_zero()
    {
        using var app = TwoPeople().Lay(new(0, 0), (2, 0, 4), (3, 0, -4));
        (BallOf(2).body.Velocity, BallOf(3).body.Velocity) = (new(0, 0, 2), new(0, 0, -2));
        app.Frames(2);
        // Set while both balls are still rolling. They have equal distances and speeds, so they
        // drop together and meet the changed counter.
        Table.PotedBallCounter = -2;
        app.Wait(5);
        Assert.All([BallOf(2), BallOf(3)], ball => Assert.True(ball.body.IsKinematic && ball.Transform.Position.Z < -4));
    }

    [Fact]
    public void Two_people_play_a_whole_match_and_it_is_recorded()
    {
        using var app = TwoPeople().Play(Style.Skilled).UntilResult(900).Play(Style.Off);
        // Read before going home, while the result is still at hand. Either player may win, and
        // the record has to agree.
        bool won = GameResult.Inst.UserWon;
        app.Click("Home").UntilDashboard();
        Assert.Equal(won ? (1, 1, 0) : (1, 0, 1), Counts(app, "PATTG"));
    }

    /// <summary>
    /// The first two rows start from the pool menu, and the third opens a match against the bot
    /// directly.
    /// </summary>
    [Theory]
    [InlineData("offline")]
    [InlineData("one2one")]
    [InlineData("tile")]
    public void Every_recorded_match_counts_as_played_once(string start)
    {
        using var app = start == "tile" ? AgainstBot() : InMenu().Click(start).UntilScene("Pool", 2).Frames(2);
        app.Pot(8).UntilResult(5).Wait(3.5).Click("Home").UntilDashboard();
        // Both sets of counts hold one match played and lost, and the overall total rises by one
        // and not by two.
        Assert.Equal(((1, 0, 1), (1, 0, 1), 1), (Counts(app, "PATTG"), Counts(app, "PTTG"), app.Stored.GetInt("TOTALGAMES")));
    }

    [Fact]
    public void A_match_from_the_menu_continued_and_then_left_counts_two_played()
    {
        using var app = TwoPeople().Pot(8).UntilResult(5).Wait(1);
        // Continue starts a second match, and leaving it midway counts as played and lost, like
        // the first.
        app.Click("Continue").Until(() => !Table.IsDecided, 8).Wait(1).Press(Key.Back).Click("Yes").UntilDashboard();
        Assert.Equal((2, 0, 2), Counts(app, "PATTG"));
    }

    /// <summary>
    /// Appends P, W and L to the prefix, so PATTG reads PATTGP, PATTGW and PATTGL.
    /// </summary>
    static (int Played, int Won, int Lost) Counts(TestApp app, string prefix) =>
        (app.Stored.GetInt(prefix + "P"), app.Stored.GetInt(prefix + "W"), app.Stored.GetInt(prefix + "L"));
}
