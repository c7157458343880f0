/*
 * Finds the opening svg tag by plain text search and turns its quoted attributes into a size and a
 * border, leaving the markup after it unread.
 */
namespace SportsGame.Engine;

/// <summary>Reads what the logic needs from an SVG's root element without parsing the drawing.</summary>
static class SvgHeader
{
    public static (Vector2 Size, Border Border) Read(string name, string svg)
    {
        var start = svg.IndexOf("<svg", StringComparison.Ordinal);
        var end = start < 0 ? -1 : svg.IndexOf('>', start);
        if (end < 0)
            throw new FormatException($"The picture '{name}' is not an SVG.");

        var root = svg[start..end];
        // Width and height win only if each is a single number; a width of 100% yields none, so
        // the viewBox's last two numbers decide. Picture's constructor rejects sizes that are not
        // positive.
        var size = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new FormatException($"The picture '{name}' needs a viewBox, or a width and a height."),
        };
        // Any count other than one or four gives the default border, not an error.
        var border = Numbers(root, "data-border") switch
        {
            [var all] => new Border(all),
            [var left, var top, var right, var bottom] => new Border(left, top, right, bottom),
            _ => default,
        };
        return (size, border);
    }

    /// <summary>An attribute's numbers; none if it is absent or in another unit than pixels.</summary>
    static float[] Numbers(string element, string attribute)
    {
        // Splitting at quotes puts names at even indexes and their values at odd ones.
        var pieces = element.Split('"', '\'');
        for (var i = 0; i + 1 < pieces.Length; i += 2)
        {
            // The whole name must match, so stroke-width is not taken for width.
            if (pieces[i].Replace("<svg", "").Replace("=", "").Trim() != attribute)
                continue;

            var words = pieces[i + 1].Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var numbers = new float[words.Length];
            for (var n = 0; n < words.Length; n++)
            {
                // One unreadable word, such as 2em, discards the whole attribute.
                if (!float.TryParse(words[n], System.Globalization.CultureInfo.InvariantCulture, out numbers[n]))
                    return [];
            }
            return numbers;
        }
        return [];
    }
}
