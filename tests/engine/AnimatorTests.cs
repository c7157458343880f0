/*
 * Checks the animator by running clips on a small figure and reading back what they did to its
 * arm. The constructor loads a scene with the object tree Figure, Body, Arm, and a test then
 * attaches an animator, ticks the bench and compares positions, states or events. With 60 frames
 * to the second, expected values can be counted in frames.
 */
namespace SportsGame.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly Bench bench = new();
    SceneObject figure = null!;
    Transform arm = null!;

    /// <summary>
    /// The arm rests at (2, 3), which lets a test tell a resting arm from one that a clip moves.
    /// Both fields are set inside the load, so they are ready before a test body runs.
    /// </summary>
    public AnimatorTests() =>
        bench.Load(scene => arm = (figure = scene.Add("Figure")).Child("Body").Child("Arm").At(2, 3).Transform);

    /// <summary>
    /// Moves 60 units in one second at an even pace, so X equals the number of frames played at
    /// speed 1.
    /// </summary>
    static Clip Slide() => new Clip().On("Arm").MoveX((0, 0), (1, 60, Ease.Linear));

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Playing_the_current_state_does_not_restart_it()
    {
        var animator = figure.Animated("Slide", Slide());
        bench.Frames(10);
        animator.Play("Slide");
        animator.Speed = 2;
        bench.Frames(10);
        // Ten frames at speed 1 and ten at speed 2 give 10 + 20 = 30; a restart by Play would have
        // left 20. Y stays 3 because the clip drives X alone.
        Assert.Equal(30, arm.LocalPosition.X, 0.01f);
        animator.Restart("Slide");
        bench.Frames(1);
        Assert.Equal(2, arm.LocalPosition.X, 0.01f);
        Assert.Equal(3, arm.LocalPosition.Y);
    }

    [Fact]
    public void An_inverted_bool_fades_in_and_out_and_then_leaves_the_object_alone()
    {
        var raised = new Clip().On("Arm").Move((0, new(10, 3, 0))).Turn((0, new(120, 0, 0)));
        var animator = figure.Animated().While("Down", raised, value: false, fade: 0.2f);
        bench.Frames(5);
        // The state wants the bool to be false, but a bool that has not been set yet does not
        // count as false, so the arm still rests.
        Assert.Equal(2, arm.LocalPosition.X);
        animator.SetBool("Down", false);
        bench.Seconds(0.1);
        // Half of the 0.2 s fade has passed, so X is midway between 2 and 10.
        Assert.Equal(6, arm.LocalPosition.X, 0.01f);
        bench.Seconds(0.2);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(120, 0, 0), arm.LocalRotation), 0.01f);

        animator.SetBool("Down", true);
        bench.Seconds(0.3);
        Assert.Equal((2, Quaternion.Identity), (arm.LocalPosition.X, arm.LocalRotation));
        // Once the fade out is over, a position written from outside must stick and not be
        // overwritten by the animator.
        arm.LocalPosition = Vector3.Zero;
        bench.Frames(2);
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_waits_for_the_exit_time_and_is_used_once()
    {
        var animator = figure.Animated("Idle", new Clip(0.5f)).State("Swing", Slide())
            .OnTrigger("Go", to: "Swing", from: "Idle", exitTime: 1).OnEnd("Swing", to: "Idle");
        animator.SetTrigger("Go");
        // The checks fall at 0.4, 0.6, 1.4, 1.6 and 2.6 s. Idle lasts 0.5 s and must finish first,
        // so Swing runs from 0.5 to 1.5 s. Idle at 2.6 s shows that the trigger was used up.
        var seen = new[] { 0.4, 0.2, 0.8, 0.2, 1 }.Select(seconds =>
        {
            bench.Seconds(seconds);
            return animator.Current;
        });
        Assert.Equal(["Idle", "Swing", "Swing", "Idle", "Idle"], seen.ToArray());
    }

    [Fact]
    public void Events_come_once_a_lap_in_order_however_fast_and_stop_with_their_state()
    {
        var heard = "";
        var animator = figure.Animated("Loop", new Clip(1).Looping().Event(0.5f, "b").Event(0, "a"));
        animator.State("Cut", new Clip().Event(0.1f, () => animator.Play("Rest")).Event(0.2f, "never")).State("Rest");
        animator.EventRaised += name => heard += name;
        bench.Frames(29);
        Assert.Equal("a", heard);
        bench.Frames(1);
        Assert.Equal("ab", heard);

        animator.Speed = 120;
        // At speed 120 one frame covers two seconds, from 0.5 to 2.5, and so must raise a, b, a, b
        // in turn.
        bench.Frames(1);
        animator.Play("Cut");
        // One frame passes both events of Cut, but the first one switches to Rest, so the second
        // must stay silent.
        bench.Frames(3);
        Assert.Equal("ababab", heard);
    }

    [Fact]
    public void Disabling_holds_it_and_hiding_resets_it()
    {
        var animator = figure.Animated().While("Open", Slide());
        animator.SetBool("Open", true);
        bench.Frames(10);
        animator.Enabled = false;
        bench.Frames(10);
        animator.Enabled = true;
        bench.Frames(1);
        Assert.Equal(11, arm.LocalPosition.X, 0.01f);

        // Hides and shows the figure in one go. The animator must be back in Rest with the arm at
        // 2, although Open was true before.
        figure.Hidden().Active = true;
        bench.Frames(1);
        Assert.Equal(("Rest", 2), (animator.Current, arm.LocalPosition.X));
    }

    [Fact]
    public void Smooth_keys_never_overshoot_and_steps_are_set_once_each()
    {
        List<float> values = [];
        List<string> faces = [];
        figure.Animated(new Clip().Value(values.Add, (0, 0), (0.1f, 9), (0.6f, 10), (1, 10))
            .Steps(faces.Add, (0, "a"), (0.5f, "b")));
        bench.Seconds(1.5);
        // Each value may fall below the one before by rounding error at most, and none may pass
        // the top key of 10.
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second, pair.First - 1e-4f, 10.0001f));
        Assert.Equal(10, values[^1]);
        Assert.Equal(["a", "b"], faces);
    }

    [Fact]
    public void Steady_motion_allocates_nothing()
    {
        figure.Animated(Slide().Looping().TurnZ((0, 0), (1, 90))).When(animator => animator.GetBool("Never"), to: "Play");
        figure.ScaleTo(2).PingPong();
        // Lets first-time allocations happen before the measurement. The two measured seconds
        // still include laps and turning points.
        bench.Seconds(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Seconds(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
