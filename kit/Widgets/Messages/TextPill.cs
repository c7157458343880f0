namespace SportsGame.Kit;

/// <summary>A dark ground that hugs a label's text, and is absent while there is none.</summary>
internal sealed class TextPill(Label label) : Graphic
{
    /// <summary>A label with the pill beneath it on the same object.</summary>
    public static Label Make(Widget parent, string name, string text)
    {
        var label = new Label { Text = text };
        return parent.Child(name).Add(new TextPill(label) { Color = Theme.Ink.WithAlpha(0.86f) }).Add(label);
    }

    /// <summary>The pill's size for the label's text in its rectangle; zero while it shows nothing.</summary>
    public Vector2 SizeIn(Rect rect)
    {
        if (label.Text == "" || !label.Enabled)
            return Vector2.Zero;
        var size = label.Style.Size;
        var text = new Vector2(
            TextGuess.Width(label.Text, size),
            TextGuess.Lines(label.Text, size, rect.Width) * size * 1.25f);
        return Vector2.Min(text, rect.Size) + new Vector2(1.7f, 0.9f) * size;
    }

    public override void Paint(Painter painter, Rect rect)
    {
        var size = SizeIn(rect);
        if (size == Vector2.Zero)
            return;
        var pill = Rect.Around(rect.Centre, size);
        painter.Box(pill, Color, label.Style.Size);
        painter.Frame(pill, Color.White.WithAlpha(0.22f), label.Style.Size, 3);
    }
}
