namespace SportsGame.Hub;

/// <summary>Takes the profile picture from the gallery or the camera, and puts it on the dashboard.</summary>
public sealed class CameraManager : Component
{
    const int MaxSize = 512;

    /// <summary>What the picker answers when it is asked for the pictures: here nothing ever asks the player.</summary>
    const string Permission = "Granted";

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
    public void PickImage(int maxSize)
    {
        Log.Debug(" load texture from _________________Gallery");
        AppServices.Photos.Pick(path => TakeOver(path, maxSize, fromCamera: false), "Select a PNG image");
        Log.Debug($"Permission result Gallery: {Permission}");
    }

    /// <summary>Asks the camera for one picture.</summary>
    public void TakePicture(int maxSize)
    {
        Log.Debug("load texture from ___CAMERA______________TakePicture");
        AppServices.Photos.Capture(path => TakeOver(path, maxSize, fromCamera: true));
        Log.Debug($"Permission result Camera: {Permission}");
    }

    /// <summary>Shows the file as the dashboard's profile picture, if it can be read and there is a dashboard.</summary>
    public void onImagePickFromPicker(string path, int maxSize = MaxSize)
    {
        if (Photos.Load(path, maxSize) is { } photo) Show(photo);
        else Log.Debug($"<color=Red>OnImagePic:</color>{path} cannot be read");
    }

    static void Show(Picture photo)
    {
        if (ManageProfileGloble.Inst.MainProfile.OrNull() is { } profile) profile.Picture = photo;
        else Log.Debug("<color=Red>OnImagePic:</color>there is no dashboard");
    }

    void TakeOver(string? path, int maxSize, bool fromCamera)
    {
        Log.Debug($"{(fromCamera ? "Image path CAMERA_: " : "Image path Gallery : ")}{path}");
        if (path is null) return;

        (BonceGameManager.Inst.PickedCamera, BonceGameManager.Inst.PickedGallery) = (fromCamera, !fromCamera);
        Stored.SetString("filepath", path);
        if (Photos.Load(path, maxSize) is { } photo) Show(photo);
        else Log.Debug($"{(fromCamera ? "Couldn't load texture from " : "Couldn't load texture from gallery path ")}{path}");
    }
}
