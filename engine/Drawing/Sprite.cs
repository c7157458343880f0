namespace SportsGame.Engine;

/// <summary>A picture in the world, unlit and seen from both sides.</summary>
public sealed class Sprite : Flat
{
    /// <summary>So that a picture of 1920x1080 fills a landscape camera whose half height is 5.</summary>
    public const float DefaultPixelsPerUnit = 108;

    Vector2? size;

    /// <summary>Null paints nothing.</summary>
    public Picture? Picture { get; set; }

    /// <summary>In units. Until it is set, it follows the picture's own size and <see cref="PixelsPerUnit"/>.</summary>
    public Vector2 Size
    {
        get => size ?? (Picture?.Size ?? Vector2.Zero) / PixelsPerUnit;
        set => size = value;
    }

    /// <summary>How many of the picture's pixels make a unit, for its own size and for a nine-slice border.</summary>
    public float PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    /// <summary>The point that stands at the owner's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Tint { get; set; } = Color.White;

    /// <summary>The tint's alpha.</summary>
    public float Alpha { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>Crops the picture to a circle, as for a photo.</summary>
    public bool Round { get; set; }

    /// <summary>Where the picture lies in the owner's local units, before any flip.</summary>
    public Rect LocalRect => new(-Pivot * Size, Size);

    protected override void Paint(Painter painter)
    {
        if (Picture is null)
            return;

        if (FlipX || FlipY)
            painter.Matrix = Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * painter.Matrix;
        if (Round)
            painter.Cropped(Picture, LocalRect, Tint, float.MaxValue);
        else
            painter.Sliced(Picture, LocalRect, Tint, 1 / PixelsPerUnit);
    }
}
