namespace SportsGame.Services;

/// <summary>Lets the player choose a PNG or JPEG. Only files within the bounds on bytes and pixels are ever handed out.</summary>
public interface IPhotos
{
    /// <summary>A photo was dropped on the window while no picker was open.</summary>
    event Action<string>? Dropped;

    /// <summary>Whether the picker is open.</summary>
    bool IsBusy { get; }

    /// <summary>Opens the picker, unless it is open. Calls back with the photo's full path, or null on a cancel.</summary>
    void Pick(Action<string?> done, string title = "Choose a photo");

    /// <summary>Says that there is no camera, and opens the picker instead.</summary>
    void Capture(Action<string?> done);
}
