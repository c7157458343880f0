/*
 * Builds small scenes through Bench and checks the shadow mesh that ModelWorld.Current makes of
 * them, by its bounds and triangle count.
 */
namespace SportsGame.Engine.Tests;

public sealed class ShadowTests
{
    static readonly Mesh Ball = new MeshBuilder().Sphere(0.1f).Build();

    static Mesh Shadows => ModelWorld.Current.ShadowsOf(LayerMask.All);

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(3, 2, 0)]
    [InlineData(0, 0.5f, 0)]
    public void A_shadow_lands_on_the_first_surface_below(float x, float y, float landsAt)
    {
        using var bench = new Bench().Load(scene =>
        {
            scene.Add("Floor").CatchesShadows();
            scene.Add("Table").At(0, 1).CatchesShadows(4, 2);
            // The table top spans x -2 to 2 at y = 1. From (0, 2) the shadow lands on it; x = 3
            // misses it and y = 0.5 starts beneath it, so both reach the floor at 0.
            scene.Add("Ball").At(x, y).Model(Ball).Shadow();
        });

        Assert.True(Shadows.Bounds.Centre.Approximately(new Vector3(x, landsAt, 0)));
    }

    [Fact]
    public void A_shadow_stops_at_the_edge_of_its_table()
    {
        using var bench = new Bench().Load(scene =>
        {
            scene.Add("Table").CatchesShadows(4, 2);
            // The ball reaches 1.98 + 0.1 = 2.08, past the table's edge at 2, so its shadow has to
            // be cut there.
            scene.Add("Ball").At(1.98f, 1).Model(Ball).Shadow();
        });

        Assert.Equal(2, Shadows.Bounds.Max.X);
    }

    [Fact]
    public void A_figure_casts_its_shown_parts_along_the_sun_until_the_scene_is_left()
    {
        using var bench = new Bench().Load(scene =>
        {
            // Along this sun the head at height 2 lands at x = 2; counting the hidden hat would
            // pull the centre towards 3.
            scene.Light(new Lighting { SunDirection = new Vector3(1, -1, 0) });
            var figure = scene.Add("Figure").Shadow(slant: 1);
            figure.Child("Head").At(0, 2).Model(Ball);
            figure.Child("Hat").At(0, 3).Model(Ball).Hidden();
        });
        Assert.True(Shadows.Bounds.Centre.Approximately(new Vector3(2, 0, 0)));
        Assert.Equal(0, ModelWorld.Current.ShadowsOf(LayerMask.Except(0)).TriangleCount);

        bench.Load(_ => { }, "Next");
        Assert.Equal(0, Shadows.TriangleCount);
        Assert.Empty(ModelWorld.Current.Sources);
        Assert.Equal(new Lighting(), ModelWorld.Current.Lighting);
    }
}
