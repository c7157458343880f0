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

    public override void Paint(Painter painter, Rect rect)
    {
        if (label.Text == "" || !label.Enabled)
            return;
        var size = label.Style.Size;
        var text = new Vector2(
            TextGuess.Width(label.Text, size),
            TextGuess.Lines(label.Text, size, rect.Width) * size * 1.25f);
        var pill = Rect.Around(rect.Centre, Vector2.Min(text, rect.Size) + new Vector2(1.7f, 0.9f) * size);
        painter.Box(pill, Color, size);
        painter.Frame(pill, Color.White.WithAlpha(0.22f), size, 3);
    }
}
