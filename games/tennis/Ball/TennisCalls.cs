namespace SportsGame.Tennis;

/// <summary>The words with which a point ends.</summary>
internal static class TennisCalls
{
    public const string Fault = "FAULT", DoubleFault = "DOUBLE FAULT", Wide = "WIDE", Ace = "ACE";

    const string OutSuffix = " OUT";

    /// <summary>Play waits while a call is spelt out, so an overlong stored name must not be read to its end.</summary>
    const int LongestName = 32;

    /// <summary>Calls a player out by their stored name, in election mode too: the player's own, or the avatar's that the opponent goes by.</summary>
    public static string Out(bool user)
    {
        string name = Stored.GetString(user ? "UserName" : "OppoImagenm");
        return name[..Math.Min(name.Length, LongestName)] + OutSuffix;
    }

    public static bool IsOut(string call) => call.EndsWith(OutSuffix, StringComparison.Ordinal);
}
