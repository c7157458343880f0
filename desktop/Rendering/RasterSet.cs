namespace SportsGame.Desktop;

/// <summary>
/// The rasters of one artwork. While it scales, the nearest one is stretched and new ones come only in large steps;
/// once its size has settled, an exact one is made. Both happen in the background unless nothing near is at hand.
/// </summary>
sealed class RasterSet(Artwork artwork) : IDisposable
{
    const float MaxSide = 4096;
    const float MaxMipmappedSide = 2048;
    const float MinMipmappedSide = 64;
    const float MostStretch = 1.25f;
    const float MostStretchMeanwhile = 3;
    const float MostSqueeze = 2.2f;
    const float Headroom = 1.4f;
    const int SettleFrames = 5;
    const int MostRasters = 12;

    readonly List<Raster> rasters = [];
    readonly List<(Vector2 Size, int Since, int Last)> wishes = [];
    Raster? repeating;

    public Artwork Artwork => artwork;

    public int Count => rasters.Count;

    /// <summary>A raster for a flat view at a size in pixels. With <paramref name="exact"/> nothing is stretched.</summary>
    public Raster Flat(Vector2 wanted, int frame, bool exact = false)
    {
        var size = artwork.Fit(wanted * Math.Min(1, MaxSide / Math.Max(wanted.X, wanted.Y)));
        var nearest = Nearest(size, frame, exact, out var coming);
        if (nearest is not null && Matches(nearest, size))
            return Use(nearest, frame);

        var ratio = size / (nearest?.Pixels ?? size);
        var (least, most) = (Math.Min(ratio.X, ratio.Y), Math.Max(ratio.X, ratio.Y));
        if (nearest is null || exact || least < 1 / MostSqueeze || most > MostStretchMeanwhile)
            return Use(Add(new Raster(artwork, size)), frame);

        if (!coming && most > MostStretch)
            Order(artwork.Fit(size * Math.Min(Headroom, MaxSide / Math.Max(size.X, size.Y))), frame);
        else if (HasSettled(wanted, frame) && !coming && rasters.Count < MostRasters)
            Order(size, frame);
        return Use(nearest, frame);
    }

    /// <summary>A raster for a slanting view, whose longer side has at least so many pixels.</summary>
    public Raster Mipmapped(float side, int frame)
    {
        side = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(side))), MinMipmappedSide, MaxMipmappedSide);
        var size = artwork.Fit(artwork.Size * side / Math.Max(artwork.Size.X, artwork.Size.Y));
        foreach (var raster in rasters)
        {
            if (raster.IsMipmapped && raster != repeating && raster.Pixels.X >= size.X)
                return Use(raster, frame);
        }
        return Use(Add(new Raster(artwork, size, mipmapped: true)), frame);
    }

    /// <summary>A mipmapped, repeating raster of the natural size.</summary>
    public Raster Repeating(int frame)
    {
        var size = artwork.Fit(artwork.Size * Math.Min(1, MaxSide / Math.Max(artwork.Size.X, artwork.Size.Y)));
        return Use(repeating ??= Add(new Raster(artwork, size, mipmapped: true, repeats: true)), frame);
    }

    /// <summary>Drops the rasters last used before a frame, and returns the bytes that the others hold.</summary>
    public long Evict(int usedBefore)
    {
        var bytes = 0L;
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (raster.LastUsed >= usedBefore)
            {
                bytes += raster.Bytes;
                continue;
            }
            raster.Dispose();
            rasters.RemoveAt(i);
            repeating = raster == repeating ? null : repeating;
        }
        return bytes;
    }

    public void Dispose()
    {
        Evict(int.MaxValue);
        artwork.Dispose();
    }

    public static bool Matches(Raster raster, Vector2 size) =>
        Math.Abs(raster.Pixels.X - size.X) <= 0.51f && Math.Abs(raster.Pixels.Y - size.Y) <= 0.51f;

    /// <summary>The best raster that can be shown now, and whether another is being made in the background.</summary>
    Raster? Nearest(Vector2 size, int frame, bool exact, out bool coming)
    {
        (Raster? best, var least, coming) = (null, float.MaxValue, false);
        foreach (var raster in rasters)
        {
            if (raster.IsMipmapped)
                continue;
            if (raster.IsComing && !exact)
            {
                coming = true;
                continue;
            }
            var ratio = size / raster.Pixels;
            var misfit = Math.Max(Misfit(ratio.X), Misfit(ratio.Y));
            if (misfit < least)
                (best, least) = (raster, misfit);
        }
        return best;
    }

    /// <summary>0 for a perfect fit, 1 at either limit.</summary>
    static float Misfit(float ratio) => ratio > 1 ? (ratio - 1) / (MostStretch - 1) : (1 / ratio - 1) / (MostSqueeze - 1);

    bool HasSettled(Vector2 wanted, int frame)
    {
        for (var i = wishes.Count - 1; i >= 0; i--)
        {
            var (size, since, last) = wishes[i];
            if (last < frame - 1)
            {
                wishes.RemoveAt(i);
            }
            else if (Vector2.DistanceSquared(size, wanted) < 1e-4f)
            {
                wishes[i] = (size, since, frame);
                return frame - since >= SettleFrames;
            }
        }
        if (wishes.Count < MostRasters)
            wishes.Add((wanted, frame, frame));
        return false;
    }

    /// <summary>Starts a raster that no frame waits for.</summary>
    void Order(Vector2 size, int frame) => Add(new Raster(artwork, size) { InBackground = true, LastUsed = frame });

    Raster Add(Raster raster)
    {
        rasters.Add(raster);
        return raster;
    }

    static Raster Use(Raster raster, int frame)
    {
        raster.LastUsed = frame;
        return raster;
    }
}
