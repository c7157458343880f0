using SkiaSharp;
using Svg.Skia;

namespace SportsGame.Desktop;

/// <summary>A picture as Skia draws it. An SVG is parsed once and replayed for each size.</summary>
sealed class PictureArtwork : Artwork
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Picture picture;
    readonly Lazy<SKPicture> drawing;

    public PictureArtwork(Picture picture)
    {
        // Composing is game code, so it runs here and not on the worker that draws.
        var text = picture.Svg;
        (this.picture, drawing) = (picture, new Lazy<SKPicture>(() => Parse(picture, text!)));
    }

    public override Vector2 Size => picture.Size;

    /// <summary>Each band would copy all the pixels.</summary>
    protected override int BandPixels => picture.Pixels.IsEmpty ? base.BandPixels : int.MaxValue;

    /// <summary>Pixels gain nothing from being rasterised larger than they are.</summary>
    public override Vector2 Fit(Vector2 wanted) => base.Fit(picture.Pixels.IsEmpty ? wanted : Vector2.Min(wanted, Size));

    public override void Dispose()
    {
        if (drawing.IsValueCreated)
            drawing.Value.Dispose();
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (picture.Pixels.IsEmpty)
        {
            canvas.DrawPicture(drawing.Value);
            return;
        }

        var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, picture.Pixels);
        canvas.DrawImage(image, 0, 0, Smooth);
    }

    /// <summary>Records the drawing anew, so that the far larger document tree can be let go.</summary>
    static SKPicture Parse(Picture picture, string text)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new Inter()];
        SKPicture parsed;
        try
        {
            parsed = svg.FromSvg(text) ?? throw new FormatException("It draws nothing.");
        }
        catch (Exception error)
        {
            throw new FormatException($"The picture '{picture.Name}' cannot be drawn: {error.Message}", error);
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(picture.Width, picture.Height));
        canvas.Scale(picture.Width / parsed.CullRect.Width, picture.Height / parsed.CullRect.Height);
        canvas.DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
