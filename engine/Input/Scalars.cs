using System.Buffers;
using System.Text;

namespace SportsGame.Engine;

/// <summary>Text from the window, the clipboard or a script may hold numbers that are no letter: only Unicode scalars pass.</summary>
public static class Scalars
{
    /// <summary>The letter of a code point, or nothing for a value beyond U+10FFFF, a surrogate or a negative one.</summary>
    public static string Letter(int value) => Rune.IsValid(value) ? char.ConvertFromUtf32(value) : "";

    /// <summary>The text without its lone surrogates; the same text when it has none.</summary>
    public static string Kept(string text)
    {
        var kept = new StringBuilder(text.Length);
        var span = text.AsSpan();
        while (!span.IsEmpty)
        {
            // A lone half decodes as the replacement letter, which the text never held: it is dropped.
            var status = Rune.DecodeFromUtf16(span, out _, out var length);
            if (status == OperationStatus.Done)
                kept.Append(span[..length]);
            span = span[length..];
        }
        return kept.Length == text.Length ? text : kept.ToString();
    }
}
