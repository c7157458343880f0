using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>Reads PNG and JPEG files and writes PNG ones. It needs no window.</summary>
public sealed class ImageFiles : PictureCodec
{
    /// <summary>A small file can claim a vast image, so the claim is checked before anything is unpacked.</summary>
    const long MaxPixels = 50_000_000;

    /// <summary>Makes <see cref="Picture.Decode"/> and <see cref="Picture.ToPng"/> work. So does opening a window.</summary>
    public static void Install() => Installed = new ImageFiles();

    public override Picture? Decode(string name, byte[] encoded, int maxSide)
    {
        if (encoded is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, 0xFF, ..]))
            return null;

        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
            return null;

        // A JPEG can be unpacked at a fraction of its size, which saves most of a large photo's memory.
        var scale = Math.Min(1, (float)maxSide / Math.Max(codec.Info.Width, codec.Info.Height));
        var unpacked = codec.GetScaledDimensions(Math.Min(1, 2 * scale));
        using var source = new SKBitmap(unpacked.Width, unpacked.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(source.Info, source.GetPixels()) != SKCodecResult.Success)
            return null;

        source.SetImmutable();
        var size = Vector2.Max(Vector2.Round(new Vector2(codec.Info.Width, codec.Info.Height) * scale), Vector2.One);
        return Upright(name, source, size, codec.EncodedOrigin);
    }

    public override byte[] EncodePng(Picture picture)
    {
        using var artwork = new PictureArtwork(picture);
        using var bitmap = artwork.Rasterise(artwork.Fit(picture.Size));
        using var pixels = bitmap.PeekPixels();
        var opaque = pixels.ComputeIsOpaque();
        using var view = pixels.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

        // Screenshots are encoded during play, where time matters more than bytes.
        using var file = view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return file.ToArray();
    }

    /// <summary>Cameras store a photo as the sensor saw it and note how it should be turned.</summary>
    static Picture Upright(string name, SKBitmap source, Vector2 size, SKEncodedOrigin origin)
    {
        var (degrees, mirrored) = origin switch
        {
            SKEncodedOrigin.TopRight => (0, true),
            SKEncodedOrigin.BottomRight => (180, false),
            SKEncodedOrigin.BottomLeft => (180, true),
            SKEncodedOrigin.LeftTop => (90, true),
            SKEncodedOrigin.RightTop => (90, false),
            SKEncodedOrigin.RightBottom => (270, true),
            SKEncodedOrigin.LeftBottom => (270, false),
            _ => (0, false),
        };
        var (width, height) = degrees % 180 == 0 ? ((int)size.X, (int)size.Y) : ((int)size.Y, (int)size.X);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var image = SKImage.FromBitmap(source);
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(mirrored ? -1 : 1, 1);
        canvas.RotateDegrees(degrees);
        var target = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return Picture.FromPixels(name, width, height, bitmap.Bytes);
    }
}
