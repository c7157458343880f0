/*
 * Writes the SVG for the cloth with its pattern and markings, and for the six cushions that stand
 * on it. Felt lays the cloth and asks Weave for the pattern, then Cushions draws each cushion's
 * shadow and body over it. Sizes are in table units, mostly multiples of the ball's radius, since
 * the caller has already opened a group that scales them. The gradient called felt must already be
 * defined in the same document.
 */
using System.Text;

namespace SportsGame.Kit;

// The cloth and the cushions.
public static partial class PoolTable
{
    /// <summary>
    /// The weave is clipped to the bed, so patterns may run past its edges. The head string and the
    /// foot spot come after the clipped group and lie over the pattern.
    /// </summary>
    static void Felt(StringBuilder svg, PoolTableShape shape, Cloth cloth)
    {
        float r = shape.BallRadius;
        // The cloth reaches 0.2 of a radius under the rails, which are drawn later, so no gap
        // shows at the joint.
        var bed = shape.Outline.Inset(shape.RailWidth - 0.2f * r);
        svg.Append($"""
            <rect {Place(bed)} fill="url(#felt)"/>
            <clipPath id="bed"><rect {Place(bed)}/></clipPath>
            <g clip-path="url(#bed)" fill="#FFF" stroke="#FFF" fill-opacity=".055" stroke-opacity=".07">
            {Weave(cloth.Pattern, bed, r)}</g>
            <path d="M{shape.HeadString} {-shape.Half.Y}V{shape.Half.Y}" stroke="#FFF" stroke-opacity=".3"
              stroke-width="{0.1f * r}"/>
            <circle cx="{shape.FootSpot}" r="{0.25f * r}" fill="#FFF" fill-opacity=".4"/>
            """);
        // The rings share the emblem's centre, so the two would tangle.
        if (cloth.Pattern != ClothPattern.Rings) Emblem(svg, shape.Width / 6);
    }

    /// <summary>
    /// Shapes take the white fill, stroke and faint opacity from the group in Felt unless they
    /// override them. Stripes paint the even ones of 17 strips, so both ends are painted. A ray is
    /// 0.087 of its length to each side, about 5 degrees, so 18 of them leave gaps as wide as
    /// themselves. Stars step by fractions that wrap at 1, which scatters them alike each time, in
    /// four sizes from 0.5 to 1.25 radii.
    /// </summary>
    static string Weave(ClothPattern pattern, Rect bed, float r) => pattern switch
    {
        ClothPattern.Lattice => $"""<path d="{Lattice(bed, 5 * r)}" stroke-width="{0.25f * r}"/>""",
        ClothPattern.Rings => Each(11, i => $"""<circle r="{(2 + 3.4f * i) * r}" fill="none" stroke-width="{1.2f * r}"/>"""),
        ClothPattern.Stripes => Each(9, i => $"""
            <rect {Place(bed with { X = bed.X + bed.Width * 2 * i / 17, Width = bed.Width / 17 })} stroke="none"/>
            """),
        ClothPattern.Rays => Each(18, i => $"""
            <path d="M0 0L{bed.Width} {bed.Width * 0.087f}v{-bed.Width * 0.174f}z" transform="rotate({20 * i})" stroke="none"/>
            """),
        ClothPattern.Stars => Each(70, i => $"""
            <path d="M0 1Q0 0 1 0Q0 0 0-1Q0 0-1 0Q0 0 0 1" stroke="none" fill-opacity=".16" transform="translate(
              {bed.X + bed.Width * (i * 0.7549f % 1)} {bed.Y + bed.Height * (i * 0.5698f % 1)})
              scale({r * (0.5f + i % 4 * 0.25f)})"/>
            """),
        _ => "",
    };

    static string Each(int count, Func<int, string> part) => string.Concat(Enumerable.Range(0, count).Select(part));

    /// <summary>A faint crest in the middle of the cloth: an eight in a ring of stars.</summary>
    static void Emblem(StringBuilder svg, float radius) => svg.Append($"""
        <g transform="scale({radius / 100})" fill="none" stroke="#FFF" stroke-opacity=".1">
        <circle r="100" stroke-width="5"/><circle r="66" stroke-width="2.5"/>
        <path d="M0 4a17 17 0 1 0 .01 0M0 4a21 21 0 1 1 .01 0" stroke-width="10"/>
        <g fill="#FFF" fill-opacity=".1" stroke="none">
        {Each(12, i => $"""<path d="M0 73l7 10-7 10-7-10z" transform="rotate({30 * i})"/>""")}</g>
        </g>
        """);

    static void Cushions(StringBuilder svg, PoolTableShape shape, Cloth cloth)
    {
        float r = shape.BallRadius;
        foreach (var (index, cushion) in shape.Cushions().Index())
        {
            // Left open at the back, so the shadow strokes follow only the face and the two jaws.
            // The fill adds the closing z.
            string outline = Path(cushion.StartHeel, cushion.Start, cushion.End, cushion.EndHeel);
            // Straight behind the start, not the slanted StartHeel, so that the gradient runs
            // square to the face.
            var heel = cushion.Start + cushion.Outward * shape.CushionDepth;
            // Five strokes, from 0.3 to 1.5 radii wide, pile up to about 32% black at the edge and
            // thin out by 0.75 radii. The fill then hides their inner halves.
            svg.Append(Each(5, i => $"""
                <path d="{outline}" fill="none" stroke="#000" stroke-opacity=".075" stroke-width="{0.3f * r * (i + 1)}"
                  stroke-linejoin="round"/>
                """));
            // Each cushion needs its own id, because its gradient is fixed to its own place on the
            // table.
            svg.Append($"""
                <linearGradient id="cushion{index}" {Across(cushion.Start, heel)}><stop stop-color="{cloth.Felt.Lighter(0.25f)}"/>
                  <stop offset=".22" stop-color="{cloth.Felt}"/><stop offset="1" stop-color="{cloth.Felt.Darker(0.4f)}"/>
                </linearGradient>
                <path d="{outline}z" fill="url(#cushion{index})"/>
                """);
        }
    }

    /// <summary>
    /// User space makes these points table coordinates; by default SVG would read them as fractions
    /// of the shape's box.
    /// </summary>
    static string Across(Vector2 from, Vector2 to) =>
        $"""gradientUnits="userSpaceOnUse" x1="{from.X}" y1="{from.Y}" x2="{to.X}" y2="{to.Y}" """;
}
