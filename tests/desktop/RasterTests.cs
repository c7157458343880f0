/*
 * Checks how vector pictures turn into pixels. Svg wraps a fragment of markup in a root element
 * and names the picture "test", and Rasterise draws it once at a square size, so the first tests
 * can inspect bytes directly. The last two go through a RasterSet, which serves a raster for a
 * wanted size and a frame number, and they test when it may reuse one of another size.
 */
using SkiaSharp;

namespace SportsGame.Desktop.Tests;

public sealed class RasterTests
{
    static Picture Svg(string body, string root = "viewBox='0 0 100 100'") =>
        Picture.FromSvg("test", $"<svg xmlns='http://www.w3.org/2000/svg' {root}>{body}</svg>");

    static SKBitmap Rasterise(Picture picture, int side)
    {
        using var artwork = new PictureArtwork(picture);
        return artwork.Rasterise(new Vector2(side));
    }

    [Theory]
    [InlineData("viewBox='0 0 100 100'", 40)]
    [InlineData("width='300' height='300' viewBox='0 0 100 100'", 40)]
    [InlineData("viewBox='0 0 100 100'", 1500)]
    public void An_svg_fills_its_raster_premultiplied_and_without_seams(string root, int side)
    {
        using var bitmap = Rasterise(Svg("<rect x='50' width='50' height='100' fill='red' opacity='.5'/>", root), side);

        for (var y = 0; y < side; y++)
        {
            // The rectangle starts at half the width, so at side 40 column 19 must be wholly empty
            // and column 39 filled; at four bytes a pixel, a row starts at y * side * 4.
            Assert.Equal([0, 0, 0, 0], bitmap.GetPixelSpan().Slice((y * side + side / 2 - 1) * 4, 4).ToArray());
            var pixel = bitmap.GetPixelSpan().Slice((y * side + side - 1) * 4, 4);
            Assert.InRange(pixel[3], 127, 128);
            // Premultiplied colour stores red times alpha, so pure red at half opacity gives equal
            // bytes of 127 or 128, not 255.
            Assert.Equal(pixel[3], pixel[0]);
        }
    }

    [Fact]
    public void Text_in_an_svg_needs_no_installed_font_and_follows_its_weight()
    {
        static int Ink(string weight)
        {
            var text = $"<text y='70' font-size='60' font-family='Nowhere' font-weight='{weight}'>Hi</text>";
            using var bitmap = Rasterise(Svg(text), 100);
            return bitmap.Pixels.Count(pixel => pixel.Alpha > 128);
        }

        Assert.InRange(Ink("normal"), 300, Ink("bold") - 200);
    }

    [Fact]
    public void A_broken_svg_is_reported_by_name() =>
        Assert.Contains("'test'", Assert.Throws<FormatException>(() => Rasterise(Svg("<g>"), 10)).Message);

    [Fact]
    public void A_picture_that_scales_is_rasterised_in_few_steps_and_exactly_once_it_rests()
    {
        using var set = new RasterSet(new PictureArtwork(Svg("<circle r='50'/>")));
        var frame = 0;
        // The side swings between 50 and 350 over 200 frames, yet two to five rasters must do.
        for (; frame < 200; frame++)
            Show(200 + 150 * MathF.Sin(frame / 10f));
        Assert.InRange(set.Count, 2, 5);

        Assert.True(SpinWait.SpinUntil(() => Show(217, frame++).Pixels == new Vector2(217), TimeSpan.FromSeconds(10)));
        // The last poll showed frame - 1, so its raster survives: 217 * 217 * 4 = 188,356 bytes.
        Assert.Equal(217 * 217 * 4, set.Evict(usedBefore: frame - 1));

        Raster Show(float side, int? at = null) => set.Flat(new Vector2(side), at ?? frame);
    }

    [Fact]
    public void A_screenshot_never_settles_for_a_stretched_raster()
    {
        using var set = new RasterSet(new PictureArtwork(Svg("<circle r='50'/>")));
        var first = set.Flat(new Vector2(100), 1);

        Assert.Same(first, set.Flat(new Vector2(90), 1));
        Assert.Equal(new Vector2(90), set.Flat(new Vector2(90), 1, exact: true).Pixels);
    }
}
