namespace SportsGame.Hub;

/// <summary>Small conversions of text that several games share.</summary>
public static class TextForms
{
    const int LongestWord = 9;

    /// <summary>The most of a name that a header, a card or a row has room for: the longer name field takes no more.</summary>
    public const int NameLength = 16;

    /// <summary>The most of a score that a card or a row has room for.</summary>
    public const int ScoreLength = 12;

    /// <summary>The most of a picture's name in the stored settings: longer than any that the app writes.</summary>
    public const int PictureNameLength = 64;

    /// <summary>
    /// A text from outside (a reply, the configuration, a hand-edited store) cut to what its place can show, so that its
    /// length can cost nothing anywhere. A letter beyond the plane of the basic ones is never split.
    /// </summary>
    public static string Bounded(string text, int most)
    {
        if (text.Length <= most)
            return text;
        var end = char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        return text[..end];
    }

    /// <summary>Shortens a full name to its first word and the initial of its second.</summary>
    public static string ShortName(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string first = words.Length == 0 ? "" : words[0][..Math.Min(words[0].Length, LongestWord)];
        return words.Length > 1 ? $"{first} {words[1][0]}." : first + ".";
    }

    /// <summary>Reads "(x, y, z)".</summary>
    public static Vector3 ToVector(string text)
    {
        string[] parts = text[1..^1].Split(',');
        return new(float.Parse(parts[0]), float.Parse(parts[1]), float.Parse(parts[2]));
    }
}
