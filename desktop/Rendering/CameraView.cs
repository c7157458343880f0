namespace SportsGame.Desktop;

/// <summary>A camera and its viewport in the window. The matrix takes row vectors from the world to clip space.</summary>
readonly record struct CameraView(Camera Camera, Matrix4x4 ViewProjection, Vector3 Eye, int X, int Y, int Width, int Height);
