namespace SportsGame.Engine;

/// <summary>A stroke around the inside of the rectangle, clockwise from twelve o'clock, as a clock or a spinner has.</summary>
public sealed class Ring : Graphic
{
    public float Thickness { get; set; } = 10;

    /// <summary>The colour of the whole circle beneath the stroke.</summary>
    public Color TrackColor { get; set; } = Color.Clear;

    /// <summary>How much of the circle the stroke covers, kept between 0 and 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public override void Paint(Painter painter, Rect rect)
    {
        var radius = (MathF.Min(rect.Width, rect.Height) - Thickness) / 2;
        if (TrackColor.A > 0)
            painter.Arc(rect.Centre, radius, Thickness, 0, 360, TrackColor);
        if (FillAmount > 0)
            painter.Arc(rect.Centre, radius, Thickness, 0, 360 * FillAmount, Color);
    }
}
