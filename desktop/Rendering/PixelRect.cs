namespace SportsGame.Desktop;

/// <summary>Whole pixels of the window, from its bottom left.</summary>
readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRect Between(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Round(min), Vector2.Round(max));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The largest centred part that has a shape's proportions.</summary>
    public PixelRect Fit(Vector2 shape)
    {
        var size = Vector2.Round(shape * Math.Min(Width / shape.X, Height / shape.Y));
        return new PixelRect(X + (Width - (int)size.X) / 2, Y + (Height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>The part between two corners given as shares of the size.</summary>
    public PixelRect Part(Vector2 min, Vector2 max) => Between(Corner + min * Size, Corner + max * Size);

    public PixelRect Intersect(PixelRect other)
    {
        var min = Vector2.Max(Corner, other.Corner);
        return Between(min, Vector2.Max(min, Vector2.Min(Corner + Size, other.Corner + other.Size)));
    }
}
