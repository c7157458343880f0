/*
 * Plays matches against the bot and checks its choice of shot, its timing, its rings and how it
 * hands the turn back. AgainstBot opens the match with the user to break, and Nudge spends that
 * turn on a stroke that touches nothing, which brings the bot to the table. Tests that need a
 * fixed position disable the bot before laying the balls, so that its search cannot act on the old
 * ones. Table.current_Turn is 0 for the user and 1 for the bot.
 */
using static SportsGame.Pool.Tests.Rig;

namespace SportsGame.Pool.Tests;

public sealed class BotTests
{
    static Pool_Robot Bot => Pool_Robot.Inst;

    [Fact]
    public void It_pots_a_direct_shot() => Pots(ShotKind.Direct, 3, cue: new(4, 1), aim: 50, (3, 7, 3));

    /// <summary>
    /// Ball 5 lies beyond ball 3 as seen from the cue ball, so the 3 has to drive it in.
    /// </summary>
    [Fact]
    public void It_pots_a_combination() => Pots(ShotKind.Combination, 5, cue: new(3, -1), aim: 55, (3, 6, 1.6f), (5, 8, 3.6f));

    [Fact]
    public void It_pots_a_bank_shot() => Pots(ShotKind.Bank, 3, cue: new(2, 0), aim: -42, (3, 8.3f, -1.6f));

    /// <summary>
    /// Ball 1 runs into ball 3 in both rows. In the second the plan names 12 as the first ball, so
    /// this contact is not the planned one.
    /// </summary>
    [Theory]
    [InlineData("1", "3", true)]
    [InlineData("12", "3", false)]
    public void Only_the_very_balls_of_its_planned_combination_take_the_planned_direction(string first, string second, bool sent)
    {
        using var app = AgainstBot().Nudge();
        Bot.Enabled = false;
        app.Lay(new(-4, 2), (1, 0, 0), (3, 1, 0));
        (Table.isRobotTurn, Bot.whiteBallCollider, Bot.OtherBallCollider) = (true, first, second);
        // Ball 1 comes along X and ball 3 lies straight ahead of it, so plain physics would give
        // the 3 hardly any speed along Z. A Z speed above 1 shows that the planned direction was
        // applied.
        Bot.otherballnormalpoint = Vector3.UnitZ;
        BallOf(1).body.Velocity = new(5, 0, 0);
        app.Wait(0.2);
        Assert.Equal(sent, BallOf(3).body.Velocity.Z > 1);
    }

    [Fact]
    public void With_ball_in_hand_it_lines_the_cue_ball_up_behind_a_ball_and_strikes_once()
    {
        // The user sinks the cue ball on purpose, which gives the bot ball in hand.
        using var app = AgainstBot().Lay(new(0, 2), (3, 5, 2)).Strike(new(0, 5), 0.2f).Settle();
        var spot = CueBall;
        app.Wait(9.5);
        Assert.Equal(spot, CueBall);

        // The cue ball stays put for 9.5 seconds and must move within the next one, so the bot
        // places it after about ten.
        app.Until(() => CueBall != spot, 1).Frames(2);
        // The bot puts the cue ball down 0.3 short of touching its target.
        Assert.Equal(0.3f, Table.DummyCueBallHit.Distance, 0.02f);
        var target = BallOf(Table.DummyCueBallHit.Number);
        Assert.False(Bot.HasTimer("ViduAddForce"));

        // One stroke has to sink the ball that was lined up; its number was read before the
        // stroke, while the guide still pointed at it.
        app.Until(() => Table.isHitCue, 2.5f).Wait(1);
        Assert.True(target.IsCaptured);
    }

    [Fact]
    public void A_power_bar_pressed_while_the_shot_rolls_strikes_nothing_and_strands_no_aim()
    {
        // Three frames after the stroke the cue ball is still rolling when the bar is pressed.
        using var app = AgainstBot().Lay(new(0, 2)).Strike(new(1, 2), 0.05f).Frames(3);
        app.Down(PowerPoint(0.1f)).Move(PowerPoint(1), 0.2);
        Assert.False(Table.isStickRotate);

        // The finger stays down until the bot has the turn and lifts only then, so both the press
        // and the release come at a wrong time.
        app.Until(() => Table.current_Turn == 1, 20).Up().Until(() => Bot.IsStrokePending, 30);
        Assert.Equal((false, CueBall), (Table.isStickRotate, Table.dummyCueBall.Position));

        // Lets the bot's own stroke run and the turn come back, to see that the cue stands at the
        // cue ball again.
        var spot = CueBall;
        app.Until(() => CueBall != spot, 3).Settle().Until(() => Table.current_Turn == 0, 30).Frames(2);
        Assert.Equal(CueBall, Table.stickTrans.Position);
    }

    [Fact]
    public void A_release_on_the_bot_s_turn_lets_the_bar_go_and_strikes_nothing()
    {
        using var app = AgainstBot().Nudge();
        Bot.Enabled = false;
        // Sets up a bar held at full power and calls the release handler directly, as the bot's
        // turn may not let a finger do it.
        Table.isStickRotate = true;
        Table.mySlider.Value = 1;
        Table.GetValueOfSlider(SliderEvent.Released);
        app.Frames(2);
        Assert.Equal((false, 0f, 0f), (Table.isStickRotate, Table.mySlider.Value, Table.body.Speed));
    }

    [Fact]
    public void A_stroke_that_its_time_out_overtakes_is_never_played()
    {
        using var app = AgainstBot().Nudge().Until(() => Bot.IsStrokePending, 30);
        // Starts the bot's turn clock anew while its stroke is already waiting, so that time runs
        // out before the stroke is due.
        Playing_Ui.Inst.StartTimerFillImg2(1);
        var spot = CueBall;
        app.Wait(6);
        // The turn is the user's, the cue ball has not moved, and the bot's search angle is back
        // at a full 360 degrees.
        Assert.Equal((0, spot, 360f), (Table.current_Turn, CueBall, Bot.rotationleft));
    }

    [Fact]
    public void Its_foul_leaves_the_user_ball_in_hand_whatever_its_trackers_had_found()
    {
        using var app = AgainstBot().Nudge();

        // What a shot that hit a wrong ball, and a tracker's late call, leave behind.
        Table.body.Velocity = new(0.5f, 0, 0);
        app.Frames(2);
        Table.isBallMoveable = Table.isHitedWrongBall = Table.isTakeBall = true;
        // Twelve seconds outlast the ten or so after which a bot with ball in hand moves the cue
        // ball, so a leftover placement would show as a lost ball in hand.
        app.Settle().Wait(12);
        Assert.Equal((0, true, false), (Table.current_Turn, Table.isBallMoveable, Table.isTakeBall));
    }

    [Fact]
    public void It_breaks_when_the_user_will_not_and_the_user_then_gets_a_whole_turn()
    {
        // The user lets the opening turn run out, and the bot has to break soon after; 34 seconds
        // leave room for both.
        using var app = AgainstBot().Until(() => Table.isFirstStroke, 34).Frames(2);
        Assert.Equal(1, Table.current_Turn);
        Assert.InRange(Table.body.Speed, 38, 40);

        app.Settle();
        // Hands the turn over directly, so that the test does not depend on what the break potted.
        Table.PassTurn(0);
        app.Wait(29.5);
        Assert.Equal(0, Table.current_Turn);
    }

    [Fact]
    public void Its_ring_stays_white_until_a_ball_drops_after_the_break_and_then_follows_its_group()
    {
        using var app = AgainstBot().Nudge();
        Bot.Enabled = false;
        // Ball 3 lies straight along X from the cue ball, so the aim set below points at it.
        app.Lay(new(0, 2), (8, 3, 2));
        ViduStick.Inst.Aim(Vector3.UnitX);
        app.Frames(2);
        var rings = ViduStick.Inst;
        Assert.Equal((true, false), (rings.WhiteRing.Active, rings.RedRing.Active));

        // A ball is down, but a scratch has put off the groups: the ring is left as it was.
        Table.ballDecide_list.Add(BallOf(3));
        (rings.WhiteRing.Active, rings.RedRing.Active) = (false, true);
        app.Frames(2);
        // The rings were set by hand to the opposite of the first check, so finding them like this
        // shows that nothing rewrote them.
        Assert.Equal((false, true), (rings.WhiteRing.Active, rings.RedRing.Active));

        (Table.isBallDecide, Table.solid, Table.stripes) = (true, WhiteBall.PlayerTwo, WhiteBall.PlayerOne);
        app.Lay(new(0, 2), (5, 3, 2));
        app.Frames(2);
        // The bot now owns the solids and aims at the 3, one of its own, so the ring turns from
        // red to white.
        Assert.Equal((true, false), (rings.WhiteRing.Active, rings.RedRing.Active));
    }

    [Fact]
    public void On_its_turn_its_ring_takes_the_place_of_the_seats_rings()
    {
        using var app = AgainstBot();
        var display = Playing_Ui.Inst;
        // A local function, so that it reads the rings afresh at each call. The seats' rings come
        // first and the bot's last.
        bool[] Shown() =>
        [
            display.PlayerWhiteRing.Owner.Active, display.PlayerWhiteRing.Enabled, display.PlayerRedRing.Enabled,
            display.RobotRing.ActiveInHierarchy,
        ];
        Assert.Equal([true, true, true, false], Shown());

        app.Nudge().Frames(2);
        Assert.Equal([false, false, false, true], Shown());

        // Where the scene hides the bot's ring, the seats keep theirs.
        display.RobotRing.Active = false;
        app.Frames(1);
        Assert.Equal([true, true, true, false], Shown());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void It_finishes_a_match_against_a_user_who_never_shoots(int schedule)
    {
        using var app = AgainstBot(schedule);
        // Checked at every tick: the bot must not have a stroke waiting while it is the user's
        // turn.
        app.Ticked += () => Assert.False(Table.current_Turn == 0 && Bot.IsStrokePending);
        app.UntilResult(1500);
        Assert.True(Table.CollectedBall.Count > 1);
    }

    /// <param name="aim">Where its search begins, in degrees from the table's length; it turns clockwise.</param>
    static void Pots(ShotKind kind, int number, Vector2 cue, float aim, params (int, float, float)[] balls)
    {
        using var app = AgainstBot().Nudge();
        // The order matters: the bot rests while the balls are laid, its old search is dropped and
        // the starting angle set, and only then does it search. Otherwise it could pick a shot
        // from the former position.
        Bot.Enabled = false;
        app.Lay(cue, balls);
        Bot.ResetSearch();
        Table.Aim(Vector2.FromAngle(aim).AtHeight());
        Bot.Enabled = true;
        // Stops at the stroke, while Playing still tells the kind of shot chosen.
        app.Until(() => Table.isHitCue, 10);
        Assert.Equal(kind, Bot.Playing);

        app.Settle();
        Assert.True(BallOf(number).IsCaptured);
    }
}
