using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SportsGame.Engine;

/// <summary>
/// Triangles to draw, made by a <see cref="MeshBuilder"/>. A built mesh never changes, so any number of models and scenes
/// may share it. A triangle a, b, c faces along (b - a) × (c - a): clockwise, seen from the front.
/// </summary>
public sealed class Mesh
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    internal Mesh(MeshKind kind = MeshKind.Surface) => Kind = kind;

    public MeshKind Kind { get; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public int TriangleCount => indices.Count / 3;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The painted lines that are drawn on top of this mesh, if it has any.</summary>
    public Mesh? Markings { get; internal set; }

    /// <summary>Changes whenever an effect rewrites its own mesh.</summary>
    public int Version { get; private set; }

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    /// <summary>Adds a vertex that is drawn up to <paramref name="reach"/> away from its position, and gives its index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal int Add(in Vertex vertex, float reach = 0)
    {
        vertices.Add(vertex);
        Bounds = Bounds.Include(vertex.Position, reach);
        return vertices.Count - 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    internal void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds one cross-section of a marking or ribbon, joined to the one before unless it starts a strip.</summary>
    internal void AddStripPoint(Vector3 point, Vector3 along, float width, Color color, bool starts)
    {
        int left = Add(new Vertex(point, along, new Vector2(-1, width / 2), color), width);
        Add(new Vertex(point, along, new Vector2(1, width / 2), color));
        if (!starts)
            AddQuad(left - 2, left, left + 1, left - 1);
    }

    /// <summary>Adds a quad that faces the camera, spanning ±<paramref name="right"/> and ±<paramref name="up"/>.</summary>
    internal void AddBillboard(Vector3 centre, Vector2 right, Vector2 up, Color color)
    {
        int first = Add(new Vertex(centre, new Vector3(-right - up, 0), new Vector2(0, 1), color), (right + up).Length());
        Add(new Vertex(centre, new Vector3(up - right, 0), new Vector2(0, 0), color));
        Add(new Vertex(centre, new Vector3(up + right, 0), new Vector2(1, 0), color));
        Add(new Vertex(centre, new Vector3(right - up, 0), new Vector2(1, 1), color));
        AddQuad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>A mesh of one square that always faces the camera: a glow, a flare, a marker.</summary>
    public static Mesh Billboard(float size)
    {
        var mesh = new Mesh(MeshKind.Billboard);
        mesh.AddBillboard(Vector3.Zero, new Vector2(size / 2, 0), new Vector2(0, size / 2), Color.White);
        return mesh;
    }
}
