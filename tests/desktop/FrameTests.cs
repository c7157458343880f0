/*
 * Checks the timing of frames with FramePacer, which turns elapsed time into logic ticks, and the
 * match between the drawing matrices and the camera's own projection.
 */
namespace SportsGame.Desktop.Tests;

public sealed class FrameTests
{
    [Theory]
    [InlineData(60, 60, 600)]
    [InlineData(144, 60, 600)]
    [InlineData(60, 30, 300)]
    [InlineData(25, 60, 250)]
    public void The_logic_keeps_sixty_ticks_a_second_whatever_the_monitor_does(int hertz, int frameRate, int drawings)
    {
        var pacer = new FramePacer();
        // Ten seconds of frames, alternately 0.8 ms long and short so that the error cancels out.
        // At 144 hertz only about 600 of 1440 frames bring a tick, while at 25 each of the 250
        // brings two or three.
        var due = Enumerable.Range(0, hertz * 10)
            .Select(i => pacer.TicksDue(1.0 / hertz + (i % 2 == 0 ? 0.0008 : -0.0008), frameRate, 0.1))
            .ToList();

        Assert.InRange(due.Sum(), 598, 602);
        Assert.InRange(due.Count(ticks => ticks > 0), drawings - 2, drawings + 2);
    }

    [Fact]
    public void A_stall_is_caught_up_only_within_the_longest_frame()
    {
        var pacer = new FramePacer();

        // Five seconds are cut to 0.1, which is 6 ticks. The rest is dropped and not owed, so the
        // next short frame brings none.
        Assert.Equal(6, pacer.TicksDue(5, 60, 0.1));
        Assert.Equal(0, pacer.TicksDue(0.001, 60, 0.1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_point_is_drawn_where_the_logic_believes_it_is(bool orthographic)
    {
        var camera = new Camera { Orthographic = orthographic, Viewport = new Rect(0.5f, 0.1f, 0.4f, 0.8f) };
        using var bench = new Bench().Load(scene => scene.Add("Camera").At(1, 4, -9).Turned(20, -15, 8).Add(camera));
        var point = new Vector3(0.5f, 1, 2);

        var clip = Vector4.Transform(point, CameraMatrices.ViewProjection(camera));
        // Dividing by W gives -1 to 1 across the viewport, so 0 lands on its centre and 1 half its
        // size away.
        var drawn = camera.PixelRect.Centre + new Vector2(clip.X, clip.Y) / clip.W * camera.PixelRect.Size / 2;

        Assert.True(Vector2.Distance(drawn, camera.WorldToScreen(point).XY) < 0.05f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }
}
