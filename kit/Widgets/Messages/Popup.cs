namespace SportsGame.Kit;

/// <summary>
/// A card with a title, a text and buttons over a dimmed screen. It fits both orientations, and may be shown by its
/// scale, by being made active or with <see cref="Show"/>.
/// </summary>
public sealed class Popup : Widget
{
    const float Padding = 48;
    const float Gap = 28;
    const float TextSize = 40;
    const float WidestButton = 340;

    readonly float innerWidth;

    internal Popup(Element root, string title, string? text, float width)
    {
        innerWidth = width - 2 * Padding;
        Dimmer = root.Dimmer();
        Card = root.Card("Card").Sized(width, 0).Column(Gap, padding: Padding, fit: true);
        Title = Card.Title("Title", title, 72).Sized(innerWidth - 60, 104);
        Text = Card.Label("Text", text ?? "", Fonts.Body(TextSize));
        Text.Sized(innerWidth, Math.Max(2, TextGuess.Lines(Text.Text, TextSize, innerWidth)) * TextSize * 1.35f);
        Text.Owner.Active = text is not null;
        Buttons = Card.Child("Buttons").Row(Gap, fit: true).Hidden();
    }

    public Scrim Dimmer { get; }

    /// <summary>A column that grows with what is put in it.</summary>
    public Card Card { get; }

    public Label Title { get; }

    public Label Text { get; }

    /// <summary>The row of buttons at the bottom.</summary>
    public Element Buttons { get; }

    public bool IsShown => Element.IsShown;

    /// <summary>Adds a button to the row, named as it is labelled unless a name is given.</summary>
    public Button AddButton(string text, Tone? tone = null, Action? click = null, string? icon = null, string? name = null)
    {
        Buttons.Owner.Active = true;
        var added = Buttons.Button(name ?? text, text, tone, click, icon, WidestButton, 112);
        var buttons = Buttons.Owner.Children;
        foreach (var button in buttons)
            button.Element().Width = MathF.Min(WidestButton, (innerWidth + Gap) / buttons.Count - Gap);
        return added;
    }

    /// <summary>Adds an empty strip above the buttons, for a picture, a field or a list.</summary>
    public Element AddSection(string name, float height)
    {
        var section = Card.Child(name).Sized(innerWidth, height);
        section.Owner.SiblingIndex = Buttons.Owner.SiblingIndex;
        return section;
    }

    /// <summary>Adds a red cross at the top right corner.</summary>
    public Button AddClose(Action click, string name = "Close") =>
        Title.IconButton(name, "close", Tone.Red, click).At(Anchor.TopRight, Padding + 10, Padding - 24);

    public void Show()
    {
        Owner.StopTweens();
        this.Scaled(1).Owner.Active = true;
        SpringIn();
    }

    /// <summary>Hides it by its scale, at once.</summary>
    public void Hide()
    {
        Owner.StopTweens();
        this.Scaled(0);
    }

    protected override void OnEnable() => SpringIn();

    void SpringIn() => Card.Scaled(0.82f).Owner.ScaleTo(1).Over(0.26f, Ease.OutBack).RealTime();
}
