namespace SportsGame.Archery;

/// <summary>Odds and ends of the shell, and the flags of its former online matches.</summary>
internal static class Constant
{
    /// <summary>The picture to show for a player who has none.</summary>
    public static Picture? DefaultImage;

    public static bool IscheckConnection;
    public static float robot_speed = 5;

    /// <summary>Flags of a match played against someone online: to be cleared before the next.</summary>
    public static bool isPSO, win_loss, re_Join;

    public static bool tutorialStart;
    public static string DVCInfo = "", OSInfo = "";

    /// <summary>Forgets the last online match.</summary>
    public static void ResetGlobalVariable() => isPSO = win_loss = re_Join = false;

    /// <summary>Shortens a full name to its first word and the initial of its second.</summary>
    public static string FilterTxt(string text) => TextForms.ShortName(text);

    /// <summary>The address of a picture as the server gives it; it is used as it stands.</summary>
    public static string CheckURLContain(string url) => url;

    public static string GetRobotPicUrl() => $"images/user_avatar/{Rng.Range(1, 20)}.png";
}

/// <summary>Whether there is a connection. It sends nothing to find out.</summary>
internal static class NetworkCheck
{
    public static bool IsInternetConnection() => AppServices.IsOnline;
}
