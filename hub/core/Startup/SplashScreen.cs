using System.Globalization;

namespace SportsGame.Hub;

/// <summary>The start screen: it waits for the remote configuration, checks the version and goes on to the dashboard.</summary>
public sealed partial class SplashScreen : Component
{
    const float CheckInterval = 3;

    /// <summary>The start screen, while it shows.</summary>
    public static SplashScreen inst = null!;

    /// <summary>The update pop-up.</summary>
    public required SceneObject NewVersionAvailable;

    /// <summary>The app's own version, a decimal number.</summary>
    public static string Version => typeof(SplashScreen).Assembly.GetName().Version!.ToString(2);

    /// <summary>Reads a version such as "3.1".</summary>
    public static float ParseVersion(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float version) && float.IsFinite(version)
            ? version
            : throw new FormatException("The version is not a decimal number.");

    /// <summary>Goes on to the dashboard, perhaps behind an interstitial.</summary>
    internal static void EnterHub()
    {
        if (BonceGameManager.Inst.CanDisplayAppOpenAd()) GoogleMobileAdsSpotkickScript.Inst.ShowInterstitial();
        Scenes.Load(HubModule.DashboardScene);
    }

    protected override void OnCreate() => inst = this;

    protected override void OnStart() => StartRoutine(CheckVersion());

    IEnumerator<Wait> CheckVersion()
    {
        do
        {
            yield return Wait.Seconds(CheckInterval);
            yield return Wait.Frame;
        }
        while (BonceGameManager.isComplatefatch != 1);

        if (ParseVersion(Version) < BonceGameManager.Inst.GameLatestVersion) NewVersionAvailable.Active = true;
        else EnterHub();
    }
}
