namespace SportsGame.Engine;

/// <summary>The widths of a nine-slice picture's edges, in its own pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all)
    {
    }

    public bool IsEmpty => this == default;
}
