/*
 * Drives the user's footballer with keys and checks walking, jumping, shooting, heading and
 * contact with the opponent. The expected numbers are velocities and positions read from the
 * physics bodies, with margins for the steps that pass between input and check. The user starts on
 * the right and attacks to the left, so his forward speeds are negative.
 */
namespace SportsGame.HeadSoccer.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void The_key_that_is_still_held_goes_on_walking()
    {
        using var app = TestApp.Playing(Game.HeadSoccer).Hold(Key.Left).Wait(5);
        Assert.Equal(5.5f, User.Position.X, 0.01f);

        app.Wait(1.2);
        Assert.Equal(-6, User.Body.Velocity.X, 0.1f);
        // Right is pressed before Left is let go. Releasing the older key must not stop the walk
        // that the newer one asks for.
        app.Hold(Key.Right).Wait(0.1).Hold(Key.Left, false).Wait(0.1);
        Assert.Equal(6, User.Body.Velocity.X, 0.1f);
        app.Hold(Key.Right, false).Wait(0.1);
        Assert.Equal(0, User.Body.Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.S)]
    public void A_jump_needs_the_ground(Key key)
    {
        using var app = QuietMatch();
        float standing = User.Position.Y, highest = standing;
        app.Ticked += () => highest = MathF.Max(highest, User.Position.Y);

        // The second press comes in mid-air, 0.2 seconds after the first. If it counted, the
        // height would go beyond that of a single jump.
        app.Press(key).Wait(0.2).Press(key).Wait(1);
        Assert.InRange(highest - standing, 2.6f, 3.2f);
        Assert.True(Ground.inst.isGrounded && !User.IsJumping);
    }

    /// <summary>
    /// J lifts the ball and K keeps it flat. The first power doubles the speed of J from 15 to 30,
    /// and the second also raises its lift by half, from 4.5 to 6.75.
    /// </summary>
    [Theory]
    [InlineData(null, Key.J, 15, 15, 4.5f, 8.45f)]
    [InlineData(null, Key.K, 15, 27, 0, 0)]
    [InlineData(Key.D1, Key.J, 30, 30, 4.5f, 8.45f)]
    [InlineData(Key.D1, Key.K, 28, 39, 0, 0)]
    [InlineData(Key.D2, Key.J, 30, 30, 6.75f, 12.7f)]
    public void A_shot_needs_the_ball_in_reach_and_powers_make_it_harder(
        Key? power, Key shot, float slowest, float fastest, float lowest, float highest)
    {
        using var app = QuietMatch();
        if (power is { } key) app.Press(key);
        app.Press(shot).Wait(0.5);
        // The ball is still at the centre, out of reach, so the shot must not move it.
        Assert.Equal(0, Ball.Velocity.X);

        PutBall(new(4.4f, -2.1f));
        app.Wait(0.05).Hold(shot).Frames(1);

        // One physics step may have passed since the kick.
        Assert.InRange(-Ball.Velocity.X, slowest - 0.5f, fastest);
        Assert.InRange(Ball.Velocity.Y, lowest - 0.3f, highest);
    }

    [Fact]
    public void Each_head_sends_the_ball_towards_the_other_goal_even_from_behind()
    {
        using var app = QuietMatch();
        // The last case drops the ball behind the opponent, who stands at -5.5, and it must still
        // fly away from his own goal.
        foreach (var (x, direction) in ((float, int)[])[(5.1f, -1), (-5.1f, 1), (-6.1f, 1)])
        {
            PutBall(new(x, 0.4f));
            app.Until(() => Ball.Velocity.X != 0, 1).Wait(0.15);
            Assert.True(Ball.Velocity.X * direction > 4, $"From {x} the ball leaves at {Ball.Velocity}.");
            PutBall(new(0, 1));
            app.Wait(1.2);
        }
    }

    [Fact]
    public void The_two_can_close_in_far_enough_for_the_opponent_to_shove_and_hop()
    {
        using var app = QuietMatch();
        Ai.inst.Position = new(2, Ai.inst.Position.Y);
        PutBall(new(-6, 3));
        float closest = float.MaxValue;
        app.Ticked += () => closest = MathF.Min(closest, MathF.Abs(Ai.inst.Position.X - User.Position.X));

        // At a speed of 6 the user would cover 7.2 in this time and get from 5.5 to -1.7, well
        // past the opponent at 2.
        app.Hold(Key.Left).Wait(1.2).Hold(Key.Left, false);
        Assert.InRange(closest, 0.5f, 0.8f);
        Assert.True(User.Position.X > Ai.inst.Position.X, "The user walked through the opponent.");
    }
}
