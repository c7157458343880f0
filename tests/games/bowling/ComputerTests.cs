/*
 * Checks how the computer aims its second throw and what it does when no pin gives it an aim.
 * Leaving sets the scene: it uses up the user's frame, stops the computer's own routines, lays
 * down the unwanted pins and ends the first throw.
 */
using SportsGame.Bowling;
using static SportsGame.Tests.Bowling.BowlingSteps;

namespace SportsGame.Tests.Bowling;

public sealed class ComputerTests
{
    /// <summary>The computer's second throw, with only those pins left.</summary>
    static TestApp Leaving(params int[] pins)
    {
        // The two passes are the user's two throws, after which the turn is the computer's.
        var app = Open().Pass().Pass();
        Manager.AIScriptRef.StopAllRoutines();
        Topple(Enumerable.Range(0, 10).Except(pins));
        return app.Pass();
    }

    [Fact]
    public void The_second_throw_aims_only_at_pins_that_are_still_there()
    {
        using var app = Leaving(3, 8);
        float X(int pin) => Manager.PinsRigidBodysRef[pin].Transform.Position.X;
        Assert.Equal(X(8), Manager.AIScriptRef.SecondAim(4)!.Value, 0.01f);
        Assert.Equal(X(3), Manager.AIScriptRef.SecondAim(6)!.Value, 0.01f);
        Assert.Null(Manager.AIScriptRef.SecondAim(5));
    }

    [Fact]
    public void With_nothing_to_aim_at_it_throws_straight_and_once_when_a_fifth_of_the_time_is_left()
    {
        using var app = Leaving(0);
        Assert.Null(Manager.AIScriptRef.SecondAim(1));
        Manager.AIScriptRef.StopAllRoutines();
        app.Hold(Key.Right).Until(() => Ball.IsRolling, 13).Wait(0.2);
        // The tolerance is smaller than the 0.2 seconds just waited, so the clock must stand still
        // once the ball rolls.
        Assert.Equal(3, Manager.CurrentTime, 0.05f);
        Assert.InRange(Ball.CurrentRigidBodyRef.Speed, 15, Ball.ForwardPowerMultiplier);

        app.UntilNextThrow();
        Assert.Equal("9|1|10", Written(Manager.Player2ScoreFrames[0]));
    }
}
