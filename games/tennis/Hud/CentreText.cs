namespace SportsGame.Tennis;

/// <summary>The large text in the middle of the screen, which can be spelt out letter by letter.</summary>
internal sealed class CentreText(Label label, SceneObject ribbon)
{
    /// <summary>The whole text, however much of it shows.</summary>
    public string Text { get; private set; } = "";

    public Color Color { set => label.Style = label.Style with { BottomColor = value }; }

    public void Clear()
    {
        label.Text = Text = "";
        ribbon.Active = false;
    }

    /// <summary>Spells a text out, with so many real seconds to each letter.</summary>
    public IEnumerable<Wait> Reveal(string text, float step)
    {
        Text = text;
        ribbon.Active = true;
        for (int shown = 0; shown <= text.Length; shown++)
        {
            if (shown < text.Length && char.IsLowSurrogate(text[shown])) continue;
            if (Text == text) label.Text = text[..shown];
            yield return Wait.RealSeconds(step);
        }
    }
}
