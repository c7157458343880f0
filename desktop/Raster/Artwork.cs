using System.Runtime.InteropServices;
using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>Something that can be rasterised at any size, on any thread.</summary>
abstract class Artwork : IDisposable
{
    /// <summary>A large raster is split into bands of about this many pixels, which are drawn side by side.</summary>
    protected virtual int BandPixels => 120_000;

    /// <summary>The extent of what <see cref="Draw"/> covers.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The pixels that the artwork takes up when it is wanted at a size.</summary>
    public virtual Vector2 Fit(Vector2 wanted) => Vector2.Max(Vector2.Round(wanted), Vector2.One);

    /// <summary>Premultiplied RGBA, top row first, rounded up to whole pixels.</summary>
    /// <param name="padded">A larger size for the bitmap, which is filled by repeating the last column and row.</param>
    public SKBitmap Rasterise(Vector2 pixels, Vector2? padded = null)
    {
        var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        var whole = padded ?? new Vector2(width, height);
        var bitmap = new SKBitmap((int)whole.X, (int)whole.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bands = Math.Clamp(width * height / BandPixels, 1, Math.Min(Environment.ProcessorCount, height));
        if (bands == 1)
            DrawBand(0);
        else
            Parallel.For(0, bands, DrawBand);
        Pad(bitmap, width, height);
        return bitmap;

        void DrawBand(int band)
        {
            var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
            using var surface = SKSurface.Create(
                bitmap.Info.WithSize(width, bottom - top), bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(0, -top);
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            Draw(canvas);
        }
    }

    public virtual void Dispose()
    {
    }

    protected abstract void Draw(SKCanvas canvas);

    static void Pad(SKBitmap bitmap, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (stride, rows) = (bitmap.Width, bitmap.Height);
        for (var row = 0; row < height && width < stride; row++)
            pixels.Slice(row * stride + width, stride - width).Fill(pixels[row * stride + width - 1]);
        for (var row = height; row < rows; row++)
            pixels.Slice((height - 1) * stride, stride).CopyTo(pixels[(row * stride)..]);
    }
}
