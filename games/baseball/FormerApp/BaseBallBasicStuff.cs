namespace SportsGame.Baseball;

/// <summary>Constants of the stand-alone game's online opponent list.</summary>
internal static class BaseBallBasicStuff
{
    /// <summary>What is trimmed off a JSON text.</summary>
    public static readonly char[] trim_char_arry = ['"'];
}
