/*
 * Checks the six powers on the keys D1 to D6: when each may start, what it changes and how it
 * ends. Powers holds one flag for a running timed power and another for extra time, and either one
 * blocks new powers. The tests press a key, wait for part of the power's time and then read the
 * flags, the objects on the pitch and the clock.
 */
namespace SportsGame.HeadSoccer.Tests;

public sealed class PowerTests
{
    [Fact]
    public void Only_one_timed_power_runs_and_only_during_play()
    {
        using var app = TestApp.Playing(Game.HeadSoccer).Press(Key.D1);
        Assert.False(Powers.isPowerRunning);

        // D5 is pressed while the fireball of D1 is running and must be ignored.
        app.Until(() => Manager.isGameStart, 7).Press(Key.D1).Press(Key.D5).Wait(2.5);
        Assert.True(Powers.FireballPowerObject.Active && !Powers.BallTrailObject.Active && !Powers.isFreezeAIPowerRunning);
        // Half of the overlay is left after 2.5 seconds, which makes the power five seconds long.
        // The next wait goes just past its end.
        Assert.Equal(0.5f, Powers.powerButtonsList[0].Overlay.FillAmount, 0.05f);

        app.Wait(2.7);
        Assert.True(Powers.BallTrailObject.Active && !Powers.FireballPowerObject.Active && !Powers.isPowerRunning);

        Manager.GameTimerCount = 1;
        app.Until(() => Manager.gametimerup, 5).Press(Key.D1).Press(Key.D3);
        Assert.False(Powers.isPowerRunning || Powers.isExtraTimeRunning);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_big_goal_takes_a_shot_that_would_hit_the_crossbar(bool big, int goals)
    {
        using var app = QuietMatch();
        float height = Powers.LargeGoalPowerObjectTop.Height;
        if (big) app.Press(Key.D2).Wait(1);

        // The same shot is used for both rows, so only the size of the goal can make the
        // difference.
        PutBall(new(-6.4f, 0.5f), new(-15, 0));
        app.Wait(0.3);
        Assert.Equal((goals, 0), Score);

        app.Until(() => !Powers.isPowerRunning, 6);
        Assert.Equal(height, Powers.LargeGoalPowerObjectTop.Height, 0.5f);
    }

    [Fact]
    public void Extra_time_adds_30_seconds_and_shuts_out_the_other_powers_meanwhile()
    {
        using var app = QuietMatch().Wait(0.3).Press(Key.D3).Wait(0.2).Press(Key.D3).Press(Key.D1).Wait(0.6);
        // One tick takes the clock from 60 to 59, and a single extra time makes it 89. The second
        // D3 and the D1 had no effect.
        Assert.Equal(("89", false), (Manager.GameTimerTxt.Text, Powers.isPowerRunning));

        // By now 30.3 seconds have passed since the first D3, so the lock has ended and the
        // fireball may start.
        app.Wait(29.5).Press(Key.D1);
        Assert.True(Powers.isFireballPowerRunning);

        Manager.GameTimerCount = 95;
        app.Press(Key.D3);
        // With 95 seconds on the clock, extra time is refused.
        Assert.False(Powers.isExtraTimeRunning);
    }

    [Fact]
    public void The_ice_wall_waits_for_the_user_to_step_out_and_then_keeps_the_goal()
    {
        using var app = QuietMatch().Press(Key.Right, 0.35).Press(Key.D4);
        // The user has walked to where the wall would stand, so it must not appear around him yet.
        Assert.False(Powers.FreezePowerObject.Owner.Active);

        app.Until(() => Powers.FreezePowerObject.Owner.Active, 1);
        Assert.InRange(User.Position.X, 5.4f, 5.7f);

        app.Press(Key.Left, 0.4);
        PutBall(new(5, -1), new(30, 0));
        app.Wait(0.5);
        Assert.Equal((0, 0), Score);
        // Once the wall is gone the goal must count again. ScoreFor fails if it doesn't.
        app.Until(() => !Powers.isPowerRunning, 6).ScoreFor(user: false);
    }

    [Fact]
    public void The_frozen_opponent_stays_put_even_at_a_restart()
    {
        using var app = QuietMatch();
        Ai.inst.isMove = true;
        // Lures the opponent away from his starting place. Otherwise the restart would put him
        // where he already is and the test would prove nothing.
        PutBall(new(-1, 3));
        app.Wait(0.5).Press(Key.D5).Wait(0.2);
        var frozenAt = Ai.inst.Position;

        app.ScoreFor(user: true).UntilRestart();
        Assert.Equal(0, Vector2.Distance(frozenAt, Ai.inst.Position), 0.01f);
        app.Until(() => !Powers.isPowerRunning, 3).Until(() => Vector2.Distance(frozenAt, Ai.inst.Position) > 1, 5);
    }

    [Fact]
    public void The_ball_that_is_taken_away_leaves_reach_and_returns_at_the_centre()
    {
        using var app = QuietMatch();
        PutBall(new(4.4f, -2.1f));
        // The ball must be in reach before it is taken away, or the flag checked next would be
        // false anyway.
        app.Until(() => User.isCanShoot, 1).Press(Key.D6).Wait(4.9);
        Assert.False(Ball.Owner.Active || User.isCanShoot);

        app.Until(() => Ball.Owner.Active, 0.3f);
        Assert.Equal(new Vector2(0, 1), Ball.Position);
    }

    [Fact]
    public void A_ball_that_returns_during_a_goal_break_cannot_double_the_clock()
    {
        // The ball is taken away after the first goal and a second goal follows, so its timed
        // return falls into the second break.
        using var app = QuietMatch().ScoreFor(user: true).Press(Key.D6).UntilRestart().ScoreFor(user: true);
        app.Wait(0.5).Until(() => Ball.Owner.Active, 2).ScoreFor(user: false).Wait(3.5);

        int clock = Manager.GameTimerCount;
        app.Wait(4);
        // Four seconds must cost four ticks. A second clock started by the early return would take
        // eight.
        Assert.Equal(clock - 4, Manager.GameTimerCount);
    }

    [Fact]
    public void The_bar_folds_away_and_comes_back()
    {
        using var app = QuietMatch();
        Assert.False(app.Click("Powers").Wait(0.3).Offers("Fireball"));
        Assert.True(app.Click("Powers").Wait(0.3).Offers("Fireball"));
    }
}
