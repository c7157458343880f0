namespace SportsGame.Tennis;

/// <summary>The words with which a point ends.</summary>
internal static class TennisCalls
{
    public const string Fault = "FAULT", DoubleFault = "DOUBLE FAULT", Wide = "WIDE", Ace = "ACE";

    const string OutSuffix = " OUT";

    /// <summary>Calls a player out, by the name on the score board.</summary>
    public static string Out(bool user) => (user ? TennisScorecard.Inst.UserName : TennisScorecard.Inst.OppName).Text + OutSuffix;

    public static bool IsOut(string call) => call.EndsWith(OutSuffix, StringComparison.Ordinal);
}
