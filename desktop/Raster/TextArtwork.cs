/*
 * Rasterises one styled text. The constructor lays it out and fixes its bounds, and the base class
 * then calls Draw once for each band, perhaps on several threads, so drawing only reads the
 * fields. Two units are in play: layout units, in which lines, Origin and Size are given, and
 * drawing units, 64 to an em, in which glyphs, outline and shadow are drawn. Draw paints from back
 * to front, and its passes share one paint whose style and colour change between them.
 */
using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>A laid-out text with its shadow, outline and caret.</summary>
sealed class TextArtwork : Artwork
{
    /// <summary>Text is drawn at this size and scaled, so that 0.3 world units are as exact as 40 pixels.</summary>
    const float Em = 64;
    const float Slant = -0.2f;
    const float CaretWidth = 0.07f * Em;
    const float SelectionShade = 0.3f;

    readonly TextLayout layout;
    readonly TextStyle style;
    /// <summary>
    /// Drawing units in one layout unit. It follows the size after shrinking: 3.2 for letters
    /// shrunk to 20.
    /// </summary>
    readonly float toDrawing;

    public TextArtwork(string text, Vector2 area, in TextStyle style)
    {
        layout = new TextLayout(text, area, style);
        toDrawing = Em / layout.Size;

        // The outline and the shadow shrink with the letters.
        var scale = Em / style.Size;
        // Both are now in drawing units and scale by the size asked for, not the shrunk one. At
        // size 40 an outline of 2 becomes 3.2; if the text shrank to 20, toDrawing is 3.2 and the
        // outline covers 1 layout unit, half as before.
        this.style = style with { Outline = style.Outline * scale, Shadow = style.Shadow * scale };

        // Leaves room on each side for what reaches past the advances, such as slanted letters,
        // the outline and the shadow. It is in drawing units, hence the divisions below.
        var margin = new Vector2(0.25f * Em + this.style.Outline) + Vector2.Abs(this.style.Shadow);
        var lines = layout.Lines;
        Origin = new Vector2(lines.Min(line => line.X), lines[0].Baseline - 0.8f * layout.Size) - margin / toDrawing;
        var end = new Vector2(lines.Max(line => line.X + line.Width), lines[^1].Baseline + 0.05f * layout.Size);
        Size = end + margin / toDrawing - Origin;
    }

    /// <summary>The artwork's top left, from the top left of the text's rectangle, y down.</summary>
    public Vector2 Origin { get; }

    public override Vector2 Size { get; }

    /// <summary>Letters are not stretched to whole pixels: neighbouring labels would differ in size.</summary>
    public override Vector2 Fit(Vector2 wanted) => Vector2.Max(wanted, Vector2.One);

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Translate(-Origin.X, -Origin.Y);
        canvas.Scale(1 / toDrawing);
        // A stroke straddles the contour, so twice the width puts the full outline outside the
        // letter.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.Outline };
        paint.Style = style.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.SelectionEnd > style.SelectionStart)
            DrawSelection(canvas);
        if (style.Shadow != Vector2.Zero)
        {
            // Through a layer, or overlapping outlines would darken each other.
            using var fade = new SKPaint { Color = ToSkia(style.ShadowColor) };
            canvas.SaveLayer(fade);
            canvas.Translate(style.Shadow.X, -style.Shadow.Y);
            // Opaque here, because the layer applies the shadow's alpha once, on Restore.
            paint.Color = fade.Color.WithAlpha(255);
            DrawLines(canvas, paint, coloured: false);
            canvas.Restore();
        }
        if (style.Outline > 0)
        {
            paint.Color = ToSkia(style.OutlineColor);
            DrawLines(canvas, paint, coloured: false);
        }
        // The faces come after all the outlines, or a letter's outline would cover its neighbour's
        // face.
        paint.Style = SKPaintStyle.Fill;
        DrawLines(canvas, paint, coloured: true);

        if (style.Caret)
        {
            var (line, x) = layout.Place(style.CaretIndex);
            paint.Color = ToSkia(style.Color);
            canvas.DrawRect(x * toDrawing + 2, line.Baseline * toDrawing - 0.88f * Em, CaretWidth, Em, paint);
        }
    }

    /// <summary>A band behind the selected letters, in their own colour made faint.</summary>
    void DrawSelection(SKCanvas canvas)
    {
        using var band = new SKPaint { Color = ToSkia(style.Color with { A = style.Color.A * SelectionShade }) };
        foreach (var line in layout.Lines)
        {
            // Along stops at the line's ends, so a line outside the selection gets two equal
            // values and no band.
            var from = layout.Along(line, style.SelectionStart);
            var to = layout.Along(line, style.SelectionEnd);
            if (to > from)
                canvas.DrawRect(from * toDrawing, line.Baseline * toDrawing - 0.88f * Em, (to - from) * toDrawing, Em, band);
        }
    }

    void DrawLines(SKCanvas canvas, SKPaint paint, bool coloured)
    {
        foreach (var line in layout.Lines)
        {
            var pen = new SKPoint(line.X * toDrawing, line.Baseline * toDrawing);
            using var gradient = coloured ? Gradient(pen.Y) : null;
            for (var i = line.Start; i < line.End;)
            {
                var run = layout.Glyphs[i].Run;
                if (coloured)
                {
                    paint.Color = run.Color ?? ToSkia(style.Color);
                    // A shader would replace the paint's colour, so a run with its own colour goes
                    // without the gradient.
                    paint.Shader = run.Color is null ? gradient : null;
                }
                i = DrawRun(canvas, paint, i, line.End, ref pen);
            }
        }
        // The gradient is disposed with its line, and the caret is drawn with this paint next.
        paint.Shader = null;
    }

    /// <summary>Draws glyphs until the run or the line ends, and returns where it stopped.</summary>
    int DrawRun(SKCanvas canvas, SKPaint paint, int start, int lineEnd, ref SKPoint pen)
    {
        var run = layout.Glyphs[start].Run;
        var end = start;
        while (end < lineEnd && ReferenceEquals(layout.Glyphs[end].Run, run))
            end++;

        using var font = new SKFont(Inter.Face(run.Weight).Typeface, Em, skewX: run.Slanted ? Slant : 0);
        (font.Subpixel, font.Hinting) = (true, SKFontHinting.None);
        // Skewing about the baseline moves the top of a capital 0.2 * 0.727 * 64 = 9.3 units
        // right. Half of that, 4.65, is taken back so that slanted capitals stay centred on their
        // places. The pen itself is not shifted, so the next run starts where it should.
        var lean = font.SkewX * Inter.CapHeight * Em / 2;
        var ids = new ushort[end - start];
        var places = new SKPoint[ids.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            (ids[i], places[i]) = (layout.Glyphs[start + i].Id, new SKPoint(pen.X + lean, pen.Y));
            pen.X += layout.Glyphs[start + i].Advance * Em;
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(ids, font, places);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
        return end;
    }

    /// <summary>
    /// Runs from the top of the capitals to the baseline, so each line needs its own. Clamping
    /// gives descenders the bottom colour.
    /// </summary>
    SKShader? Gradient(float baseline) => style.BottomColor is not { } bottom ? null : SKShader.CreateLinearGradient(
        new SKPoint(0, baseline - Inter.CapHeight * Em), new SKPoint(0, baseline),
        [ToSkia(style.Color), ToSkia(bottom)], SKShaderTileMode.Clamp);

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
