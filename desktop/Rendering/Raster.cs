using Raylib_cs;
using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>An artwork at one size. A worker draws it, so all that a new scene needs is rasterised side by side.</summary>
sealed class Raster : IDisposable
{
    const int Linear = 0x2601;
    const int LinearMipmapLinear = 0x2703;
    const int ClampToEdge = 0x812F;
    const int Repeat = 0x2901;

    /// <summary>A side just over a power of two shrinks to it, rather than doubling.</summary>
    const float MostShrink = 0.88f;

    readonly bool repeats;
    Task<(SKBitmap Bitmap, Coverage Coverage)>? work;
    Coverage coverage;
    uint texture;

    /// <summary>
    /// A software renderer compiles every shader anew for sides that are powers of two. So a mipmapped raster is stretched until
    /// both sides are, and any other is padded until neither is.
    /// </summary>
    public Raster(Artwork artwork, Vector2 pixels, bool mipmapped = false, bool repeats = false)
    {
        (Pixels, IsMipmapped, this.repeats) = (pixels, mipmapped, repeats);
        var drawn = mipmapped ? new Vector2(PowerOfTwo(pixels.X), PowerOfTwo(pixels.Y)) : pixels;
        var whole = mipmapped ? drawn : new Vector2(Padded(pixels.X), Padded(pixels.Y));
        UvMax = drawn / whole;
        Bytes = (long)(whole.X * whole.Y * (mipmapped ? 5.4f : 4));
        work = Task.Run(() =>
        {
            var bitmap = artwork.Rasterise(drawn, whole);
            return (bitmap, Coverage.Of(bitmap, drawn, findPatches: !mipmapped));
        });
    }

    public Vector2 Pixels { get; }

    /// <summary>Where the artwork ends within the texture.</summary>
    public Vector2 UvMax { get; }

    public bool IsMipmapped { get; }

    public long Bytes { get; }

    /// <summary>False until <see cref="Upload"/> has been called.</summary>
    public bool IsOpaque => coverage.IsOpaque;

    /// <summary>The parts worth drawing; null for all of it, and until <see cref="Upload"/> has been called.</summary>
    public Patch[]? Patches => coverage.Patches;

    /// <summary>No frame waits for it.</summary>
    public bool InBackground { get; init; }

    public bool IsComing => InBackground && work is { IsCompleted: false };

    /// <summary>The last frame that drew it.</summary>
    public int LastUsed { get; set; }

    /// <summary>Waits for the worker and returns the texture. One that failed is logged and stays clear.</summary>
    public unsafe uint Upload()
    {
        if (work is null)
            return texture;

        using var bitmap = Finish(work);
        work = null;
        texture = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (IsMipmapped)
        {
            int levels;
            Rlgl.GenTextureMipmaps(texture, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        }
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, IsMipmapped ? LinearMipmapLinear : Linear);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Linear);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, repeats ? Repeat : ClampToEdge);
        return texture;
    }

    public void Dispose()
    {
        if (work is null)
            Rlgl.UnloadTexture(texture);
        else
            Finish(work).Dispose();
    }

    static float PowerOfTwo(float side) => BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(side * MostShrink));

    static float Padded(float side)
    {
        var whole = (int)MathF.Ceiling(side);
        while (int.IsPow2(whole))
            whole++;
        return whole;
    }

    SKBitmap Finish(Task<(SKBitmap, Coverage)> drawing)
    {
        try
        {
            (var bitmap, coverage) = drawing.GetAwaiter().GetResult();
            return bitmap;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            var clear = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
            clear.Erase(SKColors.Empty);
            return clear;
        }
    }
}
