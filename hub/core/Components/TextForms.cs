namespace SportsGame.Hub;

/// <summary>Small conversions of text that several games share.</summary>
public static class TextForms
{
    const int LongestWord = 9;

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
