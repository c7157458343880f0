namespace SportsGame.Engine;

/// <summary>A text in the world, such as a number on a shirt or points that float up.</summary>
public sealed class Caption : Flat
{
    public string Text { get; set; } = "";

    /// <summary>Its measures are pixels, of which <see cref="PixelsPerUnit"/> make a unit.</summary>
    public TextStyle Style { get; set; } = new();

    /// <summary>The centred box that the text is fitted into, in pixels. Zero sets no limit and aligns it to the owner.</summary>
    public Vector2 Area { get; set; }

    public float PixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>Multiplies the whole text; fade or flash it with this.</summary>
    public Color Tint { get; set; } = Color.White;

    protected override void Paint(Painter painter)
    {
        painter.Matrix = Matrix4x4.CreateScale(1 / PixelsPerUnit) * painter.Matrix;
        painter.Tint = Tint;
        painter.Text(Text, Rect.Around(Vector2.Zero, Area), Style);
    }
}
