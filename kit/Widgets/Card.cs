namespace SportsGame.Kit;

/// <summary>A raised panel with a light rim and a shadow.</summary>
public sealed class Card : Graphic
{
    public Color Top { get; set; } = Color.Hex(0x3556C8);

    public Color Bottom { get; set; } = Color.Hex(0x1B2B7C);

    public float Radius { get; set; } = 40;

    public Color RimColor { get; set; } = Color.White.WithAlpha(0.3f);

    public float Rim { get; set; } = 4;

    public override void Paint(Painter painter, Rect rect)
    {
        // Only the strip that shows, since filling a whole second panel is slow without a graphics card.
        var shadowHeight = MathF.Min(rect.Height, 2 * Radius + 14);
        painter.Box(rect with { Y = rect.Y - 14, Height = shadowHeight }, Theme.Shadow, Radius);
        painter.Box(rect, Top * Color, Bottom * Color, Radius);
        painter.Frame(rect, RimColor, Radius, Rim);
    }
}
