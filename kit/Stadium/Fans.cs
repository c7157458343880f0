/*
 * Draws one picture of 64 cells, 16 across and 4 down, and picks people from it for a mesh.
 * Compose has Fan draw each person twice, two rows apart. Choose maps a shape to somebody in the
 * upper half, and Crowd later shifts the texture by Cheering to show the same person cheering, so
 * both halves must keep the same order.
 */
using System.Text;

namespace SportsGame.Kit;

/// <summary>The sheet of cut-out fans: everyone watching in its upper half, and the same people cheering in the lower.</summary>
internal static class Fans
{
    /// <summary>The width of a seat, in metres.</summary>
    public const float Spacing = 0.58f;

    const int Columns = 16;
    const int Rows = 2;
    /// <summary>
    /// Two to three, like Size, so that nobody is stretched.
    /// </summary>
    const int CellWidth = 64;
    const int CellHeight = 96;

    /// <summary>The size of a cut-out, in metres.</summary>
    public static readonly Vector2 Size = new(0.8f, 1.2f);

    /// <summary>The texture offset that makes everyone cheer.</summary>
    public static readonly Vector2 Cheering = new(0, 0.5f);

    /// <summary>
    /// Compose reads this field and the colour lists below, all assigned after FromSvg returns, so
    /// it must not run inside that call.
    /// </summary>
    public static readonly Picture Sheet = Picture.FromSvg("Fans", Columns * CellWidth, 2 * Rows * CellHeight, Compose);

    /// <summary>
    /// The three lists have 9, 5 and 7 entries, with no common factor, so no two of the 32 fans
    /// share all three indices.
    /// </summary>
    static readonly string[] Shirts =
        ["#2878F0", "#F0384F", "#FFC93C", "#1FB47A", "#EEF2FF", "#4FB0FF", "#FF8A2A", "#2878F0", "#C65BD8"];

    static readonly string[] Skins = ["#F7C59F", "#E3A877", "#B97A4B", "#FAD7BA", "#8A5634"];
    static readonly string[] Hair = ["#2A1E2E", "#5A2E1A", "#E0B04A", "#2A1E2E", "#A8481F", "#3C2A24", "#C9CDD8"];

    /// <summary>Makes the next shape show one of the fans.</summary>
    public static MeshBuilder Choose(MeshBuilder mesh, RandomStream random)
    {
        // Floats, so that the divisions below keep their fractions. Column 3, row 1 gives u 0.1875
        // to 0.25 and v 0.25 to 0.4925; the 0.97 trims the cell's lower edge.
        float column = random.Range(0, Columns), row = random.Range(0, Rows);
        return mesh.Uv(column / Columns, row / Rows / 2, (column + 1) / Columns, (row + 0.97f) / Rows / 2);
    }

    static string Compose()
    {
        var svg = new StringBuilder(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Sheet.Width}" height="{Sheet.Height}">""");
        for (int cell = 0; cell < 2 * Rows * Columns; cell++)
        {
            // Cell 35 lands at (192, 192) and shows fan 3 cheering.
            svg.Append($"""<g transform="translate({cell % Columns * CellWidth} {cell / Columns * CellHeight})">""")
                .Append(Fan(cell % (Rows * Columns), cheers: cell >= Rows * Columns))
                .Append("</g>");
        }

        return svg.Append("</svg>").ToString();
    }

    static string Fan(int number, bool cheers)
    {
        string shirt = Shirts[number % Shirts.Length], skin = Skins[number % Skins.Length], hair = Hair[number % Hair.Length];
        // Fans 5, 18 and 31 hold their arms up even while watching. Arms and long hair come first
        // in the drawing, so the body and head cover their inner ends.
        string arms = !cheers && number % 13 != 5 ? "" : $"""
            <path d="M17 56 9 38M47 56l8-18" stroke="{shirt}" stroke-width="10" stroke-linecap="round"/>
            <path d="M9 36 10 17M55 36 54 17" stroke="{skin}" stroke-width="8" stroke-linecap="round"/>
            {(number % 3 == 0 ? $"""<rect x="6" y="6" width="52" height="10" rx="2" fill="{shirt}"/>""" : "")}
            """;
        string longHair = number % 4 != 1 ? "" : $"""<rect x="17" y="22" width="30" height="32" rx="12" fill="{hair}"/>""";
        string stripe = number % 5 > 1 ? "" : """<path d="M12 62h40v7H12z" fill="#fff" opacity=".55"/>""";
        string mouth = !cheers ? "" : """<ellipse cx="32" cy="42" rx="3.6" ry="3" fill="#6B2230"/>""";
        return $"""
            {arms}{longHair}
            <path d="M12 91V60q0-12 12-12h16q12 0 12 12v31z" fill="{shirt}"/>{stripe}
            <path d="M12 76h40v15H12z" fill="#101A3C" opacity=".25"/>
            <circle cx="32" cy="35" r="13" fill="{skin}"/>
            <path d="M18.5 35a13.5 14.5 0 0 1 27 0q-5-7-13.5-7t-13.5 7z" fill="{(number % 6 == 2 ? shirt : hair)}"/>
            <path d="M27 35v1.5M37 35v1.5" stroke="#101A3C" stroke-width="2.6" stroke-linecap="round" opacity=".7"/>{mouth}
            """;
    }
}
