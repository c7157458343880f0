using System.Text.Json.Nodes;

namespace SportsGame.Hub;

/// <summary>How texts are taken from the points board's replies.</summary>
public static class BasicStuff
{
    /// <summary>What is trimmed from both ends of a printed value.</summary>
    public static readonly char[] trim_char_arry = ['"'];

    /// <summary>A value's printed form without the quotes around it.</summary>
    public static string Unquoted(JsonNode? value) => value.Print().Trim(trim_char_arry);
}
