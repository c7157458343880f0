using System.Text.RegularExpressions;
using SkiaSharp;

namespace SportsGame.Desktop;

/// <summary>A stretch of text in one manner. With no colour of its own it takes the style's.</summary>
sealed record TextRun(string Text, FontWeight Weight, bool Slanted, SKColor? Color);

/// <summary>Splits rich text at its b, i and color tags. Anything else in angle brackets is ordinary text.</summary>
static partial class Markup
{
    public static List<TextRun> Runs(string text, in TextStyle style)
    {
        text = text.Replace("\r", "").Replace('\t', ' ');
        var runs = new List<TextRun>();
        var colors = new Stack<SKColor?>();
        var (bold, slanted, start) = (0, 0, 0);
        for (var tag = style.Rich ? Tag().Match(text) : Match.Empty; ; tag = tag.NextMatch())
        {
            var end = tag.Success ? tag.Index : text.Length;
            if (end > start)
            {
                var weight = bold > 0 ? FontWeight.Bold : style.Weight;
                runs.Add(new TextRun(text[start..end], weight, style.Slanted || slanted > 0, colors.FirstOrDefault()));
            }
            if (!tag.Success)
                return runs;

            start = tag.Index + tag.Length;
            switch (tag.Value)
            {
                case "<b>": bold++; break;
                case "</b>": bold = Math.Max(0, bold - 1); break;
                case "<i>": slanted++; break;
                case "</i>": slanted = Math.Max(0, slanted - 1); break;
                case "</color>": colors.TryPop(out _); break;
                default: colors.Push(ParseColor(tag.Groups[1].Value)); break;
            }
        }
    }

    /// <summary>#RGB, #RRGGBB, #RRGGBBAA or a colour's English name.</summary>
    static SKColor? ParseColor(string value)
    {
        if (value[0] == '#')
            return SKColor.TryParse(value.Length == 9 ? value[7..] + value[1..7] : value, out var color) ? color : null;

        var named = System.Drawing.Color.FromName(value);
        return named.IsKnownColor ? new SKColor((uint)named.ToArgb()) : null;
    }

    [GeneratedRegex("""</?[bi]>|</color>|<color=["']?(#?\w+)["']?>""")]
    private static partial Regex Tag();
}
