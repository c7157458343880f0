using System.Runtime.InteropServices;
using Raylib_cs;
using Color = SportsGame.Engine.Color;

namespace SportsGame.Desktop;

/// <summary>Small helpers over the graphics layer.</summary>
static unsafe partial class Gpu
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;

    const uint DrawFramebuffer = 0x8CA9;
    const int ColorBuffer = 0x4000;
    const int DepthAndStencilBuffers = 0x100 | 0x400;

    static readonly delegate* unmanaged<int, void> ClearBuffers =
        (delegate* unmanaged<int, void>)SystemLibrary.Find("libGL.so.1", "glClear");

    static readonly delegate* unmanaged<void> FlushCommands =
        (delegate* unmanaged<void>)SystemLibrary.Find("libGL.so.1", "glFlush");

    /// <summary>Starts the driver on the commands given so far, without waiting for them.</summary>
    public static void Flush()
    {
        if (FlushCommands is not null)
            FlushCommands();
    }

    /// <summary>Uploads a row-vector matrix, for use as <c>matrix * vector</c> in a shader.</summary>
    public static void SetMatrix(int location, in Matrix4x4 matrix) =>
        Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(matrix));

    public static uint LoadShader(string vertex, string fragment)
    {
        using var vertexText = vertex.ToUtf8Buffer();
        using var fragmentText = fragment.ToUtf8Buffer();
        return Rlgl.LoadShaderCode(vertexText.AsPointer(), fragmentText.AsPointer());
    }

    public static void Scissor(PixelRect area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
    }

    /// <summary>
    /// The back buffer as RGBA, top row first, for the caller to free. It is copied before it is read, because some drivers
    /// read only one sample of each pixel, while a copy blends them all.
    /// </summary>
    public static byte* ReadPixels(int width, int height)
    {
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.EnableFramebuffer(copy.Id);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);
        return pixels;
    }

    /// <summary>Clears the depth within the scissor, and the colour too if one is given.</summary>
    public static void Clear(Color? color)
    {
        var (r, g, b, _) = color ?? default;
        var paints = color is not null;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(Color.ToByte(r), Color.ToByte(g), Color.ToByte(b), 255);
        if (ClearBuffers is not null)
        {
            // The unused stencil is packed with the depth, and keeping it costs a software renderer more than clearing it.
            ClearBuffers(DepthAndStencilBuffers | (paints ? ColorBuffer : 0));
            return;
        }

        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>The binding declares this one without its parameters.</summary>
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int mask);
}
