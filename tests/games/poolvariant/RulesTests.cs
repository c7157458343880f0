/*
 * Checks the rules of the table by playing shots and reading the verdict from State, the messages
 * and the turn. AtTable starts before the break, OpenTable after it, and WithSolids with the 1
 * down and the solids assigned to the user. Pot and Scratch lay the balls out afresh and aim at
 * the far middle pocket, so a test can chain them without regard to where balls lay. Settle must
 * come before a verdict is read, since it waits until the shot has been judged.
 */
using static SportsGame.PoolVariant.Tests.Rig;

namespace SportsGame.PoolVariant.Tests;

public sealed class RulesTests
{
    [Fact]
    public void A_soft_break_is_invalid_and_the_computer_breaks_from_the_spot()
    {
        using var app = AtTable().Strike(0, 0.15f).Settle().UntilText("Invalid Strike", 4);
        Assert.Equal((Tuning.BreakSpot, false), (Cue.Transform.Position, State.IsUsersTurn));
        app.Until(() => Cue._isballmoving, 1);
        Assert.Equal(0, Cue.CueAngle);
    }

    [Fact]
    public void A_break_left_to_the_clock_is_invalid_and_the_computer_breaks_from_the_spot()
    {
        using var app = AtTable().Until(() => !State.IsUsersTurn, 35).UntilText("Invalid Strike", 2);
        // The break counts as done although the user never struck, and the computer still starts
        // from the spot.
        Assert.Equal((Tuning.BreakSpot, true), (Cue.Transform.Position, State.ballsStriked));

        app.Until(() => Cue._isballmoving, 3);
        Assert.Equal(0, Cue.CueAngle);
        app.UntilText("You ran out of time", 20);
    }

    [Fact]
    public void A_scratch_respots_the_cue_ball_beside_a_blocker_with_its_shadow()
    {
        // The 3 stands where it blocks the respot, so the cue ball is set down 0.4 to its left.
        using var app = OpenTable().Scratch((3, 0, -0.69f)).UntilText("You potted cue ball", 1).Frames(1);
        Assert.True(Vector2.Distance(PlaceOf(0), new(-0.4f, -0.69f)) < 0.001f);
        Assert.True(Cue.Owner.Require<Pool_ShadowHandle>()._shadow.Active);
        Assert.False(State.IsUsersTurn || State.hasCueInHand);
    }

    [Theory, InlineData(3, true), InlineData(12, false)]
    public void A_clean_first_pot_assigns_the_groups_and_keeps_the_turn(int number, bool solids)
    {
        using var app = OpenTable().Pot(number);
        Assert.Equal((true, solids, true), (State.playersHaveTypes, State.offlinePlayer1OwnSolid, State.IsUsersTurn));
        Assert.Same(solids ? Hud._solids : Hud._stripes, Hud._typeshandle.Picture);
        // The comparison is (b_Id > 8) == solids, so it counts the group the user does not own.
        // After the 3 that is the ids above 8, after the 12 those up to 8, and all seven must
        // still be there.
        Assert.Equal(7, Cue._RemainingBalls.Count(ball => ball.b_Id > 8 == solids));

        var rail = Cue._potedballcontroller;
        app.Pot(number + 1).Wait(0.5);
        var left = rail.balls.Where(ball => ball is { _IsPlayerSide: true, Owner.Active: true });
        // Two of the user's seven are down, so five remain, and they must fill the first five
        // places in order with no gap.
        Assert.Equal(rail._PlayerBalls[..5], left.Select(ball => ball!.Element.AnchoredPosition));
    }

    [Fact]
    public void A_first_pot_in_a_foul_leaves_the_choice_to_the_next()
    {
        using var app = OpenTable().Lay(new(0.02f, -1), (3, 0.02f, 1.8f)).Strike(90, 0.25f).Settle();
        // The pot is counted, but the foul keeps the groups open. The 12 potted next can therefore
        // still give the user the stripes.
        Assert.Equal((1, false), (State.solidPoted, State.playersHaveTypes));

        app.SkipComputer().Pot(12);
        Assert.Equal((true, false), (State.playersHaveTypes, State.offlinePlayer1OwnSolid));
    }

    /// <summary>
    /// With solids, touching a stripe first or the 8 too early is a foul. The 2 is the right ball,
    /// but at power 0.07 nothing reaches a cushion afterwards.
    /// </summary>
    [Theory]
    [InlineData(12, 0.5f, "You failed to hit solid ball")]
    [InlineData(8, 0.5f, "You failed to hit solid ball")]
    [InlineData(2, 0.07f, "No balls hit the ray after first contact")]
    public void A_foul_is_called_and_passes_the_turn(int first, float power, string call)
    {
        using var app = WithSolids().Lay(new(-1, 0), (first, -0.3f, 0)).Strike(0, power).Settle().UntilText(call, 1);
        Assert.False(State.IsUsersTurn);
    }

    [Theory, InlineData(true, "YOU WON !", "7 balls down"), InlineData(false, "YOU LOSE !", "1 ball down")]
    public void The_black_wins_only_after_the_group(bool cleared, string title, string usersCount)
    {
        using var app = WithSolids();
        // When cleared is false the loop does not run, so the 8 goes down with only the 1 potted
        // and the game is lost.
        for (int number = 2; cleared && number <= 7; number++) app.Pot(number);
        app.Pot(8).UntilText(title, 3);
        Assert.Equal(cleared, Ui.Visible<Image>().Exists(image => image.Owner.Name == "Cup"));
        var result = Hud._LevelCompletePanel;
        Assert.Equal([usersCount, "0 balls down"], new[] { result.User, result.Opponent }.Select(side =>
            side.Score.Text + " " + side.Owner.FindChild("Down")!.Require<Label>().Text));

        // Set by hand so that the checks below prove New game clears them, whatever the last match
        // left behind.
        State.whitePoted = State.noTypesPotedSolid = true;
        app.Click("New game").Wait(0.5);
        Assert.Equal((2f, 0), (Time.Scale, State.solidPoted));
        Assert.False(State.IsOver || State.playersHaveTypes || State.whitePoted || State.noTypesPotedSolid);
        Assert.True(app.Shows("You are breaking, good luck"));
    }

    [Theory, InlineData(2, true), InlineData(5, false)]
    public void At_level_four_a_pot_counts_only_in_the_called_pocket(int call, bool keepsTurn)
    {
        using var app = OpenTable();
        State.tableNumber = 4;
        // Buttons count from zero and pockets from one. Pot uses pocket 2, so a call of 5 still
        // counts the ball but loses the turn.
        app.Pot(1).UntilText("Call Pocket", 1).Click(OnScreen(Cue.callPocketsButtons[call - 1].Transform.Position.XY)).Pot(2);
        Assert.Equal((2, keepsTurn), (State.solidPoted, State.IsUsersTurn));
    }

    [Theory, InlineData(2, true), InlineData(5, false)]
    public void At_level_two_only_the_black_is_called(int call, bool wins)
    {
        using var app = WithSolids();
        (State.tableNumber, State.solidPoted) = (2, 5);
        app.Pot(2);
        Assert.False(State.callPocketBlack);

        app.Pot(3).Click(OnScreen(Cue.callPocketsButtons[call - 1].Transform.Position.XY)).Pot(8);
        Assert.Equal((wins, !wins), (State.iWon, State.iLost));
    }

    [Fact]
    public void After_a_time_out_the_user_cannot_move_the_computers_cue_ball()
    {
        using var app = OpenTable().Lay(new(0, 0)).Wait(26);
        Assert.True(State.IsUsersTurn);

        // The drag follows within a frame of the clock running out, the moment when a late touch
        // could still reach the cue ball.
        app.Until(() => !State.IsUsersTurn, 1).Swipe(OnScreen(new(0, 0)), OnScreen(new(1, 1)), 0.1);
        Assert.Equal(Vector2.Zero, PlaceOf(0));
        app.UntilText("You ran out of time", 4);
    }

    [Fact]
    public void The_table_sets_the_clock_and_the_physics_and_leaving_puts_them_back()
    {
        using var app = AtTable();
        Assert.Equal((2f, 0.01f, 0f), (Time.Scale, Time.Step, Physics3D.BounceThreshold));
        Assert.Equal(0.000001f, Physics3D.SleepThreshold, 1e-9f);

        // No is answered first to show that the game can be stayed in; only Yes leaves, and the
        // time and physics settings must then be back at their defaults.
        app.Press(Key.Back).Click("No").Click("Leave").Click("Yes").UntilDashboard();
        Assert.Equal((1, Time.DefaultStep, Physics3D.DefaultGravity), (Time.Scale, Time.Step, Physics3D.Gravity));
        Assert.True(Physics3D.LayersMeet(11, 10));
    }
}
