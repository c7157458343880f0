namespace SportsGame.Desktop;

/// <summary>Draws what a camera sees before its sprites and canvases are painted.</summary>
interface IScenePass : IDisposable
{
    /// <summary>Off-screen work, such as a shadow map. Leaves the window's framebuffer bound.</summary>
    void Prepare(Camera camera);

    /// <summary>Draws into the cleared viewport. True if it wrote depth, which then hides what is painted behind.</summary>
    bool Draw(in CameraView view);
}

/// <summary>A camera and its viewport in the window. The matrix takes row vectors from the world to clip space.</summary>
readonly record struct CameraView(Camera Camera, Matrix4x4 ViewProjection, Vector3 Eye, int X, int Y, int Width, int Height);
