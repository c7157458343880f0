namespace SportsGame.Desktop;

/// <summary>Takes the engine's left-handed world to the device's clip space, whose depth runs from -1 to 1.</summary>
static class CameraMatrices
{
    public static Matrix4x4 ViewProjection(Camera camera)
    {
        var pose = camera.Transform.DrawMatrix;
        var view = Matrix4x4.CreateLookToLeftHanded(
            pose.Translation, new Vector3(pose.M31, pose.M32, pose.M33), new Vector3(pose.M21, pose.M22, pose.M23));

        var (half, near, far) = (camera.HalfSizeAt(1), camera.Near, camera.Far);
        var projection = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
        var shift = Matrix4x4.CreateTranslation(new Vector3(-camera.Shift, 0));
        return view * (camera.Orthographic
            ? projection with { M33 = 2 / (far - near), M43 = (near + far) / (near - far), M44 = 1 }
            : projection with { M33 = (far + near) / (far - near), M43 = 2 * near * far / (near - far), M34 = 1 }) * shift;
    }

    /// <summary>For painting in the pixels of a screen of that size. Depth plays no part.</summary>
    public static Matrix4x4 Overlay(Vector2 size) => new() { M11 = 2 / size.X, M22 = 2 / size.Y, M41 = -1, M42 = -1, M44 = 1 };
}
