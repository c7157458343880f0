/*
 * Drives the 2D physics through Bench and checks positions, velocities and contact reports. The
 * constructor loads an empty scene and keeps hold of it, so a test adds its objects afterwards and
 * then runs frames or seconds. Objects passed to Listen write what they are told into one shared
 * list, heard, in order of arrival. The expected numbers rest on 60 frames and 50 physics steps to
 * a second, so a step lasts 0.02 seconds and does not line up with a frame.
 */
namespace SportsGame.Engine.Tests;

public sealed class Physics2DTests : IDisposable
{
    static readonly PhysicsMaterial Elastic = PhysicsMaterial.Slick(1);

    readonly Bench bench = new();
    readonly List<string> heard = [];
    Scene scene = null!;

    public Physics2DTests() => bench.Load(built => scene = built);

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// At 150 the ball covers 3 units in a step while the wall and roof are 0.02 thick, so a check
    /// of its end positions alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(150)]
    public void A_fast_ball_stays_inside_thin_walls_and_keeps_its_speed(float speed)
    {
        scene.Add("Floor").Edge2D([new(-5, 3), new(-5, -3), new(5, -3)]);
        scene.Add("Wall").At(5, 0).Box2D(0.02f, 7);
        scene.Add("Roof").At(0, 3).Box2D(11, 0.02f);
        var ball = Ball(0, 0, Vector2.FromAngle(33) * speed);
        for (var frame = 0; frame < 1800; frame++)
        {
            bench.Frames(1);
            Assert.True(MathF.Abs(ball.Position.X) < 5 && MathF.Abs(ball.Position.Y) < 3, $"{ball.Position} in frame {frame}");
        }
        Assert.Equal(speed, ball.Velocity.Length(), speed * 0.05f);
    }

    [Fact]
    public void A_half_ball_hit_leaves_at_the_exact_angle_and_speed()
    {
        // The centres are 0.25 apart sideways and touch at a distance of 0.5, so the line of
        // impact lies at asin(0.5) = 30 degrees. With equal masses and full bounce the struck ball
        // takes 60 * cos 30, about 52.
        var struck = Ball(3.1f, 0.25f, Vector2.Zero);
        Ball(0, 0, new(60, 0));
        bench.Seconds(0.2);
        Assert.Equal(30, struck.Velocity.Heading, 1f);
        Assert.Equal(60 * Maths.Cos(30), struck.Velocity.Length(), 1.5f);
    }

    [Fact]
    public void A_fast_ball_reports_thin_triggers_in_the_order_it_crossed_them()
    {
        // Second is added before First so that creation order cannot give the expected answer.
        // With radius 0.25 the ball enters at about x = 1.25 and 1.65 and leaves at 1.76 and 2.16,
        // which all falls within one step of 1.2, from 1.2 to 2.4.
        scene.Add("Second").At(1.9f, 0).Box2D(0.01f, 2, trigger: true);
        scene.Add("First").At(1.5f, 0).Box2D(0.01f, 2, trigger: true);
        Listen(Ball(0, 0, new(60, 0)).Owner);
        bench.Seconds(0.2);
        Assert.Equal(["Ball enters First", "Ball enters Second", "Ball leaves First", "Ball leaves Second"], heard);
    }

    [Fact]
    public void Contacts_reach_both_sides_and_a_child_after_the_bounce_with_the_speed_before_it()
    {
        var wall = Listen(scene.Add("Wall").At(2.5f, 0).Box2D(1, 4));
        var body = Listen(scene.Add("Body").Body2D(gravityScale: 0)).Get<Body2D>()!;
        // The body has no collider of its own, so a hit on the child's collider is told to both of
        // them, while the wall hears of the child once.
        var child = Listen(body.Owner.Child("Child").At(0.5f, 0).Circle2D(0.25f, PhysicsMaterial.Slick(0.5f)));
        body.Velocity = new(10, 0);
        bench.Seconds(0.5);

        string[] expected = ["Child hits Wall", "Body hits Wall", "Wall hits Child"];
        Assert.Equal(expected.Concat(expected.Select(line => line.Replace("hits", "parts from"))).Order(), heard.Order());
        // RelativeVelocity is that of the impact, other minus own: 0 - 10. VelocityWhenTold is
        // already the -5 after the bounce. Normals point towards the listener, so the two sides
        // see opposite signs.
        Near(new(-10, 0), child.Contact.RelativeVelocity);
        Near(new(-1, 0), child.Contact.Normal);
        Near(new(1, 0), wall.Contact.Normal);
        Near(new(2, 0), wall.Contact.Point);
        Near(new(-5, 0), child.VelocityWhenTold);
    }

    [Fact]
    public void A_flight_is_stepped_the_same_at_any_speed_and_forces_outlive_a_velocity_write()
    {
        Physics2D.Gravity = new(0, -9);
        var ball = Ball(0, 0, Vector2.Zero);
        (ball.Mass, ball.GravityScale) = (2, 2);
        // This waiting force adds 200 * 0.02 / 2 = 2 to x although Velocity is written after it,
        // and the impulse adds 20 / 2 = 10 to y, so the flight starts at (12, 30).
        ball.AddForce(new(200, 0));
        ball.Velocity = new(10, 20);
        ball.AddForce(new(0, 20), ForceMode.Impulse);
        bench.Seconds(1);
        Near(new(12, 12), ball.Velocity);
        // Velocity is updated before position, so step n falls by n * 18 * 0.02 * 0.02, and 50
        // steps add up to 50 * 51 / 2 of these, 9.18 altogether.
        Near(new(12, 30 - 18 * 0.02f * 0.02f * 50 * 51 / 2), ball.Position);
    }

    [Fact]
    public void A_heavy_bouncy_body_comes_to_rest_and_stays_in_one_contact_while_its_child_swings()
    {
        var ground = Listen(scene.Add("Ground").At(0, -0.5f).Box2D(20, 1));
        var player = scene.Add("Player").At(0, 2).Body2D(gravityScale: 6, frozen: Freeze.Rotation);
        player.Capsule2D(1, 2, PhysicsMaterial.Slick(0.8f));
        player.Child("Shoe").At(0.5f, 0).Box2D(1, 0.2f).RotateTo(z: 40).PingPong();
        bench.Seconds(4);
        // The bouncing is over by now. One more second has to give 50 stays, one for each step,
        // and no begin or end, although the shoe swings clear of the ground on the same body.
        heard.Clear();
        ground.Stays = 0;
        bench.Seconds(1);
        Assert.Equal((0, 50), (heard.Count, ground.Stays));
        Near(new(0, 1), player.Transform.Position.XY);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(20)]
    public void A_figure_on_a_canvas_walks_at_world_speed_and_cannot_squeeze_the_ball_through_a_wall(float mass)
    {
        var camera = scene.Add("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true });
        // The expected positions follow from 520 canvas units showing as 10 world units, 52 to
        // one: the ground's top at -130 becomes -2.5, the wall's near face at 257.5 becomes 4.95,
        // and the far side at -400 becomes -7.7.
        var pitch = scene.Add("Pitch").Canvas(camera, shortSide: 520);
        pitch.Child("Ground").At(0, -156).Owner.Box2D(924, 52);
        pitch.Child("Wall").At(260, 0).Owner.Box2D(5, 520);
        pitch.Child("FarSide").Owner.Edge2D([new(-400, -200), new(-400, 260), new(300, 260)]);
        var player = pitch.Child("Player").At(-260, 0).Owner.Body2D(mass, gravityScale: 5, frozen: Freeze.Rotation)
            .Capsule2D(52, 104, PhysicsMaterial.Slick(0)).Require<Body2D>();
        var ball = Ball(4.5f, -2.2f, Vector2.Zero);
        ball.GravityScale = 1;
        bench.Seconds(1);
        Near(new(-5, -1.5f), player.Position);

        // X is rewritten from the step callback and Y is kept, so the figure goes on pushing the
        // ball at the wall while gravity still acts on it.
        player.Owner.Add(new Probe([]) { Stepped = () => player.Velocity = player.Velocity with { X = 6 } });
        bench.Seconds(1);
        Near(new(1, -1.5f), player.Position);
        for (var frame = 0; frame < 600; frame++)
        {
            bench.Frames(1);
            Assert.True(ball.Position is { X: > -7.7f and < 4.95f, Y: > -2.5f and < 5 }, $"{ball.Position} in frame {frame}");
        }
    }

    [Fact]
    public void Hiding_sends_exits_to_both_sides_in_the_same_frame_and_a_scene_load_sends_none()
    {
        Listen(scene.Add("Area").Box2D(4, 4, trigger: true));
        var ball = Listen(Ball(0, 0, Vector2.UnitX).Owner).Owner;
        bench.Frames(3);
        heard.Clear();
        // With time stopped no step runs, so the exits have to come from the deactivation itself.
        Time.Scale = 0;
        ball.Active = false;
        bench.Frames(1);
        Assert.Equal(["Ball leaves Area", "Area leaves Ball"], heard);

        (Time.Scale, ball.Active) = (1, true);
        bench.Frames(3).Load(_ => { }).Frames(3);
        Assert.Equal(["Ball enters Area", "Area enters Ball"], heard[2..]);
    }

    [Fact]
    public void A_tween_or_a_write_moves_a_body_keeps_its_velocity_and_raises_triggers()
    {
        scene.Add("Area").At(5, 0).Circle2D(1, trigger: true);
        var ball = Ball(0, 0, new(0, 0.1f));
        // The tween covers 10 units in 0.5 seconds, through the area between x = 4 and 6, while
        // the body's own velocity still carries y to 0.1.
        Listen(ball.Owner.At(0, 0, 70)).Owner.MoveTo(x: 10).Over(0.5f, Ease.Linear);
        bench.Seconds(1);
        Assert.Equal(["Ball enters Area", "Ball leaves Area"], heard);
        Near(new(10, 0.1f), ball.Position);

        ball.Position = Vector2.Zero;
        bench.Frames(2);
        // The jump back from x = 10 to 0 spans the area, but a written position raises nothing on
        // the way, so the count stays at 2.
        Assert.Equal((2, 70, new Vector2(0, 0.1f)), (heard.Count, ball.Transform.Position.Z, ball.Velocity));
    }

    [Theory]
    [InlineData("kinematic", true)]
    [InlineData("frozen", true)]
    [InlineData("not simulated", false)]
    [InlineData("scale zero", false)]
    [InlineData("pair ignored", false)]
    [InlineData("layers ignored", false)]
    public void An_obstacle_that_is_switched_at_run_time_stands_still(string how, bool blocks)
    {
        var obstacle = Listen(scene.Add("Obstacle").At(3, 0).Body2D(gravityScale: 0).Box2D(1, 1)).Get<Body2D>()!;
        var ball = Ball(0, 0, new(10, 0));
        // The ball is now at x = 0.5, short of the obstacle's face at 2.5, so the switch comes
        // before any contact.
        bench.Frames(3);
        switch (how)
        {
            case "kinematic": (obstacle.IsKinematic, obstacle.Velocity) = (true, Vector2.One); break;
            case "frozen": (obstacle.Frozen, obstacle.GravityScale) = (Freeze.All, 1); break;
            case "not simulated": (obstacle.Simulated, obstacle.Velocity) = (false, Vector2.One); break;
            case "scale zero": obstacle.Owner.Scaled(0); break;
            case "pair ignored": Physics2D.Ignore(obstacle.Get<Collider2D>()!, ball.Get<Collider2D>()!); break;
            // The inner assignment moves the obstacle to layer 4 and passes 4 on as the second
            // layer.
            default: Physics2D.IgnoreLayers(0, obstacle.Owner.Layer = 4); break;
        }
        bench.Seconds(1);
        Assert.Equal((new Vector2(3, 0), blocks), (obstacle.Position, heard.Contains("Obstacle hits Ball")));
        Near(new(blocks ? -10 : 10, 0), ball.Velocity);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 180)]
    public void Queries_see_a_tiny_mirrored_concave_shape_as_soon_as_it_is_written(float scaleX, float turnY)
    {
        var canvas = scene.Add("Canvas").Scaled(0.01f);
        var goal = canvas.Child("Goal").Body2D(gravityScale: 0);
        goal.Polygon2D([new(0, 0), new(0, 300), new(100, 300), new(100, 100), new(300, 100), new(300, 0)]);
        bench.Frames(3);
        // No frame runs after this write, so the queries must pick up the new pose themselves.
        // Both rows flip x: the L now fills x 7 to 10 up to y = 1, and x 9 to 10 up to y = 3.
        goal.At(1000, 0).Scaled(scaleX, 1).Turned(0, turnY, 0);

        Assert.Equal("Goal", Physics2D.OverlapPoint(new(7.5f, 0.5f))?.Name);
        // The circle sits in the notch, 1 away from both arms; a convex hull of the shape would
        // touch it.
        Assert.Null(Physics2D.OverlapCircle(new(8, 2), 0.9f));
        Assert.True(Physics2D.Raycast(new(0, 2), Vector2.UnitX, out var hit));
        Near(new(9, 2), hit.Point);
        Near(-Vector2.UnitX, hit.Normal);
        // This ray starts inside the upright arm and must not report it.
        Assert.False(Physics2D.Raycast(new(9.5f, 2), -Vector2.UnitY, out _));
        Assert.False(Physics2D.Raycast(new(0, 2), Vector2.UnitX, out _, distance: 8));
        Assert.False(Physics2D.Raycast(new(0, 2), Vector2.UnitX, out _, layers: LayerMask.Except(0)));
    }

    [Fact]
    public void A_ray_gives_a_turned_edge_its_normal_in_the_world()
    {
        scene.Add("Wall").At(2, 0).Turned(0, 0, 90).Edge2D([new(-1, 0), new(1, 0)], trigger: true);
        Assert.True(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, out var hit));
        Near(-Vector2.UnitX, hit.Normal);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_although_steps_and_frames_differ()
    {
        var ball = Ball(0, 0, new(6, 0));
        ball.Spin = 90;
        ball.AngularDrag = 0;
        bench.Frames(3);
        for (var frame = 3; frame < 60; frame++)
        {
            var before = ball.Transform.DrawPosition.X;
            bench.Frames(1);
            // 6 units a second is 0.1 in a frame, whereas the steps themselves move the ball by
            // 0.12 and leave some frames without a step.
            Assert.Equal(0.1f, ball.Transform.DrawPosition.X - before, 1e-3f);
        }
        Assert.Equal(90, ball.Transform.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        scene.Add("Box").Edge2D([new(-3, 3), new(-3, 0), new(3, 0), new(3, 3), new(-3, 3)]);
        scene.Add("Area").At(0, 1).Box2D(2, 2, trigger: true);
        scene.Add("Crate").At(2, 0.5f).Body2D(mass: 100).Box2D(1, 1)
            .Child("Hand").Circle2D(1, trigger: true).MoveLocalTo(x: -1).PingPong();
        Ball(0, 1, new(20, 13));
        // The long first run lets one-time allocations happen before the count is taken.
        bench.Seconds(20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        bench.Seconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.03f, $"{actual}");

    Body2D Ball(float x, float y, Vector2 velocity) =>
        scene.Add("Ball").At(x, y).Circle2D(0.25f, Elastic).Add(new Body2D { GravityScale = 0, Velocity = velocity });

    Listener Listen(SceneObject target) => target.Add(new Listener(heard));

    sealed class Listener(List<string> heard) : Component
    {
        public Contact2D Contact { get; private set; }

        public Vector2 VelocityWhenTold { get; private set; }

        public int Stays { get; set; }

        protected override void OnContactBegin(Contact2D contact)
        {
            (Contact, VelocityWhenTold) = (contact, contact.Own.Body?.Velocity ?? default);
            Note("hits", contact.Other);
        }

        /// <summary>
        /// Counted, not logged, so that heard holds just the begins and ends.
        /// </summary>
        protected override void OnContactStay(Contact2D contact) => Stays++;

        protected override void OnContactEnd(Contact2D contact) => Note("parts from", contact.Other);

        protected override void OnTriggerBegin(Collider2D other) => Note("enters", other);

        protected override void OnTriggerEnd(Collider2D other) => Note("leaves", other);

        void Note(string what, Collider2D other) => heard.Add($"{Owner.Name} {what} {other.Name}");
    }
}
