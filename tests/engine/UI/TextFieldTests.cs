/*
 * Checks the editing of a text field by keyboard: caret, selection, clipboard, key repeat and
 * length limit. The constructor puts a field of at most eight characters in the middle of the
 * overlay and ties copy and paste to a string of the test. A test sets the text, clicks the field
 * to focus it, and sends steps through Do. It then reads the field itself and the label's style,
 * which carries the caret and the selection.
 */
namespace SportsGame.Engine.Tests;

public sealed class TextFieldTests : UiTest
{
    readonly TextField field;
    /// <summary>
    /// Stands in for the system clipboard: the two delegates write and read this same field, so a
    /// test may fill it beforehand and inspect it afterwards.
    /// </summary>
    string clipboard = "";

    public TextFieldTests()
    {
        var box = Overlay.Child("Name").Sized(400, 100);
        field = box.Add(new TextField { Label = box.Label("Text", ""), MaxLength = 8 });
        Bench.Devices.CopyText = text => clipboard = text;
        Bench.Devices.PasteText = () => clipboard;
    }

    /// <summary>A text, a clipboard, then chords ("Ctrl+Shift+Left") and typing ("'ab"); the text, the selection and the
    /// clipboard after them.</summary>
    public static TheoryData<string, string, string, string, string, string> Edits => new()
    {
        { "Guest", "", "Ctrl+A 'Zo", "Zo", "", "" },
        { "Guest", "", "Ctrl+A Ctrl+C", "Guest", "Guest", "Guest" },
        { "Guest", "", "Left Left Shift+Home Ctrl+X", "st", "", "Gue" },
        { "Guest", "", "Shift+Left Shift+Left Backspace", "Gue", "", "" },
        { "Guest", "", "Home Delete 'Q", "Quest", "", "" },
        { "Guest", "", "Home Right Shift+End 'ul", "Gul", "", "" },
        { "Guest", "", "Shift+Home Left 'A", "AGuest", "", "" },
        { "Guest", "", "Shift+Home Right 'A", "GuestA", "", "" },
        { "Guest", "", "Ctrl+A Shift+Right Right Right", "Guest", "", "" },
        { "Guest", "", "Ctrl+C Ctrl+X", "Guest", "", "" },
        { "Ann", "abcdefgh", "Ctrl+V", "Annabcde", "", "abcdefgh" },
        { "Ann", "abcdefgh", "Ctrl+A Ctrl+V", "abcdefgh", "", "abcdefgh" },
        { "Annabel", "xyz", "Home Shift+Right Ctrl+V", "xynnabel", "", "xyz" },
        { "", "Ann\r\nLee\n", "Ctrl+V", "Ann Lee", "", "Ann\r\nLee\n" },
        { "", "<b>x</b>", "Ctrl+V", "<b>x</b>", "", "<b>x</b>" },
        { "ab😀", "", "Shift+Left", "ab😀", "😀", "" },
        { "ab😀", "", "Left Backspace Right Backspace", "a", "", "" },
        { "Guest", "", "Ctrl+A 'abcdefghij", "abcdefgh", "", "" },
        { "", "a\uD800b\uDFFF", "Ctrl+V", "ab", "", "a\uD800b\uDFFF" },
        { "", "", "'x\uDC00y", "xy", "", "" },
    };

    /// <summary>
    /// The rows are read when the test runs, not at discovery; some hold lone surrogates, which do
    /// not survive being encoded as UTF-8. An example row: "Annabel" with its first letter selected
    /// keeps six characters, so only "xy" of a pasted "xyz" fits under the limit of eight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edits), DisableDiscoveryEnumeration = true)]
    public void The_field_edits_as_a_desktop_field_does(
        string text, string copied, string steps, string expected, string selected, string clipboardAfter)
    {
        (field.Text, clipboard) = (text, copied);
        // The click gives focus and leaves the caret at the end of the text, where the first step
        // starts.
        Click(Middle);
        foreach (var step in steps.Split(' '))
            Do(step);

        Assert.Equal(expected, field.Text);
        Assert.Equal(selected, field.SelectedText);
        Assert.Equal(clipboardAfter, clipboard);
        Assert.True(field.IsFocused);
        Assert.False(field.Label.Style.Rich);
    }

    [Fact]
    public void The_renderer_is_told_where_the_caret_and_the_selection_lie()
    {
        field.Text = "Guest";
        Click(Middle);
        Do("Left");
        Do("Shift+Left");
        Do("Shift+Left");

        var style = field.Label.Style;
        // The caret starts at 5, Left takes it to 4, and two steps with Shift take it to 2. The
        // selection is given from its lower end to its upper end, whichever way it was made.
        Assert.Equal((2, 2, 4), (style.CaretIndex, style.SelectionStart, style.SelectionEnd));

        Click(Vector2.Zero);
        Assert.Equal((false, 0, 0), (field.IsFocused, field.Label.Style.SelectionStart, field.Label.Style.SelectionEnd));
    }

    [Fact]
    public void A_held_arrow_repeats_after_a_pause()
    {
        field.Text = "abcdefg";
        Click(Middle);
        Bench.Devices.SetKey(Key.Left, true);
        Bench.Frames(24);
        // In 24 frames the held key has moved the caret once, from 7 to 6. The next 30 frames
        // carry it to 0, where it stops.
        Assert.Equal(6, field.Label.Style.CaretIndex);

        Bench.Frames(30);
        Bench.Devices.SetKey(Key.Left, false);
        Do("'X");
        Assert.Equal("Xabcdefg", field.Text);
    }

    [Fact]
    public void Without_a_clipboard_cut_and_paste_leave_the_text()
    {
        (Bench.Devices.CopyText, Bench.Devices.PasteText) = (null, null);
        field.Text = "Guest";
        Click(Middle);
        Do("Ctrl+A");
        // With nowhere to put the text, a cut must not delete it, and the selection stays as well.
        Do("Ctrl+X");
        Do("Ctrl+V");
        Assert.Equal(("Guest", "Guest"), (field.Text, field.SelectedText));
    }

    /// <summary>
    /// Carries out one step of a test. A leading apostrophe types the rest as text, which cannot
    /// hold a space in the table because steps are split at spaces. Anything else is a chord of Key
    /// names, with "Ctrl" for Key.Control; an unknown name throws.
    /// </summary>
    void Do(string step)
    {
        if (step.StartsWith('\''))
        {
            Bench.Devices.Type(step[1..]);
            Bench.Frames(1);
            return;
        }

        var keys = step.Split('+').Select(name => name == "Ctrl" ? Key.Control : Enum.Parse<Key>(name)).ToArray();
        // Keys go down in the written order and up in reverse, so modifiers surround the key they
        // modify.
        foreach (var key in keys)
            Bench.Devices.SetKey(key, true);
        foreach (var key in keys.Reverse())
            Bench.Devices.SetKey(key, false);
        Bench.Frames(3);
    }
}
