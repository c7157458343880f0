namespace SportsGame.Engine;

/// <summary>A rounded rectangle, plain or shaded, with an optional rim.</summary>
public sealed class Plate : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = float.MaxValue;

    /// <summary>When set, the plate shades from its colour down to this.</summary>
    public Color? BottomColor { get; set; }

    public float Radius { get; set; }

    /// <summary>The rim's thickness, inside the edge; 0 for none.</summary>
    public float Rim { get; set; }

    public Color RimColor { get; set; } = Color.White;

    public override void Paint(Painter painter, Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Color.A > 0 || BottomColor is not null)
            painter.Box(rect, Color, BottomColor ?? Color, radius);
        if (Rim > 0)
            painter.Frame(rect, RimColor, radius, Rim);
    }
}
