namespace SportsGame.FreeKick;

/// <summary>The buttons of the game's own settings panel.</summary>
internal sealed class Setting : Component
{
    /// <summary>Escapes a text for a link, a blank as "%20".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void RateUs() => AppServices.Links.OpenStorePage();

    /// <summary>Mails the support address. The hub escapes the address and the subject as <see cref="MyEscapeURL"/> does.</summary>
    public void FeedBack() => AppServices.Links.OpenMail("Spotkick Android Feedback V" + GameManager.VersionName);

    protected override void OnStart() => Log.Debug($"Free kick {GameManager.VersionName} ({GameManager.VersionCode})");
}
