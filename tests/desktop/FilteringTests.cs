/*
 * Checks which filtering a MeshDraw picks for a camera view: Flat where one level of detail serves
 * the whole surface, Receding where two are blended.
 */
namespace SportsGame.Desktop.Tests;

public sealed class FilteringTests
{
    /// <summary>
    /// The floor is Flat from straight above at height 40, even with a yaw of 30. A sphere, a pitch
    /// of 25, or a pitch of 65 from height 3 each make it Receding.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 40, false, true)]
    [InlineData(90, 30, 40, false, true)]
    [InlineData(90, 0, 40, true, false)]
    [InlineData(25, 0, 40, false, false)]
    [InlineData(65, 0, 3, false, false)]
    public void Only_a_level_surface_seen_face_on_is_read_at_one_level(
        float pitch, float yaw, float height, bool round, bool atOneLevel)
    {
        var camera = new Camera();
        // The camera is placed in the scene first, because the view below takes its matrix and
        // position from it.
        using var bench = new Bench().Load(scene => scene.Add("Camera").At(0, height, -height * 0.2f).Turned(pitch, yaw, 0).Add(camera));
        var mesh = round ? new MeshBuilder().Sphere(3).Build() : new MeshBuilder().Floor(30, 20, 4, 4).Build();
        var view = new CameraView(camera, CameraMatrices.ViewProjection(camera), camera.Transform.Position, 0, 0, 1280, 720);

        var draw = new MeshDraw(mesh, Material.Matte, Matrix4x4.Identity, Color.White);

        Assert.Equal(atOneLevel ? Filtering.Flat : Filtering.Receding, draw.FilteringIn(view));
    }

    [Fact]
    public void A_draw_before_any_camera_blends_two_levels()
    {
        var draw = new MeshDraw(new MeshBuilder().Floor(30, 20).Build(), Material.Matte, Matrix4x4.Identity, Color.White);

        // A default view holds no camera, and the choice must still work and fall to Receding.
        Assert.Equal(Filtering.Receding, draw.FilteringIn(default));
    }
}
