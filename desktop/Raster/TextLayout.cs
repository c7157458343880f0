namespace SportsGame.Desktop;

/// <summary>A range of glyphs, placed from the top left of the text's rectangle, y down.</summary>
readonly record struct TextLine(int Start, int End, float Width, float X = 0, float Baseline = 0);

/// <summary>A text broken into lines, shrunk and aligned for its rectangle. A side of zero sets no limit.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.22f;
    const float Ascent = 0.9f;
    const float Descent = 0.22f;
    const float ShrinkStep = 0.96f;
    const float SmallestShare = 0.1f;

    public TextLayout(string text, Vector2 area, in TextStyle style)
    {
        var offset = 0;
        foreach (var run in Markup.Runs(text, style))
        {
            Inter.Face(run.Weight).Shape(run, offset, Glyphs);
            offset += run.Text.Length;
        }

        Size = style.Size;
        Break(area.X, style);
        while (style.ShrinkToFit && !Fits(area) && Size > style.Size * SmallestShare)
        {
            Size *= ShrinkStep;
            Break(area.X, style);
        }
        Align(area, style);
    }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>Never empty: a text with no letters still has a place for the caret.</summary>
    public List<TextLine> Lines { get; } = [];

    /// <summary>The height of an em after shrinking.</summary>
    public float Size { get; }

    /// <summary>The line that holds the letter at an index, or the last line, and how far along it the letter begins.</summary>
    public (TextLine Line, float X) Place(int index)
    {
        var line = Lines.FirstOrDefault(line => line.End > line.Start && Glyphs[line.End - 1].Index >= index, Lines[^1]);
        return (line, Along(line, index));
    }

    /// <summary>Where on a line the letter at an index begins, or where the line ends if it lies beyond.</summary>
    public float Along(TextLine line, int index)
    {
        var x = line.X;
        for (var i = line.Start; i < line.End && Glyphs[i].Index < index; i++)
            x += Glyphs[i].Advance * Size;
        return x;
    }

    float FirstToLastBaseline => (Lines.Count - 1) * LineHeight * Size;

    bool Fits(Vector2 area) =>
        (area.X <= 0 || Lines.Max(line => line.Width) <= area.X) && (area.Y <= 0 || FirstToLastBaseline + Size <= area.Y);

    void Break(float limit, in TextStyle style)
    {
        Lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var letter = Glyphs[i].Letter;
            width += Glyphs[i].Advance * Size;
            if (letter == ' ')
                lastSpace = i;

            var overflows = style.Wrap && limit > 0 && width > limit && letter != ' ' && lastSpace > start;
            if (letter != '\n' && !overflows)
                continue;

            i = letter == '\n' ? i : lastSpace;
            AddLine(start, i, trim: true);
            (start, width) = (i + 1, 0);
        }
        AddLine(start, Glyphs.Count, trim: false);
    }

    void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && Glyphs[end - 1].Letter == ' ')
            end--;
        var ems = 0f;
        for (var i = start; i < end; i++)
            ems += Glyphs[i].Advance;
        Lines.Add(new TextLine(start, end, ems * Size));
    }

    void Align(Vector2 area, in TextStyle style)
    {
        // Centring the capitals, not the line box, is what looks centred on a button.
        var baseline = style.VerticalAlign switch
        {
            VerticalAlign.Top => Ascent * Size,
            VerticalAlign.Bottom => area.Y - Descent * Size - FirstToLastBaseline,
            _ => (area.Y + Inter.CapHeight * Size - FirstToLastBaseline) / 2,
        };
        var share = style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        for (var i = 0; i < Lines.Count; i++)
            Lines[i] = Lines[i] with { X = (area.X - Lines[i].Width) * share, Baseline = baseline + i * LineHeight * Size };
    }
}
