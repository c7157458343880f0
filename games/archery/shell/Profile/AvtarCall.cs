namespace SportsGame.Archery;

/// <summary>A picture that is fetched from a server, with a spinner while it is awaited.</summary>
internal sealed class AvtarCall : PictureSlot
{
    const float RetrySeconds = 2;

    static string CachePath => Path.Combine(AppServices.DataPath, "testTexture.png");

    /// <summary>Keeps a copy of the player's picture for offline use.</summary>
    public static void SetProfilePic(Picture picture) => ScreenshotFile.TryWrite(picture, CachePath);

    /// <summary>Asks until the picture arrives, and keeps a copy. Offline, the last copy is shown meanwhile.</summary>
    public IEnumerator<Wait> LoadOFFIMG(string address, bool offline)
    {
        if (offline) icon.Picture = File.Exists(CachePath) ? Photos.LoadOwn(CachePath) : null;
        while (true)
        {
            var call = AppServices.Downloads.GetPicture(address);
            while (!call.IsDone) yield return Wait.Frame;
            if (Photos.Decode(call.Bytes) is { } picture)
            {
                LoadIMG(picture);
                isLoaded = true;
                SetProfilePic(picture);
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
