using System.Globalization;

namespace SportsGame.Hub;

/// <summary>Writes screenshots. One that fails is no reason to trouble the player.</summary>
public static class ScreenshotFile
{
    /// <summary>
    /// Replaces the file as the stores are replaced, so that whatever stands at the path, a link or a pipe, is neither
    /// followed nor waited on. False without a picture, as when there is no window, or when the disk refuses.
    /// </summary>
    public static bool TryWrite(Picture? picture, string path)
    {
        if (picture?.ToPng() is not { } png) return false;

        try
        {
            Disk.Replace(path, png);
            return true;
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            Log.Warning($"The screenshot was not written: {failure.Message}");
            return false;
        }
    }

    /// <summary>Saves the whole screen in the data folder, named for the moment. Returns the path, or null.</summary>
    public static string? SaveDated()
    {
        string name = Time.Now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
        string path = Path.Combine(AppServices.DataPath, name + ".png");
        return TryWrite(Screenshot.Take(), path) ? path : null;
    }
}
