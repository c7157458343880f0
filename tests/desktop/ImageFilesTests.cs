/*
 * Checks the image codec behind Picture: exact pixels through PNG, photos shrunk and turned
 * upright, and null for files it will not read. The constructor installs the codec before each
 * test uses Picture.
 */
using SkiaSharp;

namespace SportsGame.Desktop.Tests;

public sealed class ImageFilesTests
{
    public ImageFilesTests() => ImageFiles.Install();

    /// <summary>Red on the left and blue on the right.</summary>
    static byte[] Encode(SKEncodedImageFormat format, int width = 400, int height = 200)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        bitmap.Erase(SKColors.Blue);
        bitmap.Erase(SKColors.Red, new SKRectI(0, 0, width / 2, height));
        return bitmap.Encode(format, 95).ToArray();
    }

    [Fact]
    public void Pixels_survive_a_round_trip()
    {
        // Four RGBA pixels: opaque red, green at alpha 128, a clear one and a nearly black one,
        // whose small values would show any rounding.
        byte[] rgba = [255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 0, 0, 1, 2, 3, 255];

        Assert.Equal(rgba, Picture.Decode("copy", Picture.FromPixels("dots", 2, 2, rgba).ToPng()!)!.Pixels.ToArray());
    }

    [Fact]
    public void A_photo_is_shrunk_and_stood_upright()
    {
        // An Exif block whose one entry says: turn a quarter clockwise.
        byte[] turned =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, 6, 0, 0, 0, 0, 0, 0];
        var jpeg = Encode(SKEncodedImageFormat.Jpeg);
        // The Exif block goes in after the JPEG's two opening bytes, ahead of the other segments.
        var photo = Picture.Decode("photo", [.. jpeg[..2], .. turned, .. jpeg[2..]], maxSide: 50)!;

        // Turned, 400 by 200 becomes 200 by 400, and a longest side of 50 then makes it 25 by 50.
        Assert.Equal(new Vector2(25, 50), photo.Size);
        // The first byte is the red of the first pixel, and the last but one is the blue of the
        // last pixel.
        Assert.True(photo.Pixels[0] > 240 && photo.Pixels[^2] > 240, "red on top, blue below");
    }

    [Fact]
    public void Damaged_foreign_and_vast_images_are_refused()
    {
        var png = Encode(SKEncodedImageFormat.Png);
        using var vast = new SKBitmap(8000, 8000, SKColorType.Gray8, SKAlphaType.Opaque);
        vast.Erase(SKColors.Black);

        // The intact PNG decodes, so the cut ones below are refused for what is missing from them.
        Assert.NotNull(Picture.Decode("sound", png));
        Assert.All(
            [[], [1, 2, 3], png[..20], png[..(png.Length / 2)], Encode(SKEncodedImageFormat.Webp),
                vast.Encode(SKEncodedImageFormat.Png, 100).ToArray()],
            (byte[] file) => Assert.Null(Picture.Decode("bad", file)));
    }
}
