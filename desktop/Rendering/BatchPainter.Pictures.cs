namespace SportsGame.Desktop;

sealed partial class BatchPainter
{
    public override void Picture(Picture picture, Rect rect, Color tint) => Part(picture, rect, tint, Vector2.Zero, Vector2.One);

    public override void Sliced(Picture picture, Rect rect, Color tint, float borderScale = 1)
    {
        var (left, top, right, bottom) = picture.Border;
        if (picture.Border.IsEmpty)
        {
            Picture(picture, rect, tint);
            return;
        }
        if (!Place(rect, tint.A))
            return;

        // Corners that would overlap shrink together and keep their shape.
        var scale = Math.Min(borderScale, Math.Min(rect.Width / (left + right), rect.Height / (top + bottom)));
        batch.Use(RasterOf(picture, picture.Size * scale), IsSolid(rect, tint.A), clip);
        var (min, max) = Edges(rect);
        Span<Vector2> at = [min, min + new Vector2(left, bottom) * scale, max - new Vector2(right, top) * scale, max];
        var (near, far) = (new Vector2(left, bottom) / picture.Size, Vector2.One - new Vector2(right, top) / picture.Size);
        Span<Vector2> share = [Vector2.Zero, near, far, Vector2.One];
        var color = Pack(tint);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Quad(new Vector2(at[column].X, at[row].Y), new Vector2(at[column + 1].X, at[row + 1].Y),
                    Uv(new Vector2(share[column].X, share[row].Y)), Uv(new Vector2(share[column + 1].X, share[row + 1].Y)),
                    color);
            }
        }
    }

    public override void Filled(Picture picture, Rect rect, Color tint, Fill fill, float amount)
    {
        if (!(amount > 0))
            return;
        if (amount >= 1)
        {
            Picture(picture, rect, tint);
        }
        else if (fill is Fill.Clockwise or Fill.CounterClockwise)
        {
            Sector(picture, rect, tint, amount, fill == Fill.Clockwise ? 1 : -1);
        }
        else
        {
            var from = new Vector2(fill == Fill.FromRight ? 1 - amount : 0, fill == Fill.FromTop ? 1 - amount : 0);
            var to = new Vector2(fill == Fill.FromLeft ? amount : 1, fill == Fill.FromBottom ? amount : 1);
            Part(picture, rect, tint, from, to);
        }
    }

    public override void Text(string text, Rect rect, in TextStyle style)
    {
        if ((string.IsNullOrEmpty(text) && !style.Caret) || !(style.Size > 0) || style.Color.A * Tint.A <= 0)
            return;

        // Fading is left to the tint, and so is a plain text's colour: neither needs a new raster.
        var plain = style is { Outline: 0, BottomColor: null, Rich: false } && style.Shadow == Vector2.Zero;
        var tint = plain ? style.Color : Color.White with { A = style.Color.A };
        var set = textures.Of(text ?? "", rect.Size, style with { Color = plain ? Color.White : style.Color with { A = 1 } });
        var artwork = (TextArtwork)set.Artwork;
        var topLeft = new Vector2(rect.X + artwork.Origin.X, rect.Y + rect.Height - artwork.Origin.Y);
        if (!Place(new Rect(topLeft.X, topLeft.Y - artwork.Size.Y, artwork.Size.X, artwork.Size.Y), tint.A))
            return;

        var raster = RasterOf(set, artwork.Size);
        if (isUpright && RasterSet.Matches(raster, artwork.Size * pixelsPerUnit))
            topLeft = Snap(topLeft);
        var bottomRight = topLeft + new Vector2(artwork.Size.X, -artwork.Size.Y);
        batch.Use(raster, solid: false, clip, FilteringOf(raster, topLeft, bottomRight));
        Quad(topLeft, bottomRight, Vector2.Zero, Vector2.One, Pack(tint));
    }

    public override void Triangles(Picture? picture, ReadOnlySpan<PaintVertex> vertices, bool additive = false)
    {
        if (vertices.Length < 3 || clip.IsEmpty)
            return;

        toClip = Matrix * viewProjection;
        var filtering = Camera is { Orthographic: false } ? Filtering.Receding : Filtering.Flat;
        batch.Use(picture is null ? null : TrianglesRaster(picture, vertices), solid: false, clip, filtering);

        // With premultiplied colours, no alpha means that nothing behind is taken away.
        var mask = additive ? 0x00FFFFFFu : uint.MaxValue;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
            batch.Triangle(Corner(vertices[i], mask), Corner(vertices[i + 1], mask), Corner(vertices[i + 2], mask));
    }

    /// <summary>
    /// Seen flat, pieces of one picture are read from a raster of about the size at which they are shown: a software renderer
    /// fills from one without levels several times faster. A picture that repeats, or is seen in perspective, keeps its levels.
    /// </summary>
    Raster TrianglesRaster(Picture picture, ReadOnlySpan<PaintVertex> vertices)
    {
        var set = textures.Of(picture);
        if (Camera is { Orthographic: false } || toClip.M14 != 0 || toClip.M24 != 0)
            return set.Repeating(textures.Frame);

        // The sizes at which the largest and the smallest piece show the picture, in pixels for each of its own.
        var (least, most) = (float.MaxValue, 0f);
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            if (!(Within(a.Uv) && Within(b.Uv) && Within(c.Uv)))
                return set.Repeating(textures.Frame);

            var texels = Cross(b.Uv - a.Uv, c.Uv - a.Uv) * picture.Width * picture.Height;
            if (texels > 1e-3f)
            {
                var pixels = Cross(PixelOf(b) - PixelOf(a), PixelOf(c) - PixelOf(a));
                (least, most) = (Math.Min(least, pixels / texels), Math.Max(most, pixels / texels));
            }
        }
        if (!(most > 0))
            return set.Repeating(textures.Frame);

        // Between the two, neither is stretched or squeezed by more than the square root of their ratio.
        return set.Flat(picture.Size * MathF.Pow(least * most, 0.25f), textures.Frame, Exact);

        static bool Within(Vector2 uv) => uv.X is >= 0 and <= 1 && uv.Y is >= 0 and <= 1;
        static float Cross(Vector2 u, Vector2 v) => Math.Abs(u.X * v.Y - u.Y * v.X);
        Vector2 PixelOf(in PaintVertex vertex) => ToPixels(new Vector2(vertex.Position.X, vertex.Position.Y));
    }

    /// <summary>Draws the part of a picture between two corners, given as shares from its bottom left.</summary>
    void Part(Picture picture, Rect rect, Color tint, Vector2 from, Vector2 to)
    {
        if (!Place(rect, tint.A))
            return;

        var (raster, solid) = (RasterOf(picture, rect.Size), IsSolid(rect, tint.A));
        var (min, max) = Edges(rect);
        var isWhole = to - from == Vector2.One;
        var hides = solid && isWhole && raster is not { IsOpaque: false } && Hide(rect);
        batch.Use(raster, solid, clip, FilteringOf(raster, min, max));
        var color = Pack(tint);
        if (!isWhole || !isUpright || raster?.Patches is not { } patches)
        {
            Quad(min + (max - min) * from, min + (max - min) * to, Uv(from), Uv(to), color);
        }
        else
        {
            foreach (var (near, far) in patches)
                Quad(min + (max - min) * Uv(near), min + (max - min) * Uv(far), near, far, color);
        }

        // A software renderer takes the fast road only through tiles where everything is simple, so a camera's backdrop
        // is sent on its own, ahead of what is drawn over it. The overlays' is drawn last, after the cameras are cleared.
        if (hides && Camera is not null)
            batch.FlushAlone();
    }

    void Sector(Picture picture, Rect rect, Color tint, float turns, int direction)
    {
        if (!Place(rect, tint.A))
            return;

        batch.Use(RasterOf(picture, rect.Size), solid: false, clip);
        var (min, max) = Edges(rect);
        var color = Pack(tint);

        // An eighth of a turn never passes a corner of the rectangle.
        for (var done = 0f; done < turns; done += 0.125f)
            batch.Triangle(At(new Vector2(0.5f)), At(Rim(done)), At(Rim(Math.Min(done + 0.125f, turns))));

        BatchVertex At(Vector2 share) => Corner(min + (max - min) * share, Uv(share), color);

        Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau * direction);
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    Raster? RasterOf(Picture picture, Vector2 size) =>
        picture == Engine.Picture.White ? null : RasterOf(textures.Of(picture), size);

    Raster RasterOf(RasterSet set, Vector2 size)
    {
        var pixels = size * pixelsPerUnit;
        return isFlat ? set.Flat(pixels, textures.Frame, Exact) : set.Mipmapped(Math.Max(pixels.X, pixels.Y), textures.Frame);
    }

    /// <summary>For a raster that is laid between two opposite corners.</summary>
    Filtering FilteringOf(Raster? raster, Vector2 from, Vector2 to)
    {
        const float Slack = 0.03f;
        if (raster is null || raster.IsMipmapped || !isUpright)
            return raster is { IsMipmapped: true } ? Filtering.Receding : Filtering.Flat;

        var start = ToPixels(from);
        var misfit = Vector2.Abs(ToPixels(to) - start) - raster.Pixels;
        var offGrid = Vector2.Distance(start, Vector2.Round(start));
        return misfit.Length() < Slack && offGrid < Slack ? Filtering.Exact : Filtering.Flat;
    }

    /// <summary>Overlays stand on whole pixels, where they are sharpest; things in the world glide between them.</summary>
    (Vector2 Min, Vector2 Max) Edges(Rect rect)
    {
        if (Camera is not null || !isUpright)
            return (rect.Min, rect.Max);

        // A hairline keeps one pixel.
        var min = Snap(rect.Min);
        return (min, Vector2.Max(Snap(rect.Max), min + Vector2.One / pixelsPerUnit));
    }

    void Quad(Vector2 from, Vector2 to, Vector2 fromUv, Vector2 toUv, uint color) => batch.Quad(
        Corner(from, fromUv, color), Corner(new Vector2(to.X, from.Y), new Vector2(toUv.X, fromUv.Y), color),
        Corner(to, toUv, color), Corner(new Vector2(from.X, to.Y), new Vector2(fromUv.X, toUv.Y), color));

    BatchVertex Corner(in PaintVertex vertex, uint mask) =>
        new(Vector4.Transform(vertex.Position, toClip), vertex.Uv, Pack(vertex.Color) & mask);

    static Vector2 Uv(Vector2 share) => new(share.X, 1 - share.Y);
}
