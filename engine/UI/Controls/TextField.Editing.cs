using System.Text;

namespace SportsGame.Engine;

// The keys of an edit, and the clipboard.
public sealed partial class TextField
{
    const float RepeatDelay = 0.45f;
    const float RepeatInterval = 0.05f;

    // Only the last of these to go down repeats while it is held, as on a desktop.
    Key? repeating;
    float untilRepeat;

    static Devices Devices => Runtime.Current.Devices;

    void Edit()
    {
        bool shift = Input.Held(Key.Shift), control = Input.Held(Key.Control) && !Input.Held(Key.Alt);
        if (control && Input.Pressed(Key.A))
            (anchor, caret) = (0, Text.Length);
        // A cut with nowhere to put the letters would lose them.
        if (control && (Input.Pressed(Key.C) || Input.Pressed(Key.X)) && caret != anchor && Devices.CopyText is { } copy)
        {
            copy(SelectedText);
            if (Input.Pressed(Key.X))
                Replace("");
        }
        if (control && Input.Pressed(Key.V) && Devices.PasteText?.Invoke() is { Length: > 0 } pasted)
            Replace(OneLine(Scalars.Kept(pasted)));

        if (Repeats(Key.Backspace))
            Erase(Before(caret));
        if (Repeats(Key.Delete))
            Erase(After(caret));
        if (Repeats(Key.Left))
            MoveTo(caret != anchor && !shift ? SelectionStart : Before(caret), shift);
        if (Repeats(Key.Right))
            MoveTo(caret != anchor && !shift ? SelectionEnd : After(caret), shift);
        if (Input.Pressed(Key.Home))
            MoveTo(0, shift);
        if (Input.Pressed(Key.End))
            MoveTo(Text.Length, shift);

        // With Ctrl held the letters are commands, not text.
        if (!control && Input.Typed.Length > 0)
            Replace(Input.Typed);
    }

    /// <summary>Puts letters in place of the selection, as many as the length allows, and the caret after them.</summary>
    void Replace(string letters)
    {
        var (start, end) = (SelectionStart, SelectionEnd);
        var room = MaxLength - (Text.Length - (end - start));
        var kept = new StringBuilder();
        foreach (var letter in letters.EnumerateRunes())
        {
            if (Rune.IsControl(letter))
                continue;
            if (kept.Length + letter.Utf16SequenceLength > room)
                break;
            kept.Append(letter.ToString());
        }
        if (kept.Length == 0 && start == end)
            return;
        Label.Text = string.Concat(Text.AsSpan(0, start), kept.ToString(), Text.AsSpan(end));
        caret = anchor = start + kept.Length;
    }

    /// <summary>Takes away the selection, or else the letter between the caret and that place.</summary>
    void Erase(int to)
    {
        if (caret == anchor)
            anchor = to;
        Replace("");
    }

    void MoveTo(int place, bool select)
    {
        caret = place;
        if (!select)
            anchor = place;
    }

    int Before(int place)
    {
        if (place == 0)
            return 0;
        Rune.DecodeLastFromUtf16(Text.AsSpan(0, place), out _, out var length);
        return place - length;
    }

    int After(int place)
    {
        if (place == Text.Length)
            return place;
        Rune.DecodeFromUtf16(Text.AsSpan(place), out _, out var length);
        return place + length;
    }

    bool Repeats(Key key)
    {
        if (Input.Pressed(key))
        {
            (repeating, untilRepeat) = (key, RepeatDelay);
            return true;
        }
        if (repeating != key || !Input.Held(key))
            return false;
        untilRepeat -= Time.RealDelta;
        if (untilRepeat > 0)
            return false;
        untilRepeat = RepeatInterval;
        return true;
    }

    /// <summary>A field holds one line: the breaks of a pasted text become spaces, and those at its ends go.</summary>
    static string OneLine(string pasted) => pasted.Trim('\r', '\n').ReplaceLineEndings(" ").Replace('\t', ' ');
}
