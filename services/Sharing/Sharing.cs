namespace SportsGame.Services;

/// <summary>Hands pictures and texts to the player to pass on. A toast says where they went.</summary>
public interface ISharing
{
    /// <summary>Shares an image file, with or without a text.</summary>
    void SharePicture(string path, string? text = null);

    /// <summary>Shares a text, such as an invitation.</summary>
    void ShareText(string text);
}

/// <summary>Pictures go to the pictures folder, texts to the clipboard.</summary>
sealed class Sharing(string picturesFolder) : ISharing
{
    public void SharePicture(string path, string? text = null)
    {
        // Only a picture of our own is passed on: a bounded regular file, never whatever a link or a pipe would give.
        if (Disk.ReadOwn(path, PhotoFile.MaxBytes, out _) is not { } picture)
        {
            AppServices.Toast("There is no picture to share.");
            return;
        }
        try
        {
            Disk.CreateFolder(picturesFolder);
            Disk.WriteNew(picturesFolder, $"Sports Game {Time.Now:yyyy-MM-dd HHmmss}", Path.GetExtension(path), picture);
            var andText = string.IsNullOrEmpty(text) ? "" : " The text is on the clipboard.";
            if (!string.IsNullOrEmpty(text))
                Copy(text);
            AppServices.Toast($"Picture saved to your {new DirectoryInfo(picturesFolder).Name} folder.{andText}");
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            Log.Warning($"A picture was not shared: {failure.Message}");
            AppServices.Toast($"The picture could not be saved to {picturesFolder}.");
        }
    }

    public void ShareText(string text)
    {
        Copy(text);
        AppServices.Toast("Copied to the clipboard. Paste it to a friend!");
    }

    static void Copy(string text) => Runtime.Current.Devices.CopyText?.Invoke(text);
}
