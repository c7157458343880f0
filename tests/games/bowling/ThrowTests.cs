/*
 * Drives the ball with swipes, drags and keys, and checks the launch, the steering, the pin count
 * and the end of a throw. A usual test opens a match, bowls from a place on the line, waits for a
 * moment in the roll and reads the ball, pins or card. UntilNextThrow then carries the match to
 * the next throw, by which time the frame has been written. Ball follows the current turn, so it
 * can mean the computer's ball.
 */
using SportsGame.Bowling;
using static SportsGame.Tests.Bowling.BowlingSteps;

namespace SportsGame.Tests.Bowling;

public sealed class ThrowTests
{
    /// <summary>
    /// From the grip, 40 pixels under the ball, the launch needs between 95 and 105 pixels of rise.
    /// From 600 above the ball it needs between 95 and 115.
    /// </summary>
    [Theory]
    [InlineData(-40, 95, false)]
    [InlineData(-40, 105, true)]
    [InlineData(600, 95, false)]
    [InlineData(600, 115, true)]
    public void A_swipe_launches_after_100_pixels_from_below_and_a_tenth_from_above(float from, float rise, bool fires)
    {
        using var app = Open();
        // Grip already lies 40 pixels under the ball. Adding 40 cancels that, so from is measured
        // from the ball itself.
        var start = Grip(0) + new Vector2(0, 40 + from);
        app.Swipe(start, start + new Vector2(0, rise), 0.2).Wait(0.3);
        Assert.Equal((fires, fires, !fires), (Ball.Fired, Ball.Transform.Position.Z > 3, Manager.StartTimer));
    }

    [Fact]
    public void A_drag_stops_at_the_edge_and_a_pull_back_does_not_hold_the_launch()
    {
        using var app = Open();
        app.Down(Grip(0)).Move(Grip(0) with { X = 1079 }, 0.1);
        Assert.Equal(2.5f, Ball.Transform.Position.X, 0.001f);

        app.Move(Grip(0) - new Vector2(0, 100));
        // The pull back starts a tween on the ball. The upward move that follows has to launch it
        // while that tween may still be running.
        Assert.True(Ball.Owner.IsTweening());
        app.Move(Grip(0) + new Vector2(0, 150)).Wait(0.12);
        Assert.InRange(Ball.Transform.Position.Z, 1.5f, 3);
    }

    [Theory]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.D, 1)]
    public void The_keys_bend_the_path_as_far_as_the_gutter(Key key, int side)
    {
        using var app = Open().Bowl(side).Wait(0.1);
        Assert.True(app.Shows("Tilt to steer"));
        app.Hold(key).Until(() => Manager.CameraStopper, 2).Frames(1);
        // Multiplying by side turns a left-hand path into a positive one, so a single range serves
        // both keys.
        Assert.InRange(Ball.Transform.Position.X * side, Lane.HalfWidth, Lane.Edge);

        var camera = Manager.CameraScriptRef.Transform;
        var stoppedAt = camera.Position;
        app.Wait(2);
        Assert.Equal(stoppedAt, camera.Position);
        app.UntilNextThrow();
        Assert.Equal("0||0", Written(Manager.Player1ScoreFrames[0]));
    }

    /// <summary>
    /// One strike among seeds 1 to 6 is enough. Each seed plays in an app of its own.
    /// </summary>
    [Fact]
    public void A_pocket_hit_can_strike() => Assert.Contains(Enumerable.Range(1, 6), seed =>
    {
        using var app = Open(new() { Seed = seed }).Bowl(0.3f);
        return app.Within(8, () => app.Shows("STRIKE!"));
    });

    [Fact]
    public void Ten_on_the_first_throw_passes_the_turn_and_then_swipes_do_nothing()
    {
        using var app = Open();
        Topple(Enumerable.Range(0, 10));
        app.Pass();
        Assert.Equal("10||10", Written(Manager.Player1ScoreFrames[0]));
        // The turn has passed after one throw, and all ten pins stand again for the computer.
        Assert.Equal((2, 10, "10"), (Manager.CurrentTurn, Standing, Manager.Header.User.Score.Text));

        app.Bowl(1);
        Assert.False(Manager.COMPlayer.IsRolling || Manager.Player1Ball.IsRolling);
    }

    [Fact]
    public void A_thin_hit_takes_a_few_pins_and_the_rest_stand_on_their_spots()
    {
        using var app = Open().Bowl(2.3f).Wait(7.5);
        var pins = Manager.PinsRigidBodysRef;
        // An up vector below 0.7 means a lean of more than about 45 degrees.
        var fallen = Array.FindAll(pins, pin => pin.Transform.Up.Y < 0.7f);
        Assert.InRange(fallen.Length, 1, 5);

        app.UntilNextThrow().Wait(10);
        Assert.Equal($"{fallen.Length}||{fallen.Length}", Written(Manager.Player1ScoreFrames[0]));
        Assert.Equal(fallen, pins.Where(pin => !pin.Owner.Active));
        Assert.All(pins.Except(fallen), pin => Assert.InRange(pin.Transform.LocalPosition.Length(), 0, 0.01f));
        Assert.Equal(0, Manager.Player1Score[1]);
    }

    [Fact]
    public void Every_pin_that_lies_is_counted_and_none_that_stands()
    {
        using var app = Open().Play(Style.Skilled);
        // The loop takes one throw at a time and ends when the camera has not stopped for 30
        // seconds, which must mean that the match is over.
        while (app.Within(30, () => Manager.CameraStopper))
        {
            app.Wait(5.8);
            var pins = Manager.PinsRigidBodysRef.Zip(Manager.PinsGroundCheckRef);
            foreach (var (pin, check) in pins.Where(pin => pin.First.Owner.Active))
            {
                // A pin that has dropped below the deck may happen to be upright, so it is left
                // out of the standing check.
                bool isOnDeck = pin.Transform.LocalPosition.Y > -0.1f;
                // Leans between about 8 and 26 degrees meet neither condition, because such a pin
                // may still be rocking.
                if (pin.Transform.Up.Y < 0.9f) Assert.True(check.IsGrounded);
                if (pin.Transform.Up.Y > 0.99f && isOnDeck) Assert.False(check.IsGrounded);
            }

            app.UntilNextThrow();
        }

        Assert.True(app.IsResultShown);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_ball_that_stops_or_falls_ends_its_throw_once(bool computer, bool falls)
    {
        using var app = Open();
        // Two passes use up the user's frame, and the wait lasts until the computer has thrown.
        if (computer) app.Pass().Pass().Until(() => Ball.IsRolling, 8);
        else app.Bowl(0);

        int ends = 0;
        Manager.ThrowEnded += () => ends++;
        app.Wait(0.2);
        if (falls) Ball.Transform.Position += new Vector3(20, 0, 0);
        else Ball.CurrentRigidBodyRef.Stop();
        app.Until(() => ends > 0, 2);

        // Putting the ball among the pin colliders after the throw has ended tries to end it
        // again. The count must stay at 1.
        Ball.Transform.Position = Manager.PinsInOutColliders[1].Transform.Position;
        app.UntilNextThrow();
        Assert.Equal((1, 1), (ends, Manager.CurrentThrowIntValue));
    }

    [Fact]
    public void A_press_while_the_camera_is_on_its_way_back_still_shows_and_places_the_ball()
    {
        using var app = Open();
        // Grip depends on where the camera is, so the point is taken before the throw moves the
        // camera.
        var grip = Grip(2.3f);
        app.Bowl(2.3f).UntilNextThrow().Frames(3).Down(grip).Wait(0.5);
        Assert.Equal(PinrushCamera_Follow.BehindBall.Z, Camera.Main!.Transform.Position.Z, 0.1f);
        Assert.Equal(2.3f, Ball.Transform.Position.X, 0.05f);
    }

    [Fact]
    public void Clicks_on_the_pause_pop_up_leave_the_ball_alone()
    {
        // A swipe of 200 pixels would launch the ball if it got through the pop-up.
        using var app = Open().Press(Key.Back).Wait(0.5).Swipe(Grip(2), Grip(2) + new Vector2(0, 200), 0.1).Click("No").Wait(0.5);
        Assert.Equal((0, false), (Ball.Transform.Position.X, Ball.Fired));
    }
}
