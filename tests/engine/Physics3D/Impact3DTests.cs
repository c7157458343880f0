/*
 * Checks what happens when 3D bodies strike each other, walls and floors: speeds and angles after
 * a hit, the number of reports, and that nothing is pushed through. The tests place fixture balls
 * or their own bodies, run a known number of steps and compare with textbook results. Watch puts a
 * witness on an object, which logs its contacts to Reports and keeps them in Contacts.
 */
namespace SportsGame.Engine.Tests;

public sealed class Impact3DTests : Physics3DFixture
{
    [Theory]
    [InlineData("sphere")]
    [InlineData("wall")]
    [InlineData("post")]
    [InlineData("trigger")]
    public void A_fast_ball_never_passes_unnoticed(string obstacle)
    {
        var item = Add("It").At(5, 0, 0);
        _ = obstacle switch
        {
            "sphere" => item.Sphere3D(0.3f),
            "post" => item.Cylinder3D(0.02f, 4),
            _ => item.Box3D(0.001f, 4, 4, trigger: obstacle == "trigger"),
        };
        // At 60 the ball covers 1.2 in a step, so starts spread over 1.2 place the obstacle at
        // many points within a step. The two reports expected are one begin and one end.
        for (float start = 0; start < 1.2f; start += 0.013f)
        {
            Reports.Clear();
            var ball = Ball("Ball", new(start, 0, 0), Vector3.UnitX * 60);
            Watch(ball.Owner);
            Steps(8);
            Assert.Equal(2, Reports.Count);
            Near(Vector3.UnitX * (obstacle == "trigger" ? 60 : -60), ball.Velocity, 1);
            ball.Owner.Active = false;
        }
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(false, 60)]
    [InlineData(true, 25)]
    [InlineData(true, 60)]
    public void A_half_ball_hit_leaves_at_thirty_degrees(bool disc, float speed)
    {
        float radius = disc ? 1 : 0.25f;
        Body3D Piece(Vector3 at) => !disc ? Ball("", at, radius: radius, bounce: 0.95f) : Add().At(at)
            .Cylinder3D(radius, 0.5f, PhysicsMaterial.Slick(0.95f))
            .Add(new Body3D { Frozen = Freeze.Y | Freeze.TurnX | Freeze.TurnZ, Spin = Vector3.UnitY * 5 });
        // The paths are one radius apart and the centres touch at two, so the line of impact is at
        // 30 degrees. Along it the struck piece gets (1 + 0.95) / 2 = 0.975 of the speed, whose
        // share there is cos 30 = sqrt(0.75).
        var struck = Piece(new(5, 0, radius));
        Piece(default).Velocity = Vector3.UnitX * speed;
        Steps(15);
        Assert.Equal(30, Vector3.Angle(Vector3.UnitX, struck.Velocity), 1f);
        Assert.Equal(1, struck.Speed / (speed * 0.975f * MathF.Sqrt(0.75f)), 0.01f);
    }

    [Fact]
    public void A_blow_travels_through_touching_balls()
    {
        // The spacing of 0.6 is twice the radius, so the sleeping balls touch and the blow has to
        // pass through four of them to reach the last.
        var row = Enumerable.Range(0, 5).Select(i => Ball("", new(3 + 0.6f * i, 0, 0))).ToList();
        row.ForEach(ball => ball.Sleep());
        Ball("", default, Vector3.UnitX * 30);
        Steps(10);
        Assert.Equal([0, 0, 0, 0, 30], row.Select(ball => MathF.Round(ball.Speed, 2)));
    }

    [Theory]
    [InlineData(0.06f, 0.8f, 1)]
    [InlineData(0.1f, 0.85f, 0)]
    public void A_dropped_ball_keeps_its_share_of_height_with_one_report_a_bounce_and_comes_to_rest(
        float radius, float bounce, float threshold)
    {
        Physics3D.BounceThreshold = threshold;
        Floor();
        var ball = Ball("Ball", new(0, 3 + radius, 0), radius: radius, bounce: bounce);
        ball.UseGravity = true;
        var witness = Watch(ball.Owner);
        var peaks = new float[6];
        // peaks[n] is the greatest clearance after n reported contacts, so a second report for one
        // bounce would shift the index and spoil the ratios. The count is tested before the body
        // runs, which keeps the index in range. At bounce 0.8 the heights go 3, 1.92, 1.23.
        for (int step = 0; step < 500 && witness.Contacts.Count < peaks.Length; step++, Steps(1))
            peaks[witness.Contacts.Count] = MathF.Max(peaks[witness.Contacts.Count], ball.Transform.Position.Y - radius);
        for (int i = 1; i < peaks.Length; i++)
            Assert.Equal(bounce * bounce, peaks[i] / peaks[i - 1], 0.005f);

        Steps(500);
        Assert.True(ball.IsAsleep);
        Near(Vector3.UnitY * radius, ball.Transform.Position, 0.002f);
    }

    [Theory]
    [InlineData(1.9f, 0)]
    [InlineData(2.1f, -2.1f)]
    public void Only_an_impact_above_the_threshold_bounces(float speed, float after)
    {
        Physics3D.BounceThreshold = 2;
        Add().At(1, 0, 0).Box3D(1, 1, 1);
        var ball = Ball("", default, Vector3.UnitX * speed);
        Steps(10);
        Near(Vector3.UnitX * after, ball.Velocity);
    }

    [Theory]
    [InlineData(Combine.Average, Combine.Average, 0.5f)]
    [InlineData(Combine.Minimum, Combine.Average, 0.2f)]
    [InlineData(Combine.Minimum, Combine.Multiply, 0.16f)]
    [InlineData(Combine.Maximum, Combine.Multiply, 0.8f)]
    public void The_stronger_combine_mode_decides(Combine first, Combine second, float expected)
    {
        // The modes are swapped between friction and bounce, so the result must not depend on
        // which material holds the stronger one. Minimum beats Average (0.2), Multiply beats
        // Minimum (0.2 * 0.8 = 0.16) and Maximum beats Multiply (0.8).
        PhysicsMaterial a = new(0.2f, 0.8f, first, second), b = new(0.8f, 0.2f, second, first);
        Assert.Equal(expected, a.BounceWith(b), 1e-6f);
        Assert.Equal(expected, a.FrictionWith(b), 1e-6f);
    }

    [Theory]
    [InlineData(Freeze.None)]
    [InlineData(Freeze.Y)]
    public void A_sliding_ball_rolls_on_at_five_sevenths_of_its_speed_and_feels_no_seams(Freeze frozen)
    {
        for (int board = 0; board < 60; board++)
            Add().At(board * 0.77f, -0.5f, 0).Box3D(0.77f, 1, 4);
        // The fixture's Ball has no friction, which is what turns sliding into rolling, so this
        // one is built by hand. A solid ball keeps 5/7 of 14, which is 10, and then spins at 10 /
        // 0.5 = 20.
        var ball = Add().At(0, 0.5f, 0).Sphere3D(0.5f).Add(new Body3D { AngularDrag = 0, Frozen = frozen });
        ball.Velocity = Vector3.UnitX * 14;
        Steps(150);
        Near(Vector3.UnitX * 10, ball.Velocity, 0.05f);
        Near(Vector3.UnitZ * -20, ball.Spin, 0.1f);
        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.002f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_heavy_ball_cannot_squeeze_a_row_through_a_thin_wall(float bounce)
    {
        Add().At(5, 0, 0).Box3D(0.01f, 9, 9);
        // The first ball starts against the wall, whose near face at 4.995 less the radius 0.3
        // gives 4.695. The bound of 4.72 below allows an overlap of 0.025.
        var row = Enumerable.Range(0, 4).Select(i => Ball("", new(4.695f - 0.6f * i, 0, 0), bounce: bounce)).ToList();
        row.Add(Ball("", default, Vector3.UnitX * 60, bounce: bounce));
        row[^1].Mass = 10;
        for (int step = 0; step < 30; step++, Steps(1))
            Assert.InRange(row[0].Transform.Position.X, -100, 4.72f);
        Assert.Equal(row, row.OrderByDescending(ball => ball.Transform.Position.X));
    }

    [Fact]
    public void A_figure_walked_by_its_transform_jumps_and_lands_with_one_report_each_time()
    {
        Floor();
        var figure = Add("Figure").At(0, 1, 0).Box3D(0.6f, 2, 0.6f).Add(new Body3D { Frozen = Freeze.Rotation | Freeze.Z });
        Watch(figure.Owner);
        float highest = 0;
        for (int frame = 0; frame < 180; frame++, Bench.Frames(1))
        {
            figure.Transform.Position += Vector3.UnitX * 0.1f;
            // A force lasts one step, so this gives 250 * 0.02 = 5 units a second upwards at mass
            // 1. Apart from this jump the floor contact must hold, although the position is
            // rewritten in each frame.
            if (frame == 60) figure.AddForce(Vector3.UnitY * 250);
            highest = MathF.Max(highest, figure.Transform.Position.Y - 1);
        }
        Assert.Equal(["Figure hits Floor", "Figure parts from Floor", "Figure hits Floor"], Reports);
        Assert.Equal(1.23f, highest, 0.02f);
        Near(new(18, 1, 0), figure.Transform.Position, 0.005f);
    }

    [Fact]
    public void Scenery_moved_into_a_ball_pushes_it_aside_without_flinging_it()
    {
        var wall = Add().At(-1, 0, 0).Box3D(1, 4, 4);
        var ball = Ball("", default);
        ball.Sleep();
        for (int step = 0; step < 20; step++, Steps(1))
            wall.Transform.Position += Vector3.UnitX * 0.1f;
        Steps(10);
        // The wall's face has gone from -0.5 to 1.5, and the ball's radius adds 0.3. The sleeping
        // ball has to be moved along without gaining speed.
        Near(Vector3.UnitX * 1.8f, ball.Transform.Position);
        Assert.Equal(0, ball.Speed);
    }
}
