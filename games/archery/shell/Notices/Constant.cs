namespace SportsGame.Archery;

/// <summary>Odds and ends of the shell.</summary>
internal static class Constant
{
    public static bool tutorialStart;
    public static string DVCInfo = "", OSInfo = "";

    /// <summary>Shortens a full name to its first word and the initial of its second.</summary>
    public static string FilterTxt(string text) => TextForms.ShortName(text);

    public static string GetRobotPicUrl() => $"images/user_avatar/{Rng.Range(1, 20)}.png";
}

/// <summary>Whether there is a connection. It sends nothing to find out.</summary>
internal static class NetworkCheck
{
    public static bool IsInternetConnection() => AppServices.IsOnline;
}
