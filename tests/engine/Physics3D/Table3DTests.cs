/*
 * Plays pool shots and checks energy, spin, rest and repeatability. Table sets the time and
 * physics settings and builds bed and cushions, PoolBall puts down one ball, and Break joins them
 * into a cue ball, a rack of 15 and the opening shot. +Z is down, so a smaller z is higher, and
 * balls resting on the bed have their centres at z 0.
 */
namespace SportsGame.Engine.Tests;

/// <summary>Pool in miniature: a table in the x-y plane, gravity along z, 200 steps a second.</summary>
public sealed class Table3DTests : Physics3DFixture
{
    const float Radius = 0.19f;

    static readonly PhysicsMaterial Resin = new(0.95f, 0.05f);
    /// <summary>
    /// Meeting Resin, the minimum of 0 and 0.95 is 0 and the maximum of 0.2 and 0.05 is 0.2, so the
    /// cloth's own values hold.
    /// </summary>
    static readonly PhysicsMaterial Cloth = new(0, 0.2f, Combine.Minimum, Combine.Maximum);

    /// <summary>
    /// The bed is 1 thick and centred at 0.5 + Radius, so its surface lies at z = Radius and just
    /// touches balls placed at z 0. Scale 2 over steps of 0.01 makes the 200 steps a second.
    /// </summary>
    static void Table()
    {
        (Time.Scale, Time.Step, Physics3D.Gravity, Physics3D.BounceThreshold) = (2, 0.01f, Vector3.UnitZ * 9.81f, 0);
        Add("Bed").At(0, 0, 0.5f + Radius).Box3D(12, 7, 1, Cloth);
        foreach (int side in new[] { -1, 1 })
        {
            Add().At(side * 5.4f, 0, 0).Box3D(0.05f, 6, 4, new(0.7f, 0.2f));
            Add().At(0, side * 2.7f, 0).Box3D(11, 0.05f, 4, new(0.7f, 0.2f));
        }
    }

    static Body3D PoolBall(float x, float y, Freeze frozen = Freeze.Z) =>
        Add().At(x, y, 0).Sphere3D(Radius, Resin)
            .Add(new Body3D { Mass = 0.1f, Drag = 0.3f, AngularDrag = 0.6f, Frozen = frozen });

    static List<Body3D> Break(float speed, float aside, Freeze frozen)
    {
        Table();
        List<Body3D> balls = [PoolBall(-2.9f, 0, frozen)];
        // Rows are Radius * sqrt(3) apart and places 2 * Radius, so neighbours just touch. Row 1
        // has its balls at y -0.19 and 0.19.
        for (int row = 0; row < 5; row++)
        {
            for (int place = 0; place <= row; place++)
                balls.Add(PoolBall(2.5f + row * Radius * MathF.Sqrt(3), (2 * place - row) * Radius, frozen));
        }
        // A velocity change takes no account of mass, so speed is the forward speed itself.
        balls[0].AddForce(new Vector3(1, aside, 0) * speed, ForceMode.VelocityChange);
        return balls;
    }

    [Theory]
    [InlineData(16, 0.01f, Freeze.None)]
    [InlineData(16, 0, Freeze.Z)]
    [InlineData(60, -0.02f, Freeze.Z)]
    public void A_break_spreads_the_rack_gains_no_energy_loses_no_ball_and_ends_in_true_rest(
        float speed, float aside, Freeze frozen)
    {
        var balls = Break(speed, aside, frozen);
        var racked = balls.ConvertAll(ball => ball.Transform.Position);
        // Energy is counted as twice the energy per unit of mass, which works because the balls
        // weigh the same. The extra 0.001 covers the sideways part of the shot, at most 0.02 *
        // 0.02 = 0.0004. Height is subtracted below because +Z is down.
        float energy = speed * speed * 1.001f;
        for (int frame = 0; frame < 900; frame++)
        {
            Bench.Frames(1);
            float now = balls.Sum(ball => ball.Velocity.LengthSquared() + 0.4f * Radius * Radius * ball.Spin.LengthSquared()
                - 2 * 9.81f * ball.Transform.Position.Z);
            // Compared with the frame before and not with the start, so a gain cannot hide behind
            // what drag has already taken.
            Assert.True(now <= energy + 0.1f, $"Energy rose from {energy} to {now} in frame {frame}.");
            energy = now;
        }

        var places = balls.ConvertAll(ball => ball.Transform.Position);
        Assert.All(balls, ball => Assert.Equal((Vector3.Zero, Vector3.Zero), (ball.Velocity, ball.Spin)));
        // A ball against a cushion has its centre at 5.4 - 0.025 - 0.19 = 5.185 or 2.7 - 0.025 -
        // 0.19 = 2.485, just within these limits.
        Assert.All(places, at => Assert.True(Vector3.LessThanAll(Vector3.Abs(at), new(5.2f, 2.5f, 0.002f)), $"{at}"));
        // Each place finds itself at distance 0, so a single match means that no other ball
        // overlaps it by more than 0.002.
        Assert.All(places, at => Assert.Single(places, other => Vector3.Distance(at, other) < 2 * Radius - 0.002f));
        Assert.InRange(places.Zip(racked, Vector3.Distance).Count(moved => moved > 2 * Radius), 10, 16);
    }

    [Theory]
    [InlineData(-0.12f, 1)]
    [InlineData(0.12f, -1)]
    public void Top_spin_follows_and_back_spin_draws(float height, int way)
    {
        Table();
        var cue = PoolBall(-1, 0);
        PoolBall(0, 0);
        // An impulse of 0.6 on a mass of 0.1 gives speed 6. Up is -Z, so a height of -0.12 strikes
        // above the centre and gives top spin. The struck ball takes up much of the forward speed,
        // and the spin left on the cloth then decides which way the cue goes.
        cue.AddForceAt(Vector3.UnitX * 0.6f, new Vector3(-1, 0, height), ForceMode.Impulse);
        Bench.Seconds(0.6);
        Assert.InRange(cue.Velocity.X * way, 0.5f, 3);
    }

    [Fact]
    public void A_break_replays_bit_for_bit_and_allocates_nothing_once_warm()
    {
        List<(Vector3, Quaternion)> Play()
        {
            Restart();
            var balls = Break(30, 0.01f, Freeze.Z);
            // Lets buffers grow and code compile before the bytes are counted.
            Bench.Seconds(2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Bench.Seconds(2);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            return balls.ConvertAll(ball => (ball.Transform.Position, ball.Transform.Rotation));
        }

        Assert.Equal(Play(), Play());
    }
}
