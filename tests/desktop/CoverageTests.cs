/*
 * Draws small SVG pictures into bitmaps slightly larger than the art and checks what Coverage.Of
 * reports about them: the patches that hold visible pixels, and whether the whole is opaque.
 */
namespace SportsGame.Desktop.Tests;

public sealed class CoverageTests
{
    static PictureArtwork Artwork(string shapes) =>
        new(Picture.FromSvg("Test", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 500 256">{shapes}</svg>"""));

    [Fact]
    public void Every_pixel_that_shows_lies_in_exactly_one_patch_and_the_empty_middle_in_none()
    {
        using var artwork = Artwork(
            """<path d="M3 250V5h494v245" fill="none" stroke="red" stroke-width="7"/><circle cx="90" cy="130" r="9"/>""");
        // The bitmap has one row more than the art, so patches must be measured against the art's
        // 256 rows and not the bitmap's 257.
        using var bitmap = artwork.Rasterise(artwork.Size, padded: new Vector2(500, 257));

        var patches = Coverage.Of(bitmap, artwork.Size, findPatches: true).Patches!;

        Assert.Equal(0, PatchesAt(250, 150));
        for (var y = 0; y < 256; y++)
        {
            // A visible pixel needs exactly one patch. A clear one may fall inside a patch, but
            // never two, since overlapping patches would blend it twice.
            for (var x = 0; x < 500; x++)
                Assert.InRange(PatchesAt(x, y), bitmap.GetPixel(x, y).Alpha > 0 ? 1 : 0, 1);
        }

        int PatchesAt(int x, int y)
        {
            // The pixel's centre as a fraction of the art: pixel 0, 0 becomes 0.001, 0.00195.
            // Clamp returns the point unchanged only if it lies within the patch.
            var at = new Vector2(x + 0.5f, y + 0.5f) / artwork.Size;
            return patches.Count(patch => Vector2.Clamp(at, patch.Near, patch.Far) == at);
        }
    }

    [Fact]
    public void Padding_repeats_the_edge_so_that_a_backdrop_stays_opaque()
    {
        using var artwork = Artwork("""<path d="M0 0h500v256H0z" fill="red"/><path d="M400 200h100v56H400z" fill="blue"/>""");
        using var bitmap = artwork.Rasterise(artwork.Size, padded: new Vector2(501, 257));

        Assert.True(Coverage.Of(bitmap, artwork.Size, findPatches: true).IsOpaque);
        // Column 500 and row 256 lie beyond the art, and must copy the blue corner and the red
        // left edge.
        Assert.Equal(bitmap.GetPixel(499, 255), bitmap.GetPixel(500, 256));
        Assert.Equal(bitmap.GetPixel(0, 255), bitmap.GetPixel(0, 256));
    }
}
