namespace SportsGame.Hub;

/// <summary>A picture with a spinner that turns until it has arrived.</summary>
public abstract class PictureSlot : Component
{
    const float DegreesAFrame = -2;

    public Image icon = null!;
    public Graphic preloader = null!;

    /// <summary>A download has arrived.</summary>
    public bool isLoaded;

    /// <summary>Makes an image a slot of that kind, with its spinner showing.</summary>
    public static T On<T>(Image image) where T : PictureSlot, new() => image.Add(new T
    {
        icon = image,
        preloader = image.Child("Preloader").Sized(48).Add(new Ring { Thickness = 6, FillAmount = 0.7f }),
    });

    public void LoadIMG(Picture? sprite) => (icon.Picture, preloader.Enabled) = (sprite, false);

    public void ShowPreLoader(bool show) => preloader.Enabled = show;

    /// <summary>Fetches a picture and shows it. <paramref name="done"/> gets null if none came.</summary>
    protected IEnumerator<Wait> Download(string address, Action<Picture?> done)
    {
        var call = AppServices.Downloads.GetPicture(address);
        while (!call.IsDone) yield return Wait.Frame;

        var picture = Photos.Decode(call.Bytes);
        isLoaded = picture is not null;
        if (isLoaded) LoadIMG(picture);
        done(picture);
    }

    protected override void OnFrame()
    {
        if (preloader.Enabled) preloader.Transform.Rotate(0, 0, DegreesAFrame);
    }

    protected override void OnDisable() => StopAllRoutines();
}
