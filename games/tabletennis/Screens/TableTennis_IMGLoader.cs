namespace SportsGame.TableTennis;

/// <summary>A picture slot that keeps a copy of its download. On an object tagged "ProfilePic" it is the player's own.</summary>
internal sealed class TableTennis_IMGLoader : PictureSlot
{
    static string CachePath => Path.Combine(AppServices.DataPath, "testTexture.png");

    /// <summary>Fetches the picture at that address. Offline, it shows the copy of the last one instead.</summary>
    public IEnumerator<Wait> Load(string url, bool offline)
    {
        if (!offline) yield return Wait.For(StartRoutine(Download(url, Keep)));
        else if (File.Exists(CachePath)) LoadIMG(Photos.LoadOwn(CachePath));
    }

    void Keep(Picture? picture)
    {
        if (picture is null) return;

        if (Owner.Tag == "ProfilePic") TableTennis_GS.Inst.userInfo.PP = picture;
        ScreenshotFile.TryWrite(picture, CachePath);
    }
}
