namespace SportsGame.Hub;

/// <summary>Turns its object clockwise, as a loading indicator.</summary>
public sealed class PreLoaderLoad : Component
{
    const float DegreesPerSecond = 150;

    protected override void OnFrame() => Transform.Rotate(0, 0, -DegreesPerSecond * Time.Delta);
}

/// <summary>Turns a loading indicator by the frame, so that it also turns while the game is paused.</summary>
public class NetworkLoder : Component
{
    const float DegreesPerFrame = 5;

    /// <summary>It turns while it is enabled.</summary>
    public required Graphic preloader;

    protected override void OnFrame()
    {
        if (preloader.Enabled) preloader.Transform.Rotate(0, 0, -DegreesPerFrame);
    }
}

/// <summary>A loading screen that shows a new slogan every second, all of them before any comes again.</summary>
public sealed class OnlineOffline_Redirection : NetworkLoder
{
    /// <summary>The slogans still to come in this round.</summary>
    public readonly List<string> slogans = [];

    /// <summary>Where they are shown.</summary>
    public required Label sloganTxt;

    protected override void OnStart()
    {
        ShowSlogan();
        Every(1, ShowSlogan, first: 1);
    }

    void ShowSlogan()
    {
        if (slogans.Count == 0)
            slogans.AddRange("Loading please wait...", "Preparing your Dashborad...", "Loading your profile data...");

        sloganTxt.Text = Rng.Pick(slogans);
        slogans.Remove(sloganTxt.Text);
    }
}

/// <summary>Starts with its two screens closed.</summary>
public sealed class DashboardLoader : Component
{
    public required SceneObject FindingScreen, LoadingScreen;

    protected override void OnStart()
    {
        FindingScreen.Scaled(0);
        LoadingScreen.Scaled(0);
    }
}
