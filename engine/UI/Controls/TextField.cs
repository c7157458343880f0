namespace SportsGame.Engine;

/// <summary>One line that the player types. A click starts the edit; Enter, Escape or a click elsewhere ends it.
/// It edits as a desktop's fields do: the arrows, Home and End move the caret, Shift with them selects, and Ctrl+A,
/// Ctrl+C, Ctrl+X and Ctrl+V select all, copy, cut and paste.</summary>
public sealed partial class TextField : Control, IPressHandler
{
    const float BlinkSeconds = 0.53f;

    float sinceEdit;

    // The caret, and the other end of the selection: the same place when nothing is selected. Both lie between runes.
    int caret, anchor;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player ends the edit.</summary>
    public event Action<string>? Finished;

    /// <summary>Shows the text, never as mark-up.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters that the text can hold, however they come.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            caret = anchor = value.Length;
            Refresh();
        }
    }

    /// <summary>What is selected; empty when nothing is.</summary>
    public string SelectedText => Text[SelectionStart..SelectionEnd];

    public bool IsFocused { get; private set => SetState(ref field, value); }

    int SelectionStart => Math.Min(caret, anchor);

    int SelectionEnd => Math.Max(caret, anchor);

    /// <summary>Takes the keyboard, with the caret after the last letter.</summary>
    public void Focus()
    {
        if (IsFocused || !Interactable || !IsRunning)
            return;
        UiSystem.Current.Focus?.Unfocus();
        UiSystem.Current.Focus = this;
        (IsFocused, sinceEdit, caret, anchor) = (true, 0, Text.Length, Text.Length);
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
        var before = (Text, caret, anchor);
        Edit();
        if (before != (Text, caret, anchor))
            sinceEdit = 0;
        if (Text != before.Text)
            Changed?.Invoke(Text);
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
        bool blink = IsFocused && sinceEdit % (2 * BlinkSeconds) < BlinkSeconds;
        var (start, end) = IsFocused ? (SelectionStart, SelectionEnd) : (0, 0);
        Label.Style = Label.Style with
        {
            Rich = false,
            Caret = blink,
            CaretIndex = caret,
            SelectionStart = start,
            SelectionEnd = end,
        };
        Placeholder?.Enabled = Text.Length == 0 && !IsFocused;
    }
}
