namespace SportsGame.Hub;

/// <summary>The one bridge to the photo picker and to sharing a text. It lives for the whole run.</summary>
public sealed class AndroidNativeAccessor : Component
{
    public static AndroidNativeAccessor Inst = null!;

    /// <summary>Raised with the path of a photo that was picked, or dropped on the window.</summary>
    public static event Action<string>? OnPickPhotoFromGallery;

    public void OnCameraOpen()
    {
        Log.Debug("Open__________Camera");
        Attempt("OnCamera Exception ", () => AppServices.Photos.Capture(OnPickerClosed));
    }

    public void OnGalleryOpen()
    {
        Log.Debug("Open__________Gallery");
        Attempt("OnGallery Exception ", () => AppServices.Photos.Pick(OnPickerClosed));
    }

    /// <summary>Shares a text. Every caller passes 1, for "no attachment".</summary>
    public void ShowSharingPopups(string data, int imgOrvideo)
    {
        Log.Debug($"Sharing a text of kind {imgOrvideo}");
        Attempt("Sharing Exception ", () => AppServices.Sharing.ShareText(data));
    }

    /// <summary>Makes the file the player's photo, and tells whoever listens.</summary>
    public void OnPhotoPick(string filePath)
    {
        Log.Debug("OnPhotoPick in AndroidNativeAccessor..");
        Log.Debug($"AndroidNativeAccessor ->{filePath}");
        Stored.SetString("filepath", filePath);
        OnPickPhotoFromGallery?.Invoke(filePath);
    }

    protected override void OnCreate()
    {
        if (this.BecomeTheOne(ref Inst)) AppServices.Photos.Dropped += OnDropped;
    }

    void OnPickerClosed(string? filePath)
    {
        if (filePath is not null) OnPhotoPick(filePath);
    }

    // In the middle of a match, a dropped file is more likely a slip than a new picture.
    void OnDropped(string filePath)
    {
        if (OnPickPhotoFromGallery is not null) OnPhotoPick(filePath);
    }

    static void Attempt(string complaint, Action call)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            Log.Error(complaint + failure.Message);
        }
    }
}
