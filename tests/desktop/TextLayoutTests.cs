/*
 * Checks text from line breaking to finished pixels. Most tests build a TextLayout from a text, an
 * area and a variation of the Plain style, then compare its lines, sizes or caret places; Lines
 * turns a layout into one string for that. Colours are tested on the runs that Markup yields, and
 * outline and shadow on the raster of a TextArtwork.
 */
using SkiaSharp;

namespace SportsGame.Desktop.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Shrinking is off here so that the size stays 40 whatever the area; a test switches on what
    /// it needs using "with".
    /// </summary>
    static readonly TextStyle Plain = new() { Size = 40, ShrinkToFit = false };

    /// <summary>
    /// Reads the letters back from the glyphs, so the result shows what was laid out and not what
    /// was passed in. An empty line shows up as two bars in a row, as in "one||two".
    /// </summary>
    static string Lines(TextLayout layout) => string.Join('|',
        layout.Lines.Select(line => string.Concat(layout.Glyphs[line.Start..line.End].Select(glyph => glyph.Letter))));

    [Theory]
    [InlineData("one two three four", true, "one two|three four")]
    [InlineData("one two three four", false, "one two three four")]
    [InlineData("one\r\n\ntwo", false, "one||two")]
    [InlineData("a unbreakablylongword b", true, "a|unbreakablylongword|b")]
    [InlineData("", true, "")]
    public void Lines_break_between_words_and_at_line_feeds(string text, bool wrap, string lines) =>
        Assert.Equal(lines, Lines(new TextLayout(text, new Vector2(220, 400), Plain with { Wrap = wrap })));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_shrinks_into_its_rectangle_only_when_it_must(bool wrap)
    {
        var (area, style) = (new Vector2(200, 70), Plain with { ShrinkToFit = true, Wrap = wrap });
        var crowded = new TextLayout("Drag back from the ball and let go to shoot", area, style);

        Assert.All(crowded.Lines, line => Assert.True(line.X >= 0 && line.X + line.Width <= area.X && line.Baseline < area.Y));
        // Guards against shrinking too far: the widest line must still fill more than 160 of the
        // 200 units.
        Assert.True(crowded.Lines.Max(line => line.Width) > 0.8f * area.X);
        Assert.Equal(40, new TextLayout("Yes", area, style).Size);
    }

    /// <summary>
    /// In the last case "&lt;3" and a size tag without a value stay visible as plain text, while a
    /// closing tag that nothing opened vanishes.
    /// </summary>
    [Theory]
    [InlineData(false, "<b>A</b><color=red>B", "<b>A</b><color=red>B")]
    [InlineData(true, "<b>A</b><color=red>B", "AB")]
    [InlineData(true, "1 <3 <size>2</i>", "1 <3 <size>2")]
    public void Tags_are_read_only_in_rich_text(bool rich, string text, string shown) =>
        Assert.Equal(shown, Lines(new TextLayout(text, default, Plain with { Rich = rich })));

    /// <summary>
    /// Closing the inner colour brings back the outer red, and text outside both has null. The last
    /// two hex digits are alpha: 80 is 128.
    /// </summary>
    [Fact]
    public void Colours_nest() => Assert.Equal(
        [SKColors.Red, new SKColor(0, 255, 0, 128), SKColors.Red, null],
        Markup.Runs("<color=red>a<color=#00FF0080>b</color>c</color>d", Plain with { Rich = true }).Select(run => run.Color));

    [Fact]
    public void Outline_shadow_slant_and_accents_stay_inside_the_raster()
    {
        var style = Plain with { Slanted = true, Outline = 6, Shadow = new Vector2(3, -8) };
        using var artwork = new TextArtwork("jÅÉgW", default, style);
        using var bitmap = artwork.Rasterise(artwork.Size);
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0).Select(pixel => pixel.Index).ToList();

        Assert.NotEmpty(inked);
        // The index runs row by row, so the remainder is the column and the quotient the row. An
        // empty one-pixel rim shows that nothing was cut off.
        Assert.All(inked, at => Assert.InRange(at % bitmap.Width, 1, bitmap.Width - 2));
        Assert.All(inked, at => Assert.InRange(at / bitmap.Width, 1, bitmap.Height - 2));
    }

    [Fact]
    public void The_caret_stands_between_letters_and_after_the_last()
    {
        var layout = new TextLayout("Wi😀x", new Vector2(400, 80), Plain with { Align = TextAlign.Left });
        var line = layout.Lines[0];
        // The emoji takes two chars, so index 3 would fall inside it and is left out. Index 5 is
        // the end of the text, and a larger one must give the same place, which is why Take(4)
        // below leaves out the last pair.
        float[] places = [.. new[] { 0, 1, 2, 4, 5, int.MaxValue }.Select(index => layout.Place(index).X)];

        Assert.Equal(0, places[0]);
        Assert.All(places.Zip(places.Skip(1)).Take(4), pair => Assert.True(pair.Second > pair.First));
        Assert.Equal(line.X + line.Width, places[4], 0.001f);
        Assert.Equal(places[4], places[5]);
    }
}
