/*
 * Checks rotations, parented transforms, near-equality of vectors and the camera's mapping between
 * screen and world. Expected values can be worked out by hand, and Near allows 0.01 for rounding,
 * in units or degrees.
 */
namespace SportsGame.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Space_is_left_handed_and_angles_survive_a_round_trip()
    {
        // A turn of 90 about Y takes forward to +X, and one about X takes it down.
        Near(Vector3.UnitX, Quaternion.Euler(0, 90, 0) * Vector3.UnitZ);
        Near(-Vector3.UnitY, Quaternion.Euler(90, 0, 0) * Vector3.UnitZ);
        // A negative angle comes back as its positive equal: -30 + 360 = 330.
        Near(new(330, 200, 15), Quaternion.Euler(-30, 200, 15).EulerAngles);
        // At a pitch of 90 the turns about Y and Z share an axis, so many pairs give the same
        // pose; here the whole turn must come back in Y.
        Near(new(90, 40, 0), Quaternion.Euler(90, 40, 0).EulerAngles);
        Near(new(315, 90, 0), Quaternion.LookRotation(new(1, 1, 0)).EulerAngles);
        // Opposite vectors have a cross product of zero, which gives no axis to turn about, so
        // this case needs an axis from elsewhere.
        Near(-Vector3.UnitX, Quaternion.FromTo(Vector3.UnitX, -Vector3.UnitX) * Vector3.UnitX);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_their_parent()
    {
        var parent = Scenes.Current.Add("parent").At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = Scenes.Current.Add("child").At(5, 5, 5).Turned(10, 20, 30);
        child.SetParent(parent);
        Near(new(5, 5, 5), child.Transform.Position);
        Near(new(10, 20, 30), child.Transform.EulerAngles);
        // World scale 1 under a parent of scale 2 needs a local scale of 0.5.
        Near(new(0.5f), child.Transform.LocalScale);
        int version = child.Transform.Version;
        // Only the parent is written, yet the child's version must change, or a cache that relies
        // on it would keep the old pose.
        parent.Transform.Position += Vector3.UnitY;
        Assert.NotEqual(version, child.Transform.Version);
        Near(new(5, 6, 5), child.Transform.Position);
    }

    [Fact]
    public void Degenerate_vectors_stay_finite_and_moving_towards_lands_exactly()
    {
        var target = new Vector3(0.1f, 0.7f, 3.3f);
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // A step of 10 exceeds the distance, so the target itself must come back; start plus
        // difference could round to a neighbouring value.
        Assert.Equal(target, Vector3.MoveTowards(Vector3.One, target, 10));
    }

    [Theory]
    [InlineData(0.9e-5f, true)]
    [InlineData(1.1e-5f, false)]
    public void Vectors_within_a_hundred_thousandth_are_the_same(float apart, bool same)
    {
        var at = new Vector3(3.3f, -0.7f, 0.1f);
        // The limit is on distance and not on each axis. At 1.1e-5 the longest axis differs by
        // only 2/3 of that, 0.73e-5, and still the vectors count as different.
        var step = Vector3.Normalize(new Vector3(1, 2, -2)) * apart;
        Assert.Equal(same, at.Approximately(at + step));
        Assert.Equal(same, at.XY.Approximately(at.XY + new Vector2(0.6f, -0.8f) * apart));
    }

    [Theory]
    [InlineData(true, Orientation.Landscape, 0)]
    [InlineData(false, Orientation.Portrait, 0)]
    [InlineData(false, Orientation.Landscape, 2)]
    public void Screen_and_world_points_round_trip(bool orthographic, Orientation orientation, float shift)
    {
        Screen.Orientation = orientation;
        var camera = Scenes.Current.Add("camera").At(1, 9, -10).Turned(30, 10, 0).Add(new Camera { Orthographic = orthographic });
        camera.Shift = new(0, shift);
        var point = new Vector3(3, 1, 4);
        var seen = camera.WorldToScreen(point);
        // seen.Z carries the depth, without which a screen point stands for a whole line in the
        // world.
        Near(point, camera.ScreenToWorld(seen.XY, seen.Z));
        Near(point, camera.ScreenToRay(seen.XY).HitPlane(point, Vector3.UnitY)!.Value);
        Assert.True(camera.WorldToScreen(point + camera.Transform.Up).Y > seen.Y);
    }

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");
}
