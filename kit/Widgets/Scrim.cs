namespace SportsGame.Kit;

/// <summary>Covers the whole canvas. While its panel grows or shrinks it fades, and does not grow with it.</summary>
public sealed class Scrim : Graphic
{
    internal Picture? Picture { get; set; }

    public override void Paint(Painter painter, Rect rect)
    {
        if (Element.Canvas is not { } canvas)
            return;
        var (matrix, whole) = (painter.Matrix, canvas.Element.Rect);
        var color = Color.WithAlpha(Color.A * Maths.Clamp01(Transform.WorldScale.X / canvas.Transform.WorldScale.X));
        painter.Matrix = canvas.Transform.DrawMatrix;
        if (Picture is null)
            painter.Box(whole, color);
        else
            painter.Picture(Picture, whole, color);
        painter.Matrix = matrix;
    }
}
