/*
 * Checks rays, sweeps and overlaps of the 3D physics world against distances and normals that can
 * be worked out by hand. Each test builds its own scene with Add, asks its queries and compares
 * the owner, distance or normal of what was hit. Ahead looks along +Z from the origin, so the
 * distance of a hit on it equals its z.
 */
namespace SportsGame.Engine.Tests;

public sealed class Query3DTests : Physics3DFixture
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData("box", 9, 0)]
    [InlineData("sheet", 10, 0)]
    [InlineData("sphere", 9.2f, 0.6f)]
    [InlineData("capsule", 9.2f, 0.6f)]
    [InlineData("cylinder", 9.2f, 0.6f)]
    [InlineData("hull", 9, 0)]
    public void A_ray_finds_the_surface_of_every_scaled_shape(string shape, float distance, float normalX)
    {
        // Scale 2 doubles the sizes below, and the offset of -0.6 makes the ray meet round shapes
        // off centre. A radius of 0.5 becomes 1, so the surface lies sqrt(1 - 0.36) = 0.8 before
        // the centre: distance 9.2, normal (0.6, 0, -0.8). Flat fronts give 10 - 0.5 * 2 = 9, and
        // the sheet, having no depth, gives 10.
        var item = Add().At(-0.6f, 0, 10).Scaled(2);
        _ = shape switch
        {
            "box" => item.Box3D(1, 1, 1),
            "sheet" => item.Box3D(1, 1, 0, trigger: true),
            "sphere" => item.Sphere3D(0.5f),
            "capsule" => item.Capsule3D(0.5f, 3, centre: Vector3.UnitY / 2),
            "cylinder" => item.Cylinder3D(0.5f, 1),
            _ => item.Hull3D([new(-1, -1, -0.5f), new(1, -1, -0.5f), new(0, 2, -0.5f), new(0, 0, 3)]),
        };

        Assert.True(Physics3D.Raycast(Ahead, out var hit));
        Assert.Same(item, hit.Collider.Owner);
        Assert.Equal(distance, hit.Distance, 0.005f);
        Near(Ahead.At(distance), hit.Point, 0.005f);
        Assert.Equal(normalX, hit.Normal.X, 0.01f);
        Assert.True(hit.Normal.Z < 0);
        Assert.False(Physics3D.Raycast(Ahead, out _, distance - 0.1f));
        // x 3 lies beyond the widest shape, the hull, which reaches to -0.6 + 2 = 1.4.
        Assert.False(Physics3D.Raycast(new Ray(Vector3.UnitX * 3, Vector3.UnitZ), out _));
        Assert.False(Physics3D.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ), out _));
    }

    [Fact]
    public void Queries_skip_what_they_start_in_and_whatever_is_off_masked_or_scaled_away()
    {
        Add("Far").At(0, 0, 20).Box3D(1, 1, 1);
        // Spans -1.5 to 1.5, so the ray and the sweep start inside it and must pass over it.
        Add("Around").Box3D(3, 3, 3);
        Add("Hidden").At(0, 0, 3).Box3D(1, 1, 1).Hidden();
        Add("Nothing").At(0, 0, 4).Scaled(0).Box3D(1, 1, 1);
        Add("Masked").At(0, 0, 5).OnLayer(9).Box3D(1, 1, 1);
        Add("Unseen").At(0, 0, 6).Add(new BoxCollider3D { SeenByQueries = false });
        Add("Trigger").At(0, 0, 10).Box3D(1, 1, 1, trigger: true);

        List<Hit3D> hits = [];
        Physics3D.RaycastAll(Ahead, hits, layers: LayerMask.Except(9));
        // Far was added first, so this order shows that hits are sorted by distance.
        Assert.Equal(["Trigger", "Far"], hits.Select(hit => hit.Collider.Owner.Name));
        Assert.True(Physics3D.SweepSphere(Ahead, 0.25f, out var first));
        // Without the mask Masked counts again: its front at 4.5 less the sphere's radius of 0.25
        // gives 4.25.
        Assert.Equal(("Masked", 4.25f), (first.Collider.Owner.Name, MathF.Round(first.Distance, 3)));

        List<Collider3D> found = [];
        // Reaches from z 2 to 6, over the places of Hidden, Nothing and Unseen as well.
        Physics3D.OverlapSphere(new Vector3(0, 0, 4), 2, found);
        Assert.Equal("Masked", Assert.Single(found).Owner.Name);
    }

    [Fact]
    public void Queries_see_transforms_and_sizes_written_in_the_same_frame()
    {
        var holder = Add().At(5, 0, 0).Dynamic3D(gravity: false);
        var ball = holder.Child("").At(0, 0, 4).Add(new SphereCollider3D());
        Bench.Frames(3);
        Assert.False(Physics3D.Raycast(Ahead, out _));

        // No frame runs between these writes and the queries. The ball follows its parent to z 4,
        // and radius 1 puts its front at 3, just within the 3.1 of the line.
        holder.Transform.Position = Vector3.Zero;
        ball.Radius = 1;
        Assert.True(Physics3D.Linecast(Vector3.Zero, Vector3.UnitZ * 3.1f, out var hit));
        Assert.Equal(3, hit.Distance, 0.001f);
        Assert.Equal(new Bounds(new(-1, -1, 3), new(1, 1, 5)), ball.Bounds);
    }

    [Fact]
    public void A_swept_body_predicts_the_contact_that_follows()
    {
        // The top lies at -0.8 + 0.5 = -0.3, so balls of radius 0.3 centred on y 0 just touch it.
        Add("Cloth").At(0, -0.8f, 0).Box3D(40, 1, 40);
        var target = Add("Target").At(0.3f, 0, 8).Sphere3D(0.3f).Dynamic3D(gravity: false).Require<Body3D>();
        var cue = Add("Cue").Sphere3D(0.3f, PhysicsMaterial.Slick(1)).Dynamic3D(gravity: false).Require<Body3D>();
        var dummy = Add("Dummy").Sphere3D(0.3f, trigger: true).Kinematic3D().Require<Body3D>();

        Assert.True(cue.Sweep(-Vector3.UnitY, out var below));
        Assert.Equal("Cloth", below.Collider.Owner.Name);
        Assert.True(dummy.Sweep(Vector3.UnitZ, out var hit, 100));
        Assert.Same(target, hit.Collider.Body);
        // The centres are 0.6 apart at contact, 0.3 of it sideways, so 0.6 * sqrt(1 - 0.25) = 0.52
        // lies along z and the hit comes at about 7.48.
        Assert.Equal(8 - 0.6f * MathF.Sqrt(0.75f), hit.Distance, 0.001f);

        // The cue starts where the dummy was swept from, so the real contact should have the
        // predicted normal. In 0.3 s it could cover 12, more than the 7.48 needed. The line of
        // centres is 30 degrees off its path, so an equal ball struck with full bounce takes 40 *
        // cos 30 = 34.6.
        cue.Velocity = Vector3.UnitZ * 40;
        Bench.Seconds(0.3);
        Assert.InRange(Vector3.Angle(target.Velocity, -hit.Normal), 0, 0.05f);
        Assert.True(target.Speed > 30);
    }
}
