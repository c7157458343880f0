using System.Runtime.InteropServices;
using Raylib_cs;

namespace SportsGame.Desktop;

/// <summary>A corner in clip space, with a place in its artwork from 0 to 1 and a premultiplied RGBA colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
readonly record struct BatchVertex(Vector4 Position, Vector2 Uv, uint Color);

/// <summary>Gathers triangles and draws them in as few calls as their order allows.</summary>
sealed unsafe class Batch : IDisposable
{
    const int FirstCapacity = 3 * 4096;

    readonly record struct State(Raster? Raster, bool Solid, PixelRect Clip, Filtering Filtering);

    readonly List<(State State, int Start)> calls = [];
    readonly BatchShaders shaders;
    readonly uint array = Rlgl.LoadVertexArray();
    BatchVertex[] vertices = new BatchVertex[FirstCapacity];
    uint buffer;
    int bufferRoom;
    State state;
    int count;

    public Batch(BatchShaders shaders)
    {
        this.shaders = shaders;

        // The library remembers the blend mode of an earlier window and would skip setting it for this one.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public PixelRect Viewport { get; set; }

    /// <summary>Whether models hide the triangles behind them.</summary>
    public bool TestsDepth { get; set; }

    /// <summary>Sets how the next triangles are drawn. Solid ones skip blending unless the raster is see-through.</summary>
    public void Use(Raster? raster, bool solid, PixelRect clip, Filtering filtering = Filtering.Flat) =>
        state = new State(raster, solid, clip, filtering);

    public void Triangle(in BatchVertex a, in BatchVertex b, in BatchVertex c)
    {
        if (count == vertices.Length)
            Array.Resize(ref vertices, 2 * count);
        if (calls.Count == 0 || calls[^1].State != state)
            calls.Add((state, count));
        var uvMax = state.Raster?.UvMax ?? Vector2.One;
        vertices[count++] = a with { Uv = a.Uv * uvMax };
        vertices[count++] = b with { Uv = b.Uv * uvMax };
        vertices[count++] = c with { Uv = c.Uv * uvMax };
    }

    public void Quad(in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Draws what has been gathered, whatever state others left the device in.</summary>
    public void Flush()
    {
        if (count == 0)
            return;

        Prepare();
        var shader = 0u;
        for (var i = 0; i < calls.Count; i++)
        {
            var ((raster, solid, clip, filtering), start) = calls[i];
            raster?.Bind(filtering);
            if (shader != (raster is null ? shaders.Plain : shaders.Textured))
                Rlgl.EnableShader(shader = raster is null ? shaders.Plain : shaders.Textured);
            if (solid && raster is not { IsOpaque: false })
                Rlgl.DisableColorBlend();
            else
                Rlgl.EnableColorBlend();
            Gpu.Scissor(clip);
            Rlgl.DrawVertexArray(start, (i + 1 < calls.Count ? calls[i + 1].Start : count) - start);
        }
        Rlgl.DisableVertexArray();
        Rlgl.EnableColorBlend();
        Gpu.Scissor(Viewport);
        Discard();
    }

    /// <summary>Draws what has been gathered and hands it to the driver at once, apart from whatever comes after.</summary>
    public void FlushAlone()
    {
        Flush();
        Gpu.Flush();
    }

    /// <summary>Forgets what has been gathered.</summary>
    public void Discard()
    {
        calls.Clear();
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    void Prepare()
    {
        Rlgl.Viewport(Viewport.X, Viewport.Y, Viewport.Width, Viewport.Height);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        if (TestsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(array);
        if (bufferRoom < count)
            GrowBuffer();
        fixed (BatchVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(BatchVertex), 0);
    }

    void GrowBuffer()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        bufferRoom = vertices.Length;
        buffer = Rlgl.LoadVertexBuffer(null, bufferRoom * sizeof(BatchVertex), true);
        Rlgl.SetVertexAttribute(0, 4, Gpu.Float, false, sizeof(BatchVertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Gpu.Float, false, sizeof(BatchVertex), 16);
        Rlgl.SetVertexAttribute(2, 4, Gpu.UnsignedByte, true, sizeof(BatchVertex), 24);
        for (var i = 0u; i < 3; i++)
            Rlgl.EnableVertexAttribute(i);
    }
}
