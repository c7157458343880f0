using Raylib_cs;
using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>An artwork at one size. A worker draws it, so all that a new scene needs is rasterised side by side.</summary>
sealed class Raster : IDisposable
{
    const int Nearest = 0x2600;
    const int Linear = 0x2601;
    const int LinearMipmapNearest = 0x2701;
    const int LinearMipmapLinear = 0x2703;
    const int ClampToEdge = 0x812F;
    const int Repeat = 0x2901;

    /// <summary>A side just over a power of two shrinks to it, rather than doubling.</summary>
    const float MostShrink = 0.88f;

    /// <summary>In hundredths of a level: where only one is read, the larger is preferred.</summary>
    const int SharperLevel = -35;

    readonly bool repeats;
    Task<(SKBitmap Bitmap, Coverage Coverage)>? work;
    Coverage coverage;
    Filtering? filtering;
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

    /// <summary>False until <see cref="Bind"/> has been called.</summary>
    public bool IsOpaque => coverage.IsOpaque;

    /// <summary>The parts worth drawing; null for all of it, and until <see cref="Bind"/> has been called.</summary>
    public Patch[]? Patches => coverage.Patches;

    /// <summary>No frame waits for it.</summary>
    public bool InBackground { get; init; }

    public bool IsComing => InBackground && work is { IsCompleted: false };

    /// <summary>The last frame that drew it.</summary>
    public int LastUsed { get; set; }

    /// <summary>Waits for the worker and binds the texture. One that failed is logged and stays clear.</summary>
    public void Bind(Filtering wanted)
    {
        if (work is not null)
            Upload(work);
        if (filtering != wanted)
            Filter(wanted);
        Rlgl.EnableTexture(texture);
    }

    public void Dispose()
    {
        if (work is null)
            Rlgl.UnloadTexture(texture);
        else
            Finish(work).Dispose();
    }

    unsafe void Upload(Task<(SKBitmap, Coverage)> drawing)
    {
        using var bitmap = Finish(drawing);
        work = null;
        texture = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (IsMipmapped)
        {
            int levels;
            Rlgl.GenTextureMipmaps(texture, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        }
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, repeats ? Repeat : ClampToEdge);
    }

    void Filter(Filtering wanted)
    {
        filtering = wanted;
        var within = wanted == Filtering.Exact ? Nearest : Linear;
        var across = wanted == Filtering.Receding ? LinearMipmapLinear : LinearMipmapNearest;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, IsMipmapped ? across : within);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, within);
        if (IsMipmapped)
            Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, wanted == Filtering.Receding ? 0 : SharperLevel);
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
