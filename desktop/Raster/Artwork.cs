using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>Something that can be rasterised at any size, on any thread.</summary>
abstract class Artwork : IDisposable
{
    /// <summary>The extent of what <see cref="Draw"/> covers.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The pixels that the artwork takes up when it is wanted at a size.</summary>
    public virtual Vector2 Fit(Vector2 wanted) => Vector2.Max(Vector2.Round(wanted), Vector2.One);

    /// <summary>Premultiplied RGBA, top row first, rounded up to whole pixels.</summary>
    public SKBitmap Rasterise(Vector2 pixels)
    {
        var (width, height) = ((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        Draw(canvas);
        return bitmap;
    }

    public virtual void Dispose()
    {
    }

    protected abstract void Draw(SKCanvas canvas);
}
