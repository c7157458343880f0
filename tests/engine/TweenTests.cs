/*
 * Checks tweens of position, scale, rotation and plain values by advancing a bench of 60 frames a
 * second and reading the results in between. The tweened object is a child at local (0, 0, 14) of
 * a parent at x 10 with scale 0.5, so it starts at (10, 0, 7) in the world, and world and local
 * amounts differ. Linear easing makes in-between values plain shares of the time.
 */
namespace SportsGame.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Bench bench = new();
    SceneObject thing = null!;

    /// <summary>
    /// Load runs the callback before it returns, so thing is set when a test begins.
    /// </summary>
    public TweenTests() => bench.Load(scene => thing = scene.Add("Parent").At(10, 0).Scaled(0.5f).Child("Thing").At(0, 0, 14));

    Transform Pose => thing.Transform;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Arrives_exactly_on_its_frame_and_keeps_the_other_axes()
    {
        var arrivals = 0;
        thing.MoveTo(x: 4, y: 2).Over(0.5f, Ease.Linear).Delayed(0.3f).Then(() => arrivals++);
        bench.Seconds(0.2);
        // Written during the delay, so the tween must read its start when it begins and not when
        // it is made. At 0.55 s it is 0.25 / 0.5 = half way from (0, 0) to (4, 2).
        Pose.Position = new(0, 0, 7);
        bench.Seconds(0.35);
        Near(new(2, 1, 7), Pose.Position);
        Pose.Position = Pose.Position.With(z: 3);
        // 0.2 s and 0.35 s are 12 and 21 frames; 14 more make 47, one short of the 48 in 0.3 + 0.5
        // s.
        bench.Frames(14);
        Assert.Equal(0, arrivals);
        bench.Frames(1);
        Assert.Equal((new Vector3(4, 2, 3), 1, false), (Pose.Position, arrivals, thing.IsTweening()));
    }

    [Fact]
    public void A_pause_holds_all_but_real_time_and_speed_sets_the_length()
    {
        Time.Scale = 0;
        thing.MoveLocalBy(x: 5);
        // From (1, 1) to (4, 5) is a way of 5, so speed 10 takes 0.5 s, and after 0.25 s the scale
        // is (2.5, 3).
        thing.ScaleTo(x: 4, y: 5).AtSpeed(10, Ease.Linear).RealTime();
        bench.Seconds(0.25);
        Near(new(2.5f, 3, 1), Pose.LocalScale);
        Assert.Equal(0, Pose.LocalPosition.X);
    }

    [Fact]
    public void The_tween_that_begins_later_takes_over_only_its_axes()
    {
        var arrived = new List<string>();
        // Made first but delayed, so it begins after the next move and takes x from it. That move
        // keeps y and therefore still arrives.
        thing.MoveLocalTo(x: -1).Over(0.1f).Delayed(0.2f).Then(() => arrived.Add("late"));
        thing.MoveLocalTo(6, 6).Then(() => arrived.Add("partly replaced"));
        // Loses all its axes to the next ScaleTo, so its Then must not run. The old fade gives way
        // in the same manner, by name.
        thing.ScaleTo(9).Then(() => arrived.Add("replaced"));
        thing.ScaleTo(2).Over(0.1f);
        thing.TweenValue(0, 1, _ => { }).Named("fade").Then(() => arrived.Add("old fade"));
        thing.TweenValue(1, 0, _ => { }).Named("fade");
        bench.Seconds(1);
        Assert.Equal((new Vector3(-1, 6, 14), new Vector3(2)), (Pose.LocalPosition, Pose.LocalScale));
        Assert.Equal(["late", "partly replaced"], arrived);
    }

    [Fact]
    public void Turns_to_an_angle_the_short_way_and_by_an_angle_the_whole_way()
    {
        // The short way from -20 to 20 is 40 degrees, and 0.75 of it leads to 10.
        thing.Turned(0, 0, -20).RotateTo(z: 20).Over(1, Ease.Linear);
        bench.Seconds(0.75);
        Assert.Equal(10, Pose.EulerAngles.Z, 0.01f);
        // A quarter of 720 adds 180 to the 10 reached, hence 190. Taken the short way, 720 degrees
        // would be no turn at all.
        thing.RotateBy(z: 720).Over(1, Ease.Linear);
        bench.Seconds(0.25);
        Assert.Equal(190, Pose.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Loops_start_over_and_ping_pongs_turn_back()
    {
        float looped = 0, bounced = 0;
        thing.TweenValue(0, 8, value => looped = value).Over(1, Ease.Linear).Loop();
        var twice = thing.TweenValue(0, 8, value => bounced = value).Over(1, Ease.Linear).PingPong(2);
        // A quarter into the second pass the loop is at 2 again, and the ping-pong is on its way
        // back at 8 - 2 = 6.
        bench.Seconds(1.25);
        Near(new(2, 6, 0), new(looped, bounced, 0));
        // The ping-pong's two passes ended at 2 s, back at 0, where it stays; the loop at 4.25 s
        // is at 2 once more.
        bench.Seconds(3);
        Near(new(2, 0, 0), new(looped, bounced, 0));
        Assert.False(twice.IsRunning);
    }

    [Fact]
    public void Punches_reach_their_amount_in_the_world_and_always_spring_back()
    {
        thing.PunchPosition(new(-1, 0, 0)).Over(0.3f);
        // Three frames are a sixth of 0.3 s, where the punch is at its full amount. In the world x
        // goes from 10 to 9, which is -2 locally under the parent's scale.
        bench.Frames(3);
        Assert.Equal(9, Pose.Position.X, 0.01f);
        // Begins while the punch is out, yet the place restored must be the one from before the
        // punch.
        thing.Shake(Vector3.One).Over(0.3f);
        bench.Seconds(0.3);
        Assert.Equal(new(0, 0, 14), Pose.LocalPosition);

        thing.PunchScale(1);
        bench.Frames(5);
        // Stopping a punch midway must restore the scale too.
        thing.StopTweens();
        Assert.Equal(Vector3.One, Pose.LocalScale);
    }

    [Fact]
    public void Waits_while_hidden_ends_with_its_object_and_survives_a_faulty_neighbour()
    {
        var value = 0f;
        thing.TweenValue(0f, 1f, _ => throw new InvalidOperationException());
        thing.TweenValue(0, 60, next => value = next).Over(1, Ease.Linear);
        bench.Frames(10);
        thing.Active = false;
        bench.Frames(10);
        thing.Active = true;
        // The value grows by 1 a frame: 10 before hiding, nothing while hidden, and 1 more because
        // the coming frame still moves the tween before the object is gone.
        thing.Destroy();
        bench.Frames(10);
        Assert.Equal(11, value, 0.01f);
        Assert.Single(bench.Exceptions);
        bench.Exceptions.Clear();
    }

    /// <summary>
    /// OutQuad at 0.5 gives 1 - 0.5 * 0.5 = 0.75. OutBack and OutElastic overshoot before they
    /// settle, so shares above 1 are right for them.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData((Ease)16, 0.2f, 0.75f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float share) => Assert.Equal(share, ease.At(time), 0.001f);

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
}
