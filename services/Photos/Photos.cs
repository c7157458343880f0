namespace SportsGame.Services;

/// <summary>Photos from the picker in the window or dropped on it, and the safe way to turn one into a picture.</summary>
public sealed class Photos : IPhotos
{
    readonly PhotoPlaces places;
    PhotoPicker? picker;

    internal Photos(PhotoPlaces places, Devices devices)
    {
        this.places = places;
        devices.FileDropped += path => AppServices.Current.Post(() => TakeDropped(path));
    }

    public event Action<string>? Dropped;

    public bool IsBusy => picker is { IsOpen: true };

    /// <summary>The picture in a file, shrunk to a longest side; null when it is missing, broken or out of bounds.</summary>
    public static Picture? Load(string path, int maxSide = 512) =>
        PhotoFile.Read(path, out _) is { } bytes ? Picture.Decode("", bytes, maxSide) : null;

    /// <summary>A picture that the program keeps in its data folder, as <see cref="Load"/> but never through a link.</summary>
    public static Picture? LoadOwn(string path, int maxSide = 512) =>
        PhotoFile.Read(path, out _, isOwn: true) is { } bytes ? Picture.Decode("", bytes, maxSide) : null;

    /// <summary>The picture in downloaded bytes, under the same bounds.</summary>
    public static Picture? Decode(byte[] bytes, int maxSide = 512) =>
        PhotoFile.Judge(bytes) is null ? Picture.Decode("", bytes, maxSide) : null;

    public void Pick(Action<string?> done, string title = "Choose a photo")
    {
        if (IsBusy)
            return;
        picker = new PhotoPicker(title, places, done);
        picker.Open();
    }

    public void Capture(Action<string?> done)
    {
        AppServices.Toast("There is no camera here. Choose a photo instead.");
        Pick(done);
    }

    /// <summary>Whether a file will do as a photo. If not, a toast says why.</summary>
    internal static bool Accepts(string path)
    {
        var bytes = PhotoFile.Read(path, out var objection);
        if (bytes is not null && PictureCodec.Installed is not null && Picture.Decode("", bytes, maxSide: 64) is null)
            objection = "That picture is damaged.";
        if (objection is not null)
            AppServices.Toast(objection);
        return objection is null;
    }

    void TakeDropped(string path)
    {
        if (IsBusy)
            picker!.Choose(path);
        else if (Dropped is not null && Accepts(path))
            Dropped(path);
    }
}
