/*
 * Tests free kicks from swipe to score: the launch chosen, the bend while dragging, the keeper,
 * the wall and the bonus. Flick kicks while the pointer is still down and leaves it there, whereas
 * Stroke kicks on release, so tests pick one by what must happen to the pointer afterwards.
 * Ball.movenow is true from the kick until the next one may be taken, which is what UntilNextKick
 * waits for. Points and lives are read from the app's stored values.
 */
using SportsGame.FreeKick;
using static SportsGame.Tests.FreeKick.Kicking;

namespace SportsGame.Tests.FreeKick;

public class KickTests
{
    /// <summary>
    /// The columns are the swipe in shares of the screen, its seconds, whether the pointer is still
    /// down, then the sideways launch and the bounds of its loft. Slower swipes loft less: (0.02,
    /// 0.4) gives at least 0.4 after 0.03 s, at most 0.37 after 0.4 s, and 0 after 0.9 s.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.1f, 0.2f, false, 0.05f, 0.3f, 0.3f)]
    [InlineData(0.02f, 0.4f, 0.03f, true, 0.04f, 0.4f, 0.45f)]
    [InlineData(0.02f, 0.4f, 0, true, 0.04f, 0.4f, 0.45f)]
    [InlineData(-0.2f, 0.4f, 0.1f, true, -0.25f, 0.4f, 0.4f)]
    [InlineData(0.02f, 0.4f, 0.4f, true, 0.04f, 0.32f, 0.37f)]
    [InlineData(0.02f, 0.4f, 0.9f, true, 0.04f, 0, 0)]
    [InlineData(0.02f, 0.4f, 1.4f, false, 0.02f, 0.38f, 0.38f)]
    [InlineData(0.18f, 0.1f, 0.1f, true, 0.25f, 0.29f, 0.29f)]
    [InlineData(0.18f, 0.05f, 0.1f, true, 0.18f, 0.2f, 0.2f)]
    [InlineData(0.03f, 0.05f, 0, false, 0.06f, 0.1f, 0.28f)]
    public void A_swipe_chooses_the_launch(float x, float y, float seconds, bool midDrag, float sideways, float least, float most)
    {
        // Choose may return null for no kick; Value then throws, which fails the case.
        var launch = LaunchTable.Choose(new(x, y), seconds, midDrag)!.Value;
        Assert.Equal(sideways, launch.X, 4);
        // Where both bounds are equal the loft must match exactly; a wider pair accepts anything
        // between.
        Assert.InRange(launch.Y, least, most);
    }

    [Fact]
    public void The_keeper_stands_square_to_his_rig_at_the_end_of_a_kick_and_turns_to_the_ball_a_moment_later()
    {
        using var app = Kickoff().Stroke(0.05f);
        var keeper = GoalKeeper.inst.Transform;
        var halfTurn = Quaternion.Euler(0, 180, 0);
        // An identity local rotation marks the end of the kick, when he follows his rig and is
        // still more than a degree off the half turn.
        app.Until(() => keeper.LocalRotation == Quaternion.Identity, 4);
        float idle = Time.Game;
        Assert.True(Quaternion.Angle(keeper.Rotation, halfTurn) > 1);

        app.Until(() => Quaternion.Angle(keeper.Rotation, halfTurn) < 1, 1);
        // The lower bound shows that the turn does not come in the same instant, the upper that it
        // is nearly immediate.
        Assert.InRange(Time.Game - idle, 0.005f, 0.05f);
    }

    [Fact]
    public void Only_a_timely_upward_swipe_kicks()
    {
        using var app = Kickoff();
        // An upward swipe of 1.6 s is too slow, the next goes down, and a click has no length.
        app.Swipe(At(0, 0), At(0, 0.1f), 1.6).Swipe(At(0, 0.1f), At(0, 0), 0.2).Click(At(0, 0));
        Assert.False(Ball.movenow);

        app.Stroke(0.05f);
        Assert.True(Ball.movenow);
        Assert.Equal(0.05f, Ball.Launchvelocity.X, 3);
        Assert.Equal(0.3f, Ball.Launchvelocity.Y);
    }

    [Fact]
    public void A_swipe_held_out_of_the_window_kicks_nothing_on_return_and_the_next_swipe_does()
    {
        using var app = Kickoff();
        app.Down(At(0, 0)).Move(At(0.05f, 0.1f), 0.2).Background().Wait(1).Foreground().Frames(2).Up().Frames(2);
        Assert.False(Ball.movenow);

        app.Stroke(0.05f);
        Assert.True(Ball.movenow);
    }

    [Fact]
    public void A_pointer_held_through_the_end_of_a_kick_cannot_kick()
    {
        using var app = Kickoff();
        // Flick leaves the pointer down through the whole kick, so the long upward move and
        // release belong to a press that has already been used.
        app.Flick(0).UntilNextKick().Move(At(0, 0.5f), 0.1).Up();
        Assert.False(Ball.movenow);
    }

    [Fact]
    public void Dragging_on_bends_the_ball_and_the_last_offset_outlasts_the_release()
    {
        // A straight flick with no further drag gains no sideways speed, which is the baseline for
        // the bends below.
        Assert.Equal(0, SidewaysSpeedGain(app => app.Wait(0.05)), 2);

        float held = SidewaysSpeedGain(app => app.Move(At(0.1f, 0.2f)).Frames(2));
        Assert.InRange(held, 4.4f, 5.2f);
        // The gain equals that of the held drag although the pointer went far left after the
        // release, so the offset at release is what counts.
        Assert.Equal(held, SidewaysSpeedGain(app => app.Move(At(0.1f, 0.2f)).Up().Move(At(-0.4f, 0))), 2);

        static float SidewaysSpeedGain(Action<TestApp> then)
        {
            // The flick has kicked by now and the ball is in flight; what the callback does with
            // the pointer is the one difference between runs.
            using var app = Kickoff().Flick(0).Wait(0.15);
            then(app);
            float before = Ball.rb.Velocity.X;
            app.Wait(0.3);
            return Ball.rb.Velocity.X - before;
        }
    }

    /// <summary>
    /// The total must equal a single target's worth, so a ball that touches more on its way adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 15)]
    [InlineData(-0.055f, 40)]
    [InlineData(0.1f, 90)]
    [InlineData(-0.1f, 90)]
    public void A_flick_scores_its_first_hit_only(float sideways, int points)
    {
        using var app = Kickoff().Flick(sideways).Up().UntilNextKick();
        Assert.Equal(points, app.Points);
        Assert.Contains($"{points}", app.Texts);
    }

    [Fact]
    public void A_low_curler_finds_the_bottom_corner()
    {
        // The same sideways share as the 90-point flick, but released as a stroke it lofts 0.3
        // instead of 0.4 and bends, and so meets a target worth 70.
        using var app = Kickoff().Stroke(0.1f).UntilNextKick();
        Assert.Equal(70, app.Points);
    }

    /// <summary>
    /// With all three lives the bonus pays 25 points; with two it restores the third and pays none.
    /// </summary>
    [Theory]
    [InlineData(3, 25, 3)]
    [InlineData(2, 0, 3)]
    public void The_moving_bonus_pays_points_or_on_a_tenth_kick_a_missing_life(int lives, int points, int livesAfter)
    {
        // The bonus drifts on while the ball is in the air, so the kick is taken a little before it gets there.
        const float BonusLead = -14, BonusAim = -0.095f;
        using var app = Kickoff();
        app.Stored.SetInt("LIFE", lives);
        app.SkipTo(10);
        DefenderManager.inst.StopDefender();
        app.Until(() => MathF.Abs(Ball.BonusOffer.Transform.LocalPosition.X - BonusLead) < 0.1f, 30);
        app.Flick(BonusAim).Wait(0.15).Move(At(BonusAim, 0.1f)).Up().UntilNextKick();
        Assert.Equal((points, livesAfter), (app.Points, app.Stored.GetInt("LIFE")));
    }

    [Fact]
    public void The_keeper_saves_a_ball_within_his_reach_and_the_miss_is_the_opponents_chance()
    {
        using var app = Kickoff(new() { Schedule = 1 }).Wait(3.1);
        // Read before the kick, since the opponent's chance follows the miss and its size is not
        // fixed here.
        int opponent = app.Stored.GetInt("OpponentScore");
        app.Flick(0.08f).Up().Until(() => Ball.isswinging, 2);
        Assert.False(GoalKeeper.inst.GoalKeeperAnim.GetBool("RightCrossJump"));
        // The ball is stopped short of the goal line, so the keeper, not the net, ended its
        // flight.
        Assert.True(Ball.Transform.Position.Z < GoalMouth.Line);

        app.UntilNextKick();
        Assert.Equal((0, false), (app.Points, GoalKeeper.inst.Jumped));
        app.Wait(1.05);
        Assert.True(app.Stored.GetInt("OpponentScore") > opponent);
    }

    [Fact]
    public void The_wall_blocks_its_side_of_the_goal()
    {
        using var app = Kickoff().SkipTo(15);
        // The sign of the last visible defender's x tells which side the wall covers, and the
        // stroke below aims there.
        float side = MathF.Sign(DefenderManager.inst.defenders.Last(man => man.IsShown).Transform.Position.X);
        app.Stroke(side * 0.1f).Wait(0.9);
        Assert.True(Ball.Transform.Position.Z < 70);
        Assert.Equal(0, app.UntilNextKick().Points);
    }
}
