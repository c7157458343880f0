namespace SportsGame.Hub;

/// <summary>The dashboard's name field and profile picture.</summary>
public sealed class MainDashBoard_EditName : Component
{
    public required TextField UserName;
    public required Image MainProfilePic;

    /// <summary>Shows the photo at that path. One that is gone or broken leaves the picture as it is.</summary>
    public void OnPhotoPick(string filePath)
    {
        if (Photos.Load(filePath) is { } photo) MainProfilePic.Picture = ManageProfileGloble.Inst.DummyProfile.Picture = photo;
    }

    public void OnValueChangeEditName()
    {
        if (UserName.Text != "") Stored.SetString("UserName", UserName.Text);
    }

    /// <summary>Accepts the name, or brings back the one from before the edit if the field is empty.</summary>
    public void OnExitEditName()
    {
        if (UserName.Text != "") Stored.SetString("TempNM", UserName.Text);
        Stored.SetString("UserName", Stored.GetString("TempNM", Stored.GetString("UserName")));
        UserName.Text = Stored.GetString("UserName");
    }

    // A desktop has no storage permission to ask for.
    public void OnClickGallary() => AndroidNativeAccessor.Inst.OnGalleryOpen();

    public void OnClickCamera() => AndroidNativeAccessor.Inst.OnCameraOpen();

    protected override void OnEnable() => AndroidNativeAccessor.OnPickPhotoFromGallery += OnPhotoPick;

    protected override void OnDisable() => AndroidNativeAccessor.OnPickPhotoFromGallery -= OnPhotoPick;

    protected override void OnStart()
    {
        if (Stored.GetString("filepath") is { Length: > 0 } path) OnPhotoPick(path);
        StartRoutine(KeepNameForUndo());
    }

    static IEnumerator<Wait> KeepNameForUndo()
    {
        yield return Wait.Seconds(0.5f);
        while (!Stored.Has("UserName")) yield return Wait.Seconds(1);
        Stored.SetString("TempNM", Stored.GetString("UserName"));
    }
}
