namespace SportsGame.Engine;

/// <summary>One line that the player types. A click starts the edit; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class TextField : Control, IPressHandler
{
    const float BlinkSeconds = 0.53f;
    const float RepeatDelay = 0.45f;
    const float RepeatInterval = 0.05f;

    float sinceEdit;
    float untilRepeat;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player ends the edit.</summary>
    public event Action<string>? Finished;

    /// <summary>Shows the text, never as mark-up.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Refresh();
        }
    }

    public bool IsFocused { get; private set => SetState(ref field, value); }

    /// <summary>Takes the keyboard.</summary>
    public void Focus()
    {
        if (IsFocused || !Interactable || !IsRunning)
            return;
        UiSystem.Current.Focus?.Unfocus();
        UiSystem.Current.Focus = this;
        (IsFocused, sinceEdit) = (true, 0);
        Refresh();
    }

    /// <summary>Ends the edit, if there is one.</summary>
    public void Unfocus()
    {
        if (LetGo())
            Finished?.Invoke(Text);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Focus();

    internal void ReadKeys()
    {
        if (!Interactable || !Element.IsShown)
        {
            LetGo();
            return;
        }

        sinceEdit += Time.RealDelta;
        var text = ErasesNow() ? WithoutLastLetter(Text) : Text;
        foreach (var letter in Input.Typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(letter) && text.Length + letter.Utf16SequenceLength <= MaxLength)
                text += letter;
        }
        if (text != Text)
        {
            (Label.Text, sinceEdit) = (text, 0);
            Changed?.Invoke(text);
        }
        Refresh();
        if (Input.Pressed(Key.Enter) || Input.Take(Key.Back))
            Unfocus();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        base.OnDisable();
        LetGo();
    }

    static string WithoutLastLetter(string text)
    {
        System.Text.Rune.DecodeLastFromUtf16(text, out _, out var length);
        return text[..^length];
    }

    bool ErasesNow()
    {
        untilRepeat -= Time.RealDelta;
        var first = Input.Pressed(Key.Backspace);
        if (!first && !(Input.Held(Key.Backspace) && untilRepeat <= 0))
            return false;
        untilRepeat = first ? RepeatDelay : RepeatInterval;
        return true;
    }

    bool LetGo()
    {
        if (!IsFocused)
            return false;
        UiSystem.Current.Focus = null;
        IsFocused = false;
        Refresh();
        return true;
    }

    void Refresh()
    {
        Label.Style = Label.Style with { Rich = false, Caret = IsFocused && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds };
        Placeholder?.Enabled = Text.Length == 0 && !IsFocused;
    }
}
