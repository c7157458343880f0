using System.Runtime.InteropServices;
using Raylib_cs;

namespace SportsGame.Desktop;

/// <summary>A corner in clip space, with a premultiplied RGBA colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
readonly record struct BatchVertex(Vector4 Position, Vector2 Uv, uint Color);

/// <summary>Gathers triangles and draws them in as few calls as their order allows.</summary>
sealed unsafe class Batch : IDisposable
{
    const int Capacity = 3 * 16384;

    const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexTint;
        out vec2 uv;
        out vec4 tint;
        void main() { gl_Position = position; uv = vertexUv; tint = vertexTint; }
        """;

    const string PlainShader = """
        #version 330
        in vec4 tint;
        out vec4 color;
        void main() { color = tint; }
        """;

    const string TexturedShader = """
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 color;
        void main() { color = texture(picture, uv) * tint; }
        """;

    readonly record struct State(Raster? Raster, bool Solid, PixelRect Clip);

    readonly BatchVertex[] vertices = new BatchVertex[Capacity];
    readonly List<(State State, int Start)> calls = [];
    readonly uint plain = Gpu.LoadShader(VertexShader, PlainShader);
    readonly uint textured = Gpu.LoadShader(VertexShader, TexturedShader);
    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint buffer;
    State state;
    int count;

    public Batch()
    {
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(BatchVertex), true);
        Rlgl.SetVertexAttribute(0, 4, Gpu.Float, false, sizeof(BatchVertex), 0);
        Rlgl.SetVertexAttribute(1, 2, Gpu.Float, false, sizeof(BatchVertex), 16);
        Rlgl.SetVertexAttribute(2, 4, Gpu.UnsignedByte, true, sizeof(BatchVertex), 24);
        for (var i = 0u; i < 3; i++)
            Rlgl.EnableVertexAttribute(i);
        Rlgl.DisableVertexArray();

        // The library remembers the blend mode of an earlier window and would skip setting it for this one.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public PixelRect Viewport { get; set; }

    /// <summary>Whether models hide the triangles behind them.</summary>
    public bool TestsDepth { get; set; }

    /// <summary>Sets how the next triangles are drawn. Solid ones skip blending unless the raster is see-through.</summary>
    public void Use(Raster? raster, bool solid, PixelRect clip) => state = new State(raster, solid, clip);

    public void Triangle(in BatchVertex a, in BatchVertex b, in BatchVertex c)
    {
        if (count == Capacity)
            Flush();
        if (calls.Count == 0 || calls[^1].State != state)
            calls.Add((state, count));
        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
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
            var ((raster, solid, clip), start) = calls[i];
            if (raster is not null)
                Rlgl.EnableTexture(raster.Upload());
            if (shader != (raster is null ? plain : textured))
                Rlgl.EnableShader(shader = raster is null ? plain : textured);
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
        calls.Clear();
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadShaderProgram(plain);
        Rlgl.UnloadShaderProgram(textured);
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
        fixed (BatchVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(BatchVertex), 0);
    }
}
