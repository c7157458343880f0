/*
 * Builds both programs when constructed and unloads them on Dispose. Batch.Flush uses Plain for
 * triangles without a raster and Textured for the others.
 */
using Raylib_cs;

namespace SportsGame.Desktop;

/// <summary>The two programs that draw everything flat.</summary>
sealed class BatchShaders : IDisposable
{
    /// <summary>
    /// The locations must match the attributes set in Batch.GrowBuffer. Positions arrive already in
    /// clip space, so no matrix is applied.
    /// </summary>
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

    /// <summary>
    /// The tint is premultiplied, so fading scales all four channels together.
    /// </summary>
    const string TexturedShader = """
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 color;
        void main() { color = texture(picture, uv) * tint; }
        """;

    public uint Plain { get; } = Gpu.LoadShader(VertexShader, PlainShader);

    public uint Textured { get; } = Gpu.LoadShader(VertexShader, TexturedShader);

    public void Dispose()
    {
        Rlgl.UnloadShaderProgram(Plain);
        Rlgl.UnloadShaderProgram(Textured);
    }
}
