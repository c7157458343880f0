/*
 * Draws boxes, cropped pictures, frames and arcs as triangles handed to the batch. Each public
 * method calls Place first, because it sets the matrix and the pixel size that all later steps
 * read, and then picks the batch state. Outline or AddArc next traces the shape's edge into the
 * shared rim list. FillOutline, Stroke or Band turn that list into triangles by moving its points
 * in or out. The list holds one outline at a time, so a shape's triangles must be sent before the
 * next is traced.
 */
namespace SportsGame.Desktop;

/// <summary>Rounded shapes are triangles with a rim one pixel wide that fades out, so they are smooth at any size.</summary>
sealed partial class BatchPainter
{
    /// <summary>
    /// Reached at a radius of about 339 pixels; beyond roughly 369 the error grows past that fifth
    /// of a pixel.
    /// </summary>
    const int MostCornerSteps = 24;

    /// <summary>A point of an outline, the way out from it, and how it is coloured there.</summary>
    readonly record struct RimPoint(Vector2 Point, Vector2 Outward, Vector2 Uv, uint Color);

    readonly List<RimPoint> rim = [];

    /// <summary>
    /// One pixel in local units, taken from the axis with fewer pixels per unit. It is only right
    /// after Place has run for the current shape.
    /// </summary>
    float Pixel => 1 / Math.Min(pixelsPerUnit.X, pixelsPerUnit.Y);

    public override void Box(Rect rect, Color top, Color bottom, float radius)
    {
        // The larger alpha decides, so a gradient that is clear at one end is still drawn.
        if (!Place(rect, Math.Max(top.A, bottom.A)))
            return;

        var (min, max) = Edges(rect);
        if (radius <= 0 && isUpright)
        {
            var (upper, lower) = (Pack(top), Pack(bottom));
            // The smaller alpha decides here, since blending may only be off if both ends are
            // opaque.
            var solid = IsSolid(rect, Math.Min(top.A, bottom.A));
            // Hide empties the batch, so it must run before this box's own quad is added.
            if (solid)
                Hide(rect);
            batch.Use(null, solid, clip);
            batch.Quad(Corner(min, default, lower), Corner(new Vector2(max.X, min.Y), default, lower),
                Corner(max, default, upper), Corner(new Vector2(min.X, max.Y), default, upper));
            return;
        }

        batch.Use(null, solid: false, clip);
        Outline(min, max, radius, Premultiplied(top), Premultiplied(bottom), default);
        FillOutline();
    }

    public override void Cropped(Picture picture, Rect rect, Color tint, float radius)
    {
        if (!Place(rect, tint.A))
            return;

        // The larger ratio makes the picture cover the rectangle, and the excess is cut evenly. A
        // 200 by 100 picture in a 100 by 100 box keeps its size and shows about 0.25 to 0.75 of
        // its width.
        var cover = picture.Size * Math.Max(rect.Width / picture.Width, rect.Height / picture.Height);
        batch.Use(RasterOf(picture, cover), solid: false, clip);
        var (min, max) = Edges(rect);
        Outline(min, max, radius, Premultiplied(tint), Premultiplied(tint), new Vector2(1, -1) / cover);
        FillOutline();
    }

    public override void Frame(Rect rect, Color color, float radius, float thickness)
    {
        if (thickness <= 0 || !Place(rect, color.A))
            return;

        batch.Use(null, solid: false, clip);
        var (min, max) = Edges(rect);
        thickness = Math.Min(thickness, Math.Min(rect.Width, rect.Height) / 2);
        // With a radius below the thickness, rim points moved inwards would cross over at the
        // corners.
        Outline(min, max, Math.Max(radius, thickness), Premultiplied(color), Premultiplied(color), default);
        Stroke(thickness, closed: true);
    }

    public override void Arc(Vector2 centre, float radius, float thickness, float from, float sweep, Color color)
    {
        var reach = radius + thickness / 2;
        if (sweep == 0 || thickness <= 0 || !Place(new Rect(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach), color.A))
            return;

        batch.Use(null, solid: false, clip);
        // A negative sweep becomes a forward one: from 90 by -30 starts at 60 and turns 30.
        var (start, turn) = (Math.Min(from, from + sweep) * MathF.PI / 180, Math.Min(Math.Abs(sweep), 360) * MathF.PI / 180);
        var packed = Pack(color);
        rim.Clear();
        // The rim lies on the outer edge, as Stroke works inwards from it. A full circle stays
        // open too, because its last point repeats its first.
        AddArc(centre, reach, start, turn, packed);
        Stroke(thickness, closed: false);
        if (Math.Abs(sweep) >= 360)
            return;

        // Each half circle bulges away from the arc: backwards at its start, forwards at its end.
        Cap(centre + Heading(start) * radius, thickness / 2, start + MathF.PI, packed);
        Cap(centre + Heading(start + turn) * radius, thickness / 2, start + turn, packed);
    }

    void Cap(Vector2 centre, float radius, float start, uint color)
    {
        rim.Clear();
        AddArc(centre, radius, start, MathF.PI, color);
        for (var i = 1; i < rim.Count; i++)
            batch.Triangle(Corner(centre, default, color), Inset(rim[i - 1], Pixel / 2, true), Inset(rim[i], Pixel / 2, true));
        Band(Pixel / 2, true, -Pixel / 2, false, closed: false);
    }

    void AddArc(Vector2 centre, float radius, float start, float turn, uint color)
    {
        // Scales the steps of a quarter to this turn. At a radius of 16 pixels a quarter takes 5
        // and a half circle 10; the small subtraction stops rounding from adding one more.
        var steps = Math.Max(1, (int)MathF.Ceiling(CornerSteps(radius) * turn / (MathF.PI / 2) - 0.01f));
        for (var i = 0; i <= steps; i++)
        {
            var outward = Heading(start + turn * i / steps);
            rim.Add(new RimPoint(centre + outward * radius, outward, default, color));
        }
    }

    /// <summary>Traces a rounded rectangle clockwise from the top, so that its two halves mirror each other.</summary>
    void Outline(Vector2 min, Vector2 max, float radius, Vector4 top, Vector4 bottom, Vector2 uvPerUnit)
    {
        var (centre, half) = ((min + max) / 2, (max - min) / 2);
        // The limit from the sides comes last, so it wins in a box thinner than a pixel.
        radius = Math.Min(Math.Max(radius, Pixel / 2), Math.Min(half.X, half.Y));
        rim.Clear();
        for (var corner = 0; corner < 4; corner++)
        {
            var side = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            AddArc(centre + side * (half - new Vector2(radius)), radius, corner * MathF.PI / 2, MathF.PI / 2, 0);
        }
        for (var i = 0; i < rim.Count; i++)
        {
            var (point, outward, _, _) = rim[i];
            // Taken half a pixel inside the point, where the full colour ends and the fade begins.
            var uv = new Vector2(0.5f) + (point - outward * Pixel / 2 - centre) * uvPerUnit;
            var height = Math.Clamp((point.Y - min.Y) / (max.Y - min.Y), 0, 1);
            rim[i] = new RimPoint(point, outward, uv, Pack(Vector4.Lerp(bottom, top, height)));
        }
    }

    void FillOutline()
    {
        var inset = Pixel / 2;
        // Pairs points from both ends of the list, which lie at equal heights. With 5 steps a
        // corner there are 24 points, giving 11 slabs from top to bottom.
        for (int right = 0, left = rim.Count - 1; right + 1 < left - 1; right++, left--)
            Slab(rim[left], rim[right], rim[right + 1], rim[left - 1], inset);
        Band(inset, true, -inset, false, closed: true);
    }

    /// <summary>
    /// A level band of a mirrored outline. Unturned, its middle is drawn as a rectangle of its own, which a software renderer
    /// fills several times faster than the slanting ends beside it. Its edges stay level, so the joins leave no seam.
    /// </summary>
    void Slab(RimPoint upperLeft, RimPoint upperRight, RimPoint lowerRight, RimPoint lowerLeft, float inset)
    {
        var (a, b) = (upperLeft.Point - upperLeft.Outward * inset, upperRight.Point - upperRight.Outward * inset);
        var (c, d) = (lowerRight.Point - lowerRight.Outward * inset, lowerLeft.Point - lowerLeft.Outward * inset);
        // The span that lies inside both the upper and the lower edge.
        var (inner, outer) = (Math.Max(a.X, d.X), Math.Min(b.X, c.X));
        var isSquare = toClip.M12 == 0 && toClip.M21 == 0 && toClip.M14 == 0 && toClip.M24 == 0;
        // The last test also keeps the divisions below from dividing by zero.
        if (!isSquare || outer - inner < 4 * Pixel || !(b.X - a.X > 0 && c.X - d.X > 0))
        {
            batch.Quad(Inset(upperLeft, inset, true), Inset(upperRight, inset, true),
                Inset(lowerRight, inset, true), Inset(lowerLeft, inset, true));
            return;
        }

        BatchVertex Upper(float x) => Corner(new Vector2(x, a.Y), Vector2.Lerp(upperLeft.Uv, upperRight.Uv, (x - a.X) / (b.X - a.X)),
            upperLeft.Color);
        BatchVertex Lower(float x) => Corner(new Vector2(x, d.Y), Vector2.Lerp(lowerLeft.Uv, lowerRight.Uv, (x - d.X) / (c.X - d.X)),
            lowerLeft.Color);
        batch.Quad(Upper(a.X), Upper(inner), Lower(inner), Lower(d.X));
        batch.Quad(Upper(inner), Upper(outer), Lower(outer), Lower(inner));
        batch.Quad(Upper(outer), Upper(b.X), Lower(c.X), Lower(outer));
    }

    void Stroke(float thickness, bool closed)
    {
        // Thinner strokes are widened to one pixel. At 3 pixels the bands run from -0.5 to 0.5,
        // 2.5 and 3.5.
        var (half, inner) = (Pixel / 2, Math.Max(thickness, Pixel));
        Band(-half, false, half, true, closed);
        Band(half, true, inner - half, true, closed);
        Band(inner - half, true, inner + half, false, closed);
    }

    /// <summary>A strip along the outline between two insets, each either in colour or clear.</summary>
    void Band(float first, bool firstShows, float second, bool secondShows, bool closed)
    {
        // A closed outline starts at 0, where the index wraps round to join the last point to the
        // first.
        for (var i = closed ? 0 : 1; i < rim.Count; i++)
        {
            var (from, to) = (rim[(i + rim.Count - 1) % rim.Count], rim[i]);
            batch.Quad(Inset(from, first, firstShows), Inset(to, first, firstShows),
                Inset(to, second, secondShows), Inset(from, second, secondShows));
        }
    }

    /// <summary>
    /// Positive insets go inwards. Colours are premultiplied, so zero is fully clear.
    /// </summary>
    BatchVertex Inset(in RimPoint at, float by, bool shows) => Corner(at.Point - at.Outward * by, at.Uv, shows ? at.Color : 0);

    /// <summary>Enough steps for a quarter circle to stay within a fifth of a pixel of true.</summary>
    int CornerSteps(float radius) => Math.Clamp((int)MathF.Ceiling(1.25f * MathF.Sqrt(radius / Pixel)), 1, MostCornerSteps);

    /// <summary>
    /// Zero points up and angles grow clockwise.
    /// </summary>
    static Vector2 Heading(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));
}
