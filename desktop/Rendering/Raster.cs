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

    readonly bool repeats;
    Task<SKBitmap>? work;
    uint texture;

    public Raster(Artwork artwork, Vector2 pixels, bool mipmapped = false, bool repeats = false)
    {
        var whole = new Vector2(MathF.Ceiling(pixels.X), MathF.Ceiling(pixels.Y));
        (Pixels, UvMax, IsMipmapped, this.repeats) = (pixels, pixels / whole, mipmapped, repeats);
        Bytes = (long)(whole.X * whole.Y * (mipmapped ? 5.4f : 4));
        work = Task.Run(() => artwork.Rasterise(pixels));
    }

    public Vector2 Pixels { get; }

    /// <summary>Where the artwork ends within the texture.</summary>
    public Vector2 UvMax { get; }

    public bool IsMipmapped { get; }

    public long Bytes { get; }

    /// <summary>Known once <see cref="Upload"/> has been called.</summary>
    public bool IsOpaque { get; private set; }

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
        using var pixels = bitmap.PeekPixels();
        IsOpaque = pixels.ComputeIsOpaque();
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

    static SKBitmap Finish(Task<SKBitmap> work)
    {
        try
        {
            return work.GetAwaiter().GetResult();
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
