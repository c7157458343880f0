namespace SportsGame.Baseball;

/// <summary>The stand-alone game's rate and feedback buttons.</summary>
internal sealed class BaseBall_Setting : Component
{
    public static BaseBall_Setting inst = null!;

    /// <summary>The notice that there is no network.</summary>
    public required SceneObject MSGPOPInter;

    protected override void OnCreate() => inst = this;

    public void RateUs() => WhenOnline(AppServices.Links.OpenStorePage);

    public void FeedBack() => WhenOnline(SendFeedback);

    /// <summary>Clicks, and half a second later does something that needs the network; offline it says so instead.</summary>
    public void WhenOnline(Action action)
    {
        BaseBall_SoundManager.Click();
        if (AppServices.IsOnline) After(0.5f, action);
        else MSGPOPInter.Scaled(1);
    }

    static void SendFeedback()
    {
        try
        {
            AppServices.Links.OpenMail($"Batterup Feedback Android V{SplashScreen.Version}");
        }
        catch (Exception exception)
        {
            Log.Debug($"FEED BACK ERROR{exception}");
            throw;
        }
    }
}
