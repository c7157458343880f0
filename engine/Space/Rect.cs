namespace SportsGame.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    /// <summary>From (0, 0) to (1, 1).</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    /// <summary>The bottom left corner.</summary>
    public Vector2 Min => new(X, Y);

    /// <summary>The top right corner.</summary>
    public Vector2 Max => Min + Size;

    /// <summary>Width and height.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The middle.</summary>
    public Vector2 Centre => Min + Size / 2;

    /// <summary>The rectangle of that size about a point.</summary>
    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>Whether the point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    /// <summary>Smaller by a margin on every side.</summary>
    public Rect Inset(float margin) => new(X + margin, Y + margin, Width - 2 * margin, Height - 2 * margin);

    /// <summary>What the two have in common; of size zero if nothing.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
