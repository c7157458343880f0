using System.Globalization;

namespace SportsGame.Pool;

/// <summary>The player's picture in the pool game: a built-in avatar, or a photo kept in the data folder.</summary>
internal static class PlayerPicture
{
    public static bool IsPhoto => Stored.GetString(Keys.UsesPhoto) != "false";

    public static string PhotoPath => Path.Combine(AppServices.DataPath, "testTexture.png");

    public static string AvatarPath(int number) => $"Useravtar/{number}";

    /// <summary>Until the player picks one here, the pool game shows them as the hub does: as the guest, or as the numbered
    /// avatar they chose there. Any other picture of the hub's has no number, and the pool game's usual first avatar stands.</summary>
    public static string FirstAvatarPath()
    {
        const int Usual = 2;
        string hub = Stored.GetString("UserImagenm");
        if (hub is "" or nameof(Avatars.Guest)) return AvatarPath(0);
        return int.TryParse(hub, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number < Avatars.NumberedCount
            ? AvatarPath(number)
            : AvatarPath(Usual);
    }

    public static Picture? Load() => IsPhoto ? Photos.LoadOwn(PhotoPath) : Catalogue.Find<Picture>(Stored.GetString(Keys.Avatar));

    /// <summary>A missing photo leaves the view as it was.</summary>
    public static void ShowOn(Pool_IMGLoader view)
    {
        var picture = Load();
        if (picture is not null || !IsPhoto) view.LoadIMG(picture);
    }

    /// <summary>False if the disk would not take it.</summary>
    public static bool SavePhoto(byte[] png)
    {
        try
        {
            Disk.Replace(PhotoPath, png);
            return true;
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            AppServices.Toast("The photo could not be saved.");
            return false;
        }
    }
}
