/*
 * Paints one wallpaper, sized to the whole window, through a clip for each strip that the screen
 * leaves free, so the strips look like parts of a single picture. Wings at the sides also get a
 * shaded edge, painted after the wallpaper so that it lies on top.
 */
namespace SportsGame.Desktop;

/// <summary>Fills what the logical screen leaves of the window: wide wings beside a portrait scene, or thin bars.</summary>
static class Backdrop
{
    const float ShadeShare = 0.035f;

    static readonly Color Shade = Color.Hex(0x050A24, 0.55f);
    static readonly Color Rim = Color.Hex(0x9CC4FF, 0.35f);
    static readonly Lazy<Picture> Wallpaper = new(() =>
    {
        Catalogue.AddAssets(typeof(Backdrop).Assembly);
        return Catalogue.Picture("Desktop/backdrop")!;
    });

    /// <summary>Paints in the window's own pixels.</summary>
    public static void Paint(Painter painter, PixelRect window, PixelRect screen)
    {
        var (right, top) = (screen.X + screen.Width, screen.Y + screen.Height);
        var picture = Wallpaper.Value;
        // The larger ratio covers both sides: a 1000 by 1000 picture in a 1600 by 900 window grows
        // to 1600 by 1600, and 350 pixels are cut off above and below.
        var cover = picture.Size * Math.Max(window.Width / picture.Width, window.Height / picture.Height);
        ReadOnlySpan<Rect> bars =
        [
            new(0, 0, screen.X, window.Height), new(right, 0, window.Width - right, window.Height),
            new(0, 0, window.Width, screen.Y), new(0, top, window.Width, window.Height - top),
        ];
        foreach (var bar in bars)
        {
            painter.PushClip(bar);
            painter.Picture(picture, Rect.Around(window.Size / 2, cover), Color.White);
            painter.PopClip();
        }

        // With bars only above and below, screen.X is 0 and no edge is drawn.
        if (screen.X > 0)
        {
            Edge(painter, screen.X, -1, window.Height);
            Edge(painter, right, 1, window.Height);
        }
    }

    /// <summary>A shadow and a fine line, which lift the screen off the wallpaper.</summary>
    static void Edge(Painter painter, float x, int outward, float height)
    {
        var far = x + outward * ShadeShare * height;
        PaintVertex nearLow = new(new(x, 0, 0), default, Shade), nearHigh = new(new(x, height, 0), default, Shade);
        PaintVertex farLow = new(new(far, 0, 0), default, Color.Clear), farHigh = new(new(far, height, 0), default, Color.Clear);
        painter.Triangles(null, [nearLow, farLow, farHigh, nearLow, farHigh, nearHigh]);
        // The line's two pixels lie outside the screen, from x - 2 to x on the left and from x to
        // x + 2 on the right.
        painter.Box(new Rect(outward > 0 ? x : x - 2, 0, 2, height), Rim);
    }
}
