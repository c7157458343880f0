namespace SportsGame.Engine;

/// <summary>A picture in a rectangle, tinted by its colour. A picture with a border is drawn sliced.</summary>
public sealed class Image : Graphic
{
    /// <summary>What is shown; null shows nothing.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Shrinks the picture to keep its shape, and does not stretch it over the rectangle.</summary>
    public bool KeepsShape { get; set; } = true;

    /// <summary>When set, the picture covers the rectangle and is cut to it with this corner radius.</summary>
    public float? CropRadius { get; set; }

    /// <summary>The way in which <see cref="FillAmount"/> uncovers the picture.</summary>
    public Fill Fill { get; set; }

    /// <summary>How much of the picture shows, kept between 0 and 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public override void Paint(Painter painter, Rect rect)
    {
        if (Picture is not { } picture || FillAmount <= 0)
            return;
        if (CropRadius is { } radius)
            painter.Cropped(picture, rect, Color, radius);
        else if (FillAmount < 1)
            painter.Filled(picture, Fitted(picture, rect), Color, Fill, FillAmount);
        else if (!picture.Border.IsEmpty)
            painter.Sliced(picture, rect, Color);
        else
            painter.Picture(picture, Fitted(picture, rect), Color);
    }

    Rect Fitted(Picture picture, Rect rect)
    {
        if (!KeepsShape || picture == Picture.White || !picture.Border.IsEmpty)
            return rect;
        var size = picture.Size * MathF.Min(rect.Width / picture.Width, rect.Height / picture.Height);
        return Rect.Around(rect.Centre, size);
    }
}
