namespace SportsGame.Hub;

/// <summary>The older way of sharing, in two steps. Result screens use <see cref="ShareImage"/>.</summary>
public sealed class ScreenshotHandler : Component
{
    /// <summary>The one created last.</summary>
    public static ScreenshotHandler? instance;

    /// <summary>The file saved last.</summary>
    public string destination = "";

    /// <summary>Saves the whole screen at once.</summary>
    public void TakeandSave() => destination = ScreenshotFile.SaveDated() ?? destination;

    /// <summary>Shares the file saved last, if there is one.</summary>
    public void Share()
    {
        if (destination != "") AppServices.Sharing.SharePicture(destination, "Game Name:-Test Text");
    }

    protected override void OnCreate() => instance = this;
}
