/*
 * Checks how a 3D body answers pushes, changed settings, sleep and resting on a floor. The tests
 * build on Physics3DFixture, whose Ball is weightless and frictionless, and compare the body after
 * a run with values worked out by hand. Steps makes a frame equal to one physics step, by default
 * 0.02 seconds; tests that call Bench.Frames or Bench.Seconds directly leave frames and steps out
 * of line.
 */
namespace SportsGame.Engine.Tests;

public sealed class Body3DTests : Physics3DFixture
{
    /// <summary>
    /// A push of 10 on mass 2 gives 10 * 0.02 / 2 = 0.1 as a force, 10 * 0.02 = 0.2 as an
    /// acceleration, 10 / 2 = 5 as an impulse and 10 as a velocity change. Three steps follow, so a
    /// push that was not used up by the first would show.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_push_acts_once_and_outlives_a_velocity_write(ForceMode mode, float speed)
    {
        var ball = Ball("", default, radius: 0.5f);
        (ball.Mass, ball.AngularDrag) = (2, 0);
        ball.AddForceAt(Vector3.UnitX * 10, Vector3.UnitY * 0.2f, mode);
        ball.Velocity = Vector3.UnitZ;
        Steps(3);
        Near(new(speed, 0, 1), ball.Velocity);

        // Struck two fifths of its radius above the middle, a ball sets off rolling.
        Near(new(0, 0, -speed / 0.5f), ball.Spin);
    }

    [Fact]
    public void Step_calls_see_a_waiting_impulse_and_cannot_erase_a_waiting_force()
    {
        var ball = Ball("", default);
        List<Vector3> seen = [];
        // The callback sees the velocity change already in Velocity, and Stop erases it. The force
        // and torque are added after this call, 50 * 0.02 = 1 each, and so survive.
        ball.Owner.Add(new Witness3D(Reports) { Stepping = () => { seen.Add(ball.Velocity); ball.Stop(); } });
        ball.AddForce(Vector3.UnitX, ForceMode.VelocityChange);
        ball.AddForce(Vector3.UnitY * 50);
        ball.AddTorque(Vector3.UnitZ * 50, ForceMode.Acceleration);
        Steps(1);
        Assert.Equal([Vector3.UnitX], seen);
        Near(Vector3.UnitY, ball.Velocity);
        Near(Vector3.UnitZ, ball.Spin, 0.01f);
    }

    [Fact]
    public void Gravity_drag_freezes_and_the_step_can_change_at_run_time()
    {
        (Physics3D.Gravity, Time.Step) = (new(0, 100, 100), 0.01f);
        Steps(1);
        var ball = Ball("", default, new(10, 0, 10));
        (ball.UseGravity, ball.Drag, ball.Frozen, ball.Spin) = (true, 2, Freeze.Z | Freeze.TurnX, new(5, 500, 0));
        Steps(1);
        // Gravity adds 100 * 0.01 = 1 to y, then drag leaves 1 - 2 * 0.01 = 0.98 of the velocity;
        // z is frozen. The position moves by this new velocity, not the old one.
        Near(new(9.8f, 0.98f, 0), ball.Velocity);
        Near(ball.Velocity * 0.01f, ball.Transform.Position, 1e-6f);
        Near(Vector3.UnitY * ball.MaxSpin, ball.Spin);
    }

    [Fact]
    public void A_scene_leaves_none_of_its_settings_to_the_next()
    {
        (Physics3D.Gravity, Physics3D.SleepSpeed, Physics3D.BounceThreshold) = (Vector3.One, 0, 0);
        Physics3D.IgnoreLayers(1, 2);
        // The new scene ignores its layers inside the build callback, so the old settings have to
        // be reset before that runs. The swapped arguments below show that the order of a pair
        // does not matter.
        Bench.Load(_ => Physics3D.IgnoreLayers(3, 4));
        Assert.Equal(
            (Physics3D.DefaultGravity, Physics3D.DefaultSleepSpeed, Physics3D.DefaultBounceThreshold),
            (Physics3D.Gravity, Physics3D.SleepSpeed, Physics3D.BounceThreshold));
        Assert.Equal((true, false), (Physics3D.LayersMeet(2, 1), Physics3D.LayersMeet(4, 3)));
    }

    [Fact]
    public void A_kinematic_body_drops_its_motion_and_ignores_pushes()
    {
        var ball = Ball("", default, Vector3.One);
        (ball.UseGravity, ball.IsKinematic) = (true, true);
        // Neither this write nor the impulse may be saved up, or the ball would move off once it
        // stops being kinematic.
        ball.Velocity = Vector3.One;
        ball.AddForce(Vector3.One, ForceMode.Impulse);
        Steps(5);
        (ball.UseGravity, ball.IsKinematic) = (false, false);
        Steps(5);
        Assert.Equal(Vector3.Zero, ball.Transform.Position);
    }

    [Fact]
    public void A_body_sleeps_when_still_and_wakes_when_moved_or_when_its_floor_goes()
    {
        var floor = Floor();
        var ball = Add().At(0, 3, 0).Sphere3D(0.5f).Add<Body3D>();
        ball.Sleep();
        Steps(20);
        Assert.Equal(3, ball.Transform.Position.Y);

        ball.Transform.Position = Vector3.UnitY * 2;
        Steps(100);
        Assert.True(ball.IsAsleep);
        Near(Vector3.UnitY * 0.5f, ball.Transform.Position);

        // Losing the floor has to wake the sleeper, which would otherwise hang in the air.
        floor.Active = false;
        Steps(20);
        Assert.True(ball.Transform.Position.Y < 0);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_and_a_jump_is_not_smeared()
    {
        var ball = Ball("", default, Vector3.UnitX * 60);
        Bench.Frames(3);
        for (int frame = 0; frame < 12; frame++)
        {
            var before = ball.Transform.DrawPosition;
            Bench.Frames(1);
            Near(Vector3.UnitX, ball.Transform.DrawPosition - before);
        }

        Time.Scale = 0;
        ball.Transform.Position = Vector3.Zero;
        Bench.Frames(1);
        Near(Vector3.Zero, ball.Transform.DrawPosition);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.9f, true)]
    public void A_compound_body_tips_when_its_centre_of_mass_leaves_its_base(float centre, bool tips)
    {
        Floor();
        // The leg stands on x -0.5 to 0.5, so a centre at 0.2 lies over the base and one at 0.9
        // lies beyond it.
        var body = Add().Add(new Body3D { CentreOfMass = new Vector3(centre, 1.5f, 0) });
        body.Owner.Child("Leg").At(0, 1, 0).Scaled(1, 2).Box3D(1, 1, 1);
        body.Owner.Child("Top").At(0.5f, 2.25f, 0).Box3D(2, 0.5f, 1);
        Bench.Seconds(4);
        Assert.Equal(tips, Vector3.Angle(body.Transform.Up, Vector3.UnitY) > 1);
        Assert.True(body.IsAsleep);
    }

    [Fact]
    public void Shapes_dropped_askew_come_to_lie_on_the_floor_and_a_stack_stands()
    {
        Floor();
        (SceneObject Item, float Height)[] expected =
        [
            (Add().At(0, 3, 0).Turned(20, 10, 15).Box3D(2, 1, 2), 0.5f),
            (Add().At(10, 3, 0).Turned(0, 0, 60).Capsule3D(0.4f, 3), 0.4f),
            (Add().At(20, 3, 0).Turned(25, 0, 0).Cylinder3D(1, 0.4f), 0.2f),
            (Add().At(-10, 0.5f, 0).Box3D(1, 1, 1), 0.5f),
            (Add().At(-10.2f, 1.6f, 0).Turned(0, 30, 0).Box3D(1, 1, 1), 1.5f),
            (Add().At(-10, 2.7f, 0.1f).Box3D(1, 1, 1), 2.5f),
        ];
        // Bodies are added once the whole list is placed. The last three boxes start with gaps of
        // 0.1 and have to settle into a stack at 0.5, 1.5 and 2.5.
        foreach (var (item, _) in expected) item.Add(new Body3D { AngularDrag = 0.5f });
        Bench.Seconds(10);
        Assert.All(expected, each => Assert.Equal(each.Height, each.Item.Transform.Position.Y, 0.01f));
        Assert.All(expected, each => Assert.True(each.Item.Require<Body3D>().IsAsleep));
    }
}
