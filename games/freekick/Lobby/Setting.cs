namespace SportsGame.FreeKick;

/// <summary>The buttons of the game's own settings panel.</summary>
internal sealed class Setting : Component
{
    /// <summary>Escapes a text for a link, a blank as "%20".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void RateUs() => AppServices.Links.OpenStorePage();

    public void FeedBack()
    {
        string subject = MyEscapeURL("Spotkick Android Feedback V" + GameManager.VersionName);
        AppServices.Links.Open($"mailto:{AppServices.Links.MailAddress}?subject={subject}&body=");
    }

    protected override void OnStart() => Log.Debug($"Free kick {GameManager.VersionName} ({GameManager.VersionCode})");
}
