namespace SportsGame.Engine;

/// <summary>A text in a rectangle. It shrinks to fit unless its style says otherwise.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>The letters' colour, which is the style's.</summary>
    public override Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public override void Paint(Painter painter, Rect rect)
    {
        if (Text.Length > 0 || Style.Caret)
            painter.Text(Text, rect, Style);
    }
}
