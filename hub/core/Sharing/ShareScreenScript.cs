namespace SportsGame.Hub;

/// <summary>The older way of sharing, with one button. Result screens use <see cref="ShareImage"/>.</summary>
public sealed class ShareScreenScript : Component
{
    /// <summary>The one created first.</summary>
    public static ShareScreenScript? instance;

    /// <summary>A share is under way.</summary>
    public bool isProcessing;

    public string message = "", appName = "", rateUsLink = "";

    /// <summary>Saves the screen at the end of the frame, and shares it with the message.</summary>
    public void ButtonShare()
    {
        if (!isProcessing) StartRoutine(SaveAndShare());
    }

    /// <summary>Opens <see cref="rateUsLink"/>.</summary>
    public void RateUs() => AppServices.Links.Open(rateUsLink);

    /// <summary>Ends the app.</summary>
    public void Exit() => Runtime.RequestQuit();

    protected override void OnCreate()
    {
        if (!instance.Exists()) instance = this;
    }

    IEnumerator<Wait> SaveAndShare()
    {
        isProcessing = true;
        yield return Wait.EndOfFrame;
        isProcessing = false;
        if (ScreenshotFile.SaveDated() is { } path) AppServices.Sharing.SharePicture(path, appName + ":-" + message);
    }
}
