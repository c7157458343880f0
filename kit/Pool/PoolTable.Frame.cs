/*
 * Writes the SVG for the wooden rails, with their grain, trim and sights, and for the six pockets.
 * Rails paints from the broad wood up to the fine details, and Pockets follows so that its metal
 * and holes cover the rails and cushions beneath. Both work in table units about the table's
 * middle, and share the Frame and Place helpers with the rest of the class.
 */
using System.Text;

namespace SportsGame.Kit;

// The rails and the pockets.
public static partial class PoolTable
{
    static void Rails(StringBuilder svg, PoolTableShape shape, Cloth cloth)
    {
        const int Bands = 14;
        var (r, rail, outline) = (shape.BallRadius, shape.RailWidth, shape.Outline);
        Frame(svg, outline, rail, cloth.Wood, rail);

        // Bands from the outside in, lit like a rounded moulding.
        for (int i = 0; i < Bands; i++)
        {
            // The power moves the brightest band outwards, to about 37% of the way in. The
            // outermost has a light of about 0.3 and is darkened by a third.
            float across = (i + 0.5f) / Bands, light = MathF.Sin(MathF.PI * MathF.Pow(across, 0.7f));
            var shade = light > 0.85f ? cloth.Wood.Lighter((light - 0.85f) * 0.7f) : cloth.Wood.Darker((0.85f - light) * 0.6f);
            // The corner radius shrinks along with the inset, which keeps the corners concentric.
            // Strokes are 1.3 steps wide, so neighbours overlap without a seam.
            Frame(svg, outline.Inset(rail * i / Bands), rail * (1 - (float)i / Bands), shade, rail / Bands * 1.3f);
        }

        Grain(svg, shape);
        // The metal trim lies wholly on the rail, from 0.14 to 0.02 radii short of its inner edge.
        Frame(svg, outline.Inset(rail - 0.14f * r), 0, cloth.Metal.Darker(0.15f), 0.12f * r);
        Frame(svg, outline, rail, Theme.Ink, 0.14f * r);

        var middle = outline.Max - new Vector2(rail / 2);
        foreach (int side in (int[])[-1, 1])
        {
            // Zero is left out because a middle pocket sits there.
            foreach (int i in (int[])[-3, -2, -1, 1, 2, 3]) Sight(svg, new(i * shape.Length / 8, side * middle.Y), r);
            foreach (int i in (int[])[-1, 0, 1]) Sight(svg, new(side * middle.X, i * shape.Width / 4), r);
        }
    }

    static void Grain(StringBuilder svg, PoolTableShape shape)
    {
        var (r, rail, luck) = (shape.BallRadius, shape.RailWidth, new RandomStream(8));
        for (int i = 0; i < 14; i++)
        {
            // Staying between a tenth and nine tenths of the rail keeps the grain on the wood and
            // its corner radius above zero.
            float inset = rail * luck.Range(0.1f, 0.9f);
            // Six random lengths serve by turns as dash and gap, and SVG repeats them around the
            // rail.
            string dashes = Each(6, _ => $"{r * luck.Range(2f, 14f)} ").Trim();
            svg.Append($"""
                <rect {Place(shape.Outline.Inset(inset))} rx="{rail - inset}" fill="none" stroke="#1A0800" stroke-opacity=".16"
                  stroke-width="{r * luck.Range(0.03f, 0.08f)}" stroke-dasharray="{dashes}" stroke-linecap="round"/>
                """);
        }
    }

    /// <summary>
    /// The diamond is drawn at unit size and then scaled, so its stroke of 0.2 ends up 0.08 radii
    /// wide.
    /// </summary>
    static void Sight(StringBuilder svg, Vector2 at, float r) => svg.Append($"""
        <path d="M0 1L1 0L0-1L-1 0z" transform="translate({at.X} {at.Y}) scale({0.4f * r})" fill="#FFF8E6" stroke="#000"
          stroke-opacity=".35" stroke-width=".2"/>
        """);

    /// <summary>
    /// Each pocket is drawn in the corner where x and y are positive, then mirrored into place, so
    /// one corner path and one side path serve all six.
    /// </summary>
    static void Pockets(StringBuilder svg, PoolTableShape shape, Cloth cloth)
    {
        var (r, rail, outer) = (shape.BallRadius, shape.RailWidth, shape.Outline.Max);
        var (inner, cap) = (outer - new Vector2(rail), shape.Half - new Vector2(shape.CornerCut - 0.3f * r));
        // The plate covers the corner of the rails and runs along both arms to 0.3 radii beyond
        // the cushion's end. Its arc has the rail's own corner radius.
        string corner =
            $"M{cap.X} {inner.Y}V{outer.Y}H{inner.X}A{rail} {rail} 0 0 0 {outer.X} {inner.Y}V{cap.Y}H{inner.X}V{inner.Y}z";
        string side = $"M{-3.1f * r} {inner.Y}L{-2.5f * r} {outer.Y}H{2.5f * r}L{3.1f * r} {inner.Y}z";
        foreach (var pocket in shape.Pockets())
        {
            var centre = Vector2.Abs(pocket.Centre);
            string hole = $"""cx="{centre.X}" cy="{centre.Y}" """;
            // A middle pocket has x = 0, which must give a scale of 1; its sign would be 0 and
            // flatten the drawing to nothing. Its y is never 0.
            svg.Append($"""
                <g transform="scale({(pocket.Centre.X < 0 ? -1 : 1)} {MathF.Sign(pocket.Centre.Y)})">
                <path d="{(pocket.IsCorner ? corner : side)}" fill="url(#metal)" stroke="{cloth.Metal.Darker(0.7f)}"
                  stroke-width="{0.09f * r}" stroke-linejoin="round"/>
                <circle {hole} r="{pocket.Radius + 0.16f * r}" fill="#000" fill-opacity=".35"/>
                <circle {hole} r="{pocket.Radius}" fill="url(#hole)"/>
                </g>
                """);
        }
    }
}
