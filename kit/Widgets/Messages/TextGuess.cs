namespace SportsGame.Kit;

/// <summary>Generous guesses at a text's size, for the ground behind it. The real size is known only to the renderer.</summary>
internal static class TextGuess
{
    const float EmsPerLetter = 0.56f;

    public static float Width(string text, float size)
    {
        var longest = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
            longest = Math.Max(longest, line.Length);
        return longest * size * EmsPerLetter;
    }

    public static int Lines(string text, float size, float width)
    {
        var lines = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
            lines += 1 + (int)(line.Length * size * EmsPerLetter / width);
        return lines;
    }
}
