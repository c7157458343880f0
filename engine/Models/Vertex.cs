using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>One corner of a mesh, laid out as the renderer reads it. <see cref="MeshKind"/> says how.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>The point of the texture: (0, 0) is the picture's top left, (1, 1) its bottom right.</summary>
    public Vector2 Uv = uv;

    public Vector4 Color = new(color.R, color.G, color.B, color.A);

    /// <summary>Where in its rhythm this corner follows <see cref="MeshSource.Hop"/>, up to 1. At 0 it stays still.</summary>
    public float HopPhase;
}
