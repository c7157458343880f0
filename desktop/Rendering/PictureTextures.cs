namespace SportsGame.Desktop;

/// <summary>Keeps the rasters of pictures and texts, and lets go of those that are no longer drawn.</summary>
sealed class PictureTextures : IDisposable
{
    const int SweepEvery = 20;
    const int PictureFrames = 3600;
    const int TextFrames = 240;
    const long BudgetBytes = 40 << 20;

    /// <summary>An opaque picture to rehearse with.</summary>
    public static readonly Picture Sample =
        Picture.FromSvg("Sample", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8H0z"/></svg>""");

    readonly record struct TextKey(string Text, Vector2 Area, TextStyle Style);

    readonly Dictionary<Picture, RasterSet> pictures = [];
    readonly Dictionary<TextKey, RasterSet> texts = [];

    /// <summary>Counts drawn frames.</summary>
    public int Frame { get; private set; }

    public RasterSet Of(Picture picture)
    {
        if (!pictures.TryGetValue(picture, out var set))
            pictures[picture] = set = new RasterSet(new PictureArtwork(picture));
        return set;
    }

    public RasterSet Of(string text, Vector2 area, in TextStyle style)
    {
        var key = new TextKey(text, area, style);
        if (!texts.TryGetValue(key, out var set))
            texts[key] = set = new RasterSet(new TextArtwork(text, area, style));
        return set;
    }

    /// <summary>Binds a premultiplied, mipmapped, repeating texture, top row first.</summary>
    public void BindForModel(Picture picture, Filtering filtering) => Of(picture).Repeating(Frame).Bind(filtering);

    /// <summary>Starts rasterising a model's picture, so that several can be under way before the first is needed.</summary>
    public void PrepareForModel(Picture picture) => Of(picture).Repeating(Frame);

    public void NextFrame()
    {
        if (++Frame % SweepEvery != 0)
            return;

        var age = PictureFrames;
        while (Evict(pictures, Frame - age) + Evict(texts, Frame - Math.Min(age, TextFrames)) > BudgetBytes && age > SweepEvery)
            age /= 3;

        // A scene that needs more than the budget by itself would have this done at every sweep, for nothing.
        if (age is < PictureFrames and > SweepEvery)
            NativeHeap.Trim();
    }

    public void Dispose()
    {
        Evict(pictures, int.MaxValue);
        Evict(texts, int.MaxValue);
    }

    static long Evict<TKey>(Dictionary<TKey, RasterSet> sets, int usedBefore) where TKey : notnull
    {
        var bytes = 0L;
        foreach (var (key, set) in sets)
        {
            bytes += set.Evict(usedBefore);
            if (set.Count > 0)
                continue;
            set.Dispose();
            sets.Remove(key);
        }
        return bytes;
    }
}
