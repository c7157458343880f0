/*
 * Keeps one mesh in OpenGL buffers and draws from them. Draw calls Upload only when the mesh's
 * version has changed; Upload refills the buffers and has Allocate replace them when they are too
 * small. A disposed copy must not be drawn again, since its version still matches and nothing
 * would be uploaded.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace SportsGame.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each field of a <see cref="Vertex"/>.</summary>
    static readonly int[] Attributes = [3, 3, 2, 4, 1];

    /// <summary>
    /// Scratch space that the class shares and each upload refills, so uploads must run one at a
    /// time.
    /// </summary>
    static readonly List<ushort> ShortIndices = [];

    uint array;
    uint vertexBuffer;
    uint indexBuffer;
    int vertexRoom;
    int indexRoom;
    int version = -1;
    int count;
    bool isIndexed;

    /// <summary>The frame in which it was last drawn.</summary>
    public long LastDrawn { get; private set; }

    public void Draw(Mesh mesh)
    {
        if (version != mesh.Version)
            Upload(mesh);

        LastDrawn = Time.Frame;
        Rlgl.EnableVertexArray(array);
        if (isIndexed)
            Rlgl.DrawVertexArrayElements(0, count, null);
        else
            Rlgl.DrawVertexArray(0, count);
    }

    public void Dispose()
    {
        if (array == 0)
            return;

        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        array = 0;
    }

    void Upload(Mesh mesh)
    {
        (version, count) = (mesh.Version, mesh.Indices.Length);

        // The library draws with 16-bit indices only, so a larger mesh is spelled out corner by corner.
        isIndexed = mesh.Vertices.Length <= ushort.MaxValue;
        // A mesh of 70,000 vertices and 300,000 indices becomes 300,000 vertices without indices;
        // count is 300,000 either way.
        var vertices = isIndexed ? mesh.Vertices : SpelledOut(mesh);
        ShortIndices.Clear();
        foreach (int index in isIndexed ? mesh.Indices : [])
            ShortIndices.Add((ushort)index);

        if (vertices.Length > vertexRoom || ShortIndices.Count > indexRoom)
        {
            // A mesh that has grown once will grow again.
            int headroom = array == 0 ? 1 : 2;
            // Growing from 100 to 150 vertices reserves 300, so later growth up to 300 refills the
            // same buffer.
            Allocate(vertices.Length * headroom, ShortIndices.Count * headroom, changes: version > 0);
        }

        // OpenGL records the index buffer in the vertex array that is bound, so this mesh's own
        // must be bound before the buffers are filled.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
        fixed (ushort* data = CollectionsMarshal.AsSpan(ShortIndices))
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, ShortIndices.Count * sizeof(ushort), 0);
    }

    static Vertex[] SpelledOut(Mesh mesh) => Array.ConvertAll(mesh.Indices.ToArray(), index => mesh.Vertices[index]);

    void Allocate(int vertices, int indices, bool changes)
    {
        Dispose();
        (vertexRoom, indexRoom) = (vertices, indices);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(Vertex), changes);
        int offset = 0;
        // The fields start at bytes 0, 12, 24, 32 and 48, so Attributes must keep to the order and
        // sizes in Vertex.
        for (uint i = 0; i < Attributes.Length; i++)
        {
            Rlgl.SetVertexAttribute(i, Attributes[i], Gpu.Float, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(i);
            offset += Attributes[i] * sizeof(float);
        }

        indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), changes);
    }
}
