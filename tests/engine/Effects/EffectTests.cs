/*
 * Checks trails, lines, particles and nets through the meshes they would draw. A test adds the
 * effect to a scene, moves objects or lets time pass on the bench, and then examines bounds,
 * normals or triangle counts of the current mesh. Fly moves an object by hand, one step before
 * each frame.
 */
namespace SportsGame.Engine.Tests;

public sealed class EffectTests
{
    [Fact]
    public void A_trail_covers_its_lifetime_and_fades_away_once_its_object_stops()
    {
        Trail trail = null!;
        using var bench = new Bench().Load(scene => trail = scene.Add("Ball").Add(new Trail { Lifetime = 0.5f, StartWidth = 0 }));

        Fly(bench, trail.Transform, new Vector3(10, 0, 0), frames: 60);
        Assert.Equal(10, trail.CurrentMesh().Bounds.Max.X, 0.01f);
        // After 60 frames at 10 units a second the ball is at 10, and half a second of trail
        // reaches back to 5. The tolerance allows for one frame's travel of 1/6 unit.
        Assert.Equal(5, trail.CurrentMesh().Bounds.Min.X, 0.2f);

        bench.Seconds(0.6);
        Assert.Equal(0, trail.CurrentMesh().TriangleCount);
    }

    [Fact]
    public void A_line_with_repeated_points_or_a_hairpin_has_a_direction_everywhere()
    {
        Line line = null!;
        using var bench = new Bench().Load(scene => line = scene.Add("Guide").Add<Line>());
        // The repeated first point makes a segment without length, and the way to UnitX and
        // straight back makes directions that cancel out. Both could spoil a normal.
        line.Set(Vector3.Zero, Vector3.Zero, Vector3.UnitX, Vector3.Zero, Vector3.UnitY);

        Assert.NotEqual(0, line.CurrentMesh().TriangleCount);
        Assert.All(line.CurrentMesh().Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void Particles_burst_stream_and_end_without_touching_the_matchs_random_numbers()
    {
        float untouched;
        // Both benches start from the same seed, so the first number drawn must match the one
        // drawn after the effect has played.
        using (new Bench())
            untouched = Rng.Value;

        var style = new ParticleStyle { Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = 1, Variety = 0 };
        Particles effect = null!;
        using var bench = new Bench().Load(scene => effect = scene.Add("Effect").Add(new Particles(style) { IsFlat = true }));
        effect.Play();
        Assert.Equal(5, effect.Count);

        bench.Seconds(0.8);
        // Five from the burst and 20 * 0.5 from the stream make 15, and at 0.8 s none has reached
        // its lifetime of 1 s. The last is born by 0.5 s, so at 1.6 s they are gone.
        Assert.InRange(effect.Count, 14, 15);
        Assert.All(effect.CurrentMesh().Vertices.ToArray(), vertex => Assert.Equal(0, vertex.Position.Z));

        bench.Seconds(0.8);
        Assert.False(effect.IsPlaying);
        Assert.Equal(untouched, Rng.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_simulated_net_bulges_away_from_the_ball_and_comes_to_rest(bool simulated)
    {
        Net net = null!;
        using var bench = new Bench().Load(scene => net = scene.Add("Net").Add(
            new Net((u, v) => new Vector3(7 * u, 2.4f * v, 0), 40, 14)
            {
                Ball = scene.Add("Ball").At(3, 1, -5).Transform,
                IsSimulated = simulated,
            }));

        // Twelve frames at 25 units a second carry the ball from z = -5 to the net's plane at 0.
        Fly(bench, net.Ball!, new Vector3(0, 0, 25), frames: 12);
        bench.Frames(3);
        Assert.InRange(net.CurrentMesh().Bounds.Max.Z, simulated ? 0.15f : 0, simulated ? 1 : 0);

        bench.Seconds(5);
        Assert.Equal(0, net.CurrentMesh().Bounds.Size.Z);
    }

    static void Fly(Bench bench, Transform thing, Vector3 velocity, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            thing.Position += velocity / 60;
            bench.Frames(1);
        }
    }
}
