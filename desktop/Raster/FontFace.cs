using HarfBuzzSharp;
using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>One weight of the font, and the shaper that kerns it.</summary>
sealed class FontFace
{
    /// <summary>The font would otherwise turn "->" in a player's name into an arrow.</summary>
    static readonly Feature[] Features = [Feature.Parse("-calt")];

    /// <summary>The shaper reads this memory for as long as the face lives.</summary>
    readonly SKData file;
    readonly Font shaper;

    public FontFace(SKData file)
    {
        this.file = file;
        Typeface = SKTypeface.FromData(file);
        using var blob = new Blob(this.file.Data, (int)file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        shaper.SetScale(Typeface.UnitsPerEm, Typeface.UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    /// <summary>Appends the glyphs of a run of text, which starts at that index of the shown letters.</summary>
    public void Shape(TextRun run, int offset, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(run.Text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);

        var shaped = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        float em = Typeface.UnitsPerEm;
        for (var i = 0; i < shaped.Length; i++)
        {
            var cluster = (int)shaped[i].Cluster;
            glyphs.Add(new Glyph((ushort)shaped[i].Codepoint, run.Text[cluster], positions[i].XAdvance / em, run, offset + cluster));
        }
    }
}

/// <summary>A shaped letter. Its advance is in ems; its index is that of its first character among the shown letters.</summary>
readonly record struct Glyph(ushort Id, char Letter, float Advance, TextRun Run, int Index);
