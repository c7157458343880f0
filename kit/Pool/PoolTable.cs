/*
 * Turns a table's shape and cloth into one SVG picture, with or without a room around it. Alone
 * and InRoom only build a key; on a miss Make sets the scale and gives Picture.FromSvg a function
 * that writes the text. That function defines the shared gradients, lays a floor or carpet, opens
 * a group that maps table units to pixels, and draws cloth, cushions, rails and pockets from the
 * bottom up. The parts lean on that order and on each other's ids.
 */
using System.Collections.Concurrent;
using System.Text;

namespace SportsGame.Kit;

/// <summary>Pictures of a pool table from above, for a sprite or an image. They are kept, so asking again is free.</summary>
public static partial class PoolTable
{
    const float PictureWidth = 1920;

    /// <summary>
    /// The key holds all that Make reads. Nothing here removes an entry, so a view that changes
    /// often adds a picture each time. Two threads that miss together may both run Make, but both
    /// get the one that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<(PoolTableShape, Cloth, Rect?, Picture?), Picture> Made = new();

    /// <summary>The table by itself. The picture covers <see cref="PoolTableShape.Outline"/>.</summary>
    public static Picture Alone(PoolTableShape shape, Cloth cloth) => Made.GetOrAdd((shape, cloth, null, null), Make);

    /// <summary>The table on its carpet, opaque and cheap to draw. It covers a view given in the table's units.</summary>
    /// <remarks>A floor takes the carpet's place. It is an SVG picture of the view, 1920 wide.</remarks>
    public static Picture InRoom(PoolTableShape shape, Cloth cloth, Rect view, Picture? floor = null) =>
        Made.GetOrAdd((shape, cloth, view, floor), Make);

    static Picture Make((PoolTableShape Shape, Cloth Cloth, Rect? Room, Picture? Floor) key)
    {
        var view = key.Room ?? key.Shape.Outline;
        // One scale serves both axes, and only the height is rounded. A view of 240 by 135 gives a
        // scale of 8 and a height of 1080.
        float scale = PictureWidth / view.Width, height = MathF.Round(view.Height * scale);
        return Picture.FromSvg(key.Cloth.Name, PictureWidth, height, () =>
        {
            var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {PictureWidth} {height}">""");
            Shades(svg, key.Cloth);
            bool carpeted = key is { Room: not null, Floor: null };
            // Keeps what lies between the floor's first tag and its last, so its text must open
            // with the svg tag itself. It goes in before the scaled group and is therefore read in
            // pixels. Its ids must differ from those used for the table, as they now share a
            // document.
            if (key.Floor?.Svg is { } floor) svg.Append(floor[(floor.IndexOf('>') + 1)..floor.LastIndexOf('<')]);
            if (carpeted) svg.Append($"""<rect width="{PictureWidth}" height="{height}" fill="url(#room)"/>""");
            // Flips y, which points up on the table and down in SVG. In a view of 240 by 135 about
            // the middle, (-120, 67.5) lands on (0, 0) and (120, -67.5) on (1920, 1080).
            svg.Append($"""<g transform="scale({scale} {-scale}) translate({-view.X} {-view.Max.Y})">""");
            if (carpeted) Carpet(svg, key.Shape, view);
            Felt(svg, key.Shape, key.Cloth);
            Cushions(svg, key.Shape, key.Cloth);
            Rails(svg, key.Shape, key.Cloth);
            Pockets(svg, key.Shape, key.Cloth);
            return svg.Append("</g></svg>").ToString();
        });
    }

    /// <summary>
    /// The other parts refer to these ids by name. Coordinates are fractions of the painted shape's
    /// box, so one gradient fits shapes of different sizes.
    /// </summary>
    static void Shades(StringBuilder svg, Cloth cloth) => svg.Append($"""
        <defs>
        <radialGradient id="room" r=".75"><stop offset=".35" stop-color="#2A3F9E"/><stop offset="1" stop-color="#0B1236"/>
        </radialGradient>
        <radialGradient id="felt" r=".72"><stop stop-color="{cloth.Felt.Lighter(0.14f)}"/>
          <stop offset=".5" stop-color="{cloth.Felt}"/><stop offset="1" stop-color="{cloth.Felt.Darker(0.38f)}"/></radialGradient>
        <linearGradient id="metal" x2="1" y2="1"><stop stop-color="{cloth.Metal.Darker(0.4f)}"/>
          <stop offset=".3" stop-color="{cloth.Metal}"/><stop offset=".5" stop-color="{cloth.Metal.Lighter(0.7f)}"/>
          <stop offset=".7" stop-color="{cloth.Metal}"/><stop offset="1" stop-color="{cloth.Metal.Darker(0.4f)}"/>
        </linearGradient>
        <radialGradient id="hole"><stop offset=".6" stop-color="#020308"/><stop offset="1" stop-color="#1B1E2C"/></radialGradient>
        </defs>
        """);

    static void Carpet(StringBuilder svg, PoolTableShape shape, Rect view)
    {
        float r = shape.BallRadius;
        svg.Append($"""<path d="{Lattice(view, 4 * r)}" stroke="#9DB4FF" stroke-opacity=".08" stroke-width="{0.14f * r}"/>""");

        // Sheets of shade make a soft shadow far sooner than a blur does.
        for (int i = 1; i <= 8; i++)
        {
            // The sheets reach from 0.2 to 1.6 radii past the table and are shifted down by 0.5.
            // Just below the table all eight overlap, about 61% dark, and the last ends 2.1 radii
            // out. Strokes 3 radii wide keep their inner edges hidden under the table.
            var shade = shape.Outline.Inset(-0.2f * r * i);
            Frame(svg, shade with { Y = shade.Y - 0.5f * r }, (2.6f + 0.2f * i) * r, Color.Hex(0x03061A), 3 * r, 0.11f);
        }
    }

    /// <summary>A stroke just inside a rounded rectangle.</summary>
    static void Frame(StringBuilder svg, Rect rect, float radius, Color paint, float thickness, float opacity = 1) =>
        svg.Append($"""
            <rect {Place(rect.Inset(thickness / 2))} rx="{MathF.Max(0, radius - thickness / 2)}" fill="none" stroke="{paint}"
              stroke-width="{thickness}" stroke-opacity="{opacity}"/>
            """);

    static string Place(Rect rect) => $"""x="{rect.X}" y="{rect.Y}" width="{rect.Width}" height="{rect.Height}" """;

    /// <summary>
    /// Leaves the path open; a caller that fills it adds the z. Each result starts with M, so
    /// several can be joined into one.
    /// </summary>
    static string Path(params Vector2[] points) => "M" + string.Join('L', points.Select(point => $"{point.X} {point.Y}"));

    static string Lattice(Rect rect, float gap)
    {
        // Lines at 45 degrees must start up to half the height beyond each end to reach the
        // corners, hence width plus height. A rect of 200 by 100 with a gap of 20 gives 7, so 15
        // crossings. The gap must be above zero.
        int count = (int)((rect.Width + rect.Height) / gap / 2);
        var slant = new Vector2(rect.Height / 2);
        return string.Concat(Enumerable.Range(-count, 2 * count + 1).Select(i => rect.Centre + new Vector2(i * gap, 0))
            .Select(at => Path(at - slant, at + slant) + Path(at + slant * new Vector2(1, -1), at + slant * new Vector2(-1, 1))));
    }
}
