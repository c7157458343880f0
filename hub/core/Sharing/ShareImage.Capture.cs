namespace SportsGame.Hub;

// Screenshots. All of them are taken at the end of the frame, into one file.
public sealed partial class ShareImage
{
    const int LandscapeMargin = 90, PreviewSide = 1280;

    static readonly (int Width, int Height)[] TallScreens =
        [(1080, 2160), (1080, 2340), (1080, 2264), (1080, 2400), (1440, 3120), (1080, 1920)];

    /// <summary>The file of the last screenshot; empty until the first.</summary>
    public string screenShotPath = "";

    // A share that is asked for in this frame waits for the new picture.
    long captureFrame = -1;

    /// <summary>Captures the part of the screen where a result screen has its score.</summary>
    public void ShareScreenshotBtn() => StartRoutine(CaptureScreenShot());

    /// <summary>Captures the whole screen.</summary>
    public IEnumerator<Wait> TakeSS()
    {
        yield return EndOfFrame();
        Write(Screenshot.Take());
    }

    /// <summary>Captures the whole screen without the controls that <see cref="ScreenShoot"/> names: 1 hides both.</summary>
    public IEnumerator<Wait> CaptureScreenShotBonce(int ab)
    {
        var controls = ScreenShoot.Inst.OrNull()?.Showing(withButtonPanel: ab == 1) ?? [];
        foreach (var control in controls) control.Active = false;
        yield return EndOfFrame();
        Write(Screenshot.Take());
        foreach (var control in controls) control.Active = true;
    }

    /// <summary>Shows a picture file in an image. If the file is missing or damaged, the image stays as it was.</summary>
    public void load_image_preview(string path, Image target)
    {
        if (File.Exists(path) && Photos.LoadOwn(path, PreviewSide) is { } picture) target.Picture = picture;
    }

    /// <summary>A result screen's usual routine: wait, capture, wait again, show the preview, trim the win counter.</summary>
    public IEnumerator<Wait> CaptureAndPreview(Image preview, float realSeconds = 0.5f)
    {
        yield return Wait.RealSeconds(realSeconds);
        ShareScreenshotBtn();
        yield return Wait.RealSeconds(realSeconds);
        load_image_preview(screenShotPath, preview);
        Match.TrimWinCounter();
    }

    /// <summary>The left part of a landscape screen, or a band near the top of a portrait one.</summary>
    internal static Rect Region(int width, int height, Orientation orientation)
    {
        if (orientation != Orientation.Portrait) return new Rect(0, 0, width - width / 2 + LandscapeMargin, height);

        var (extraHeight, lift) = TallScreens.Contains((width, height)) ? (120, 360) : (40, 210);
        return new Rect(0, height / 4 + lift, width, height / 2 + extraHeight).Intersect(new Rect(0, 0, width, height));
    }

    IEnumerator<Wait> CaptureScreenShot()
    {
        yield return EndOfFrame();
        Write(Screenshot.Take(Region(Screen.Width, Screen.Height, Screen.Orientation)));
    }

    Wait EndOfFrame()
    {
        captureFrame = Time.Frame;
        return Wait.EndOfFrame;
    }

    void Write(Picture? picture)
    {
        string path = Path.Combine(AppServices.CacheFolder, "screenshot.png");
        if (ScreenshotFile.TryWrite(picture, path)) screenShotPath = path;
    }
}
