namespace SportsGame.Hub;

/// <summary>Takes the profile picture from the gallery or the camera, and puts it on the dashboard.</summary>
public sealed class CameraManager : Component
{
    const int MaxSize = 512;

    /// <summary>Opens the picker, unless it is open.</summary>
    public void OpenGallery()
    {
        if (!AppServices.Photos.IsBusy) PickImage(MaxSize);
    }

    /// <summary>Opens the camera, unless it is open.</summary>
    public void OpenCamera()
    {
        if (!AppServices.Photos.IsBusy) TakePicture(MaxSize);
    }

    /// <summary>Asks for one image file.</summary>
    public void PickImage(int maxSize) =>
        AppServices.Photos.Pick(path => TakeOver(path, maxSize, fromCamera: false), "Select a PNG image");

    /// <summary>Asks the camera for one picture.</summary>
    public void TakePicture(int maxSize) => AppServices.Photos.Capture(path => TakeOver(path, maxSize, fromCamera: true));

    /// <summary>Shows the file as the dashboard's profile picture, if it can be read and there is a dashboard.</summary>
    public void onImagePickFromPicker(string path, int maxSize = MaxSize)
    {
        if (Photos.Load(path, maxSize) is not { } photo) Log.Debug($"Couldn't load texture from {path}");
        else if (ManageProfileGloble.Inst.MainProfile.OrNull() is { } profile) profile.Picture = photo;
        else Log.Debug("<color=Red>OnImagePic:</color> there is no dashboard");
    }

    void TakeOver(string? path, int maxSize, bool fromCamera)
    {
        Log.Debug($"{(fromCamera ? "Image path CAMERA_: " : "Image path Gallery : ")}{path}");
        if (path is null) return;

        (BonceGameManager.Inst.PickedCamera, BonceGameManager.Inst.PickedGallery) = (fromCamera, !fromCamera);
        Stored.SetString("filepath", path);
        onImagePickFromPicker(path, maxSize);
    }
}
