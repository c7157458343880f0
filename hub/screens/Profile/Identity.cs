namespace SportsGame.Hub;

/// <summary>The avatar that the player has chosen.</summary>
internal static class Identity
{
    const string Folder = "UserImages/";

    /// <summary>The stored avatar; the guest if there is none, or if its name is damaged.</summary>
    public static Picture? Avatar =>
        Catalogue.Find<Picture>(Folder + Stored.GetString("UserImagenm")) ?? Catalogue.Picture(Folder + "Guest");

    /// <summary>Stores a picture's name as the player's avatar, unless it is a photo.</summary>
    public static void RememberAvatar(Picture? shown)
    {
        if (shown is not null && Catalogue.Find<Picture>(Folder + shown.Name) == shown)
            Stored.SetString("UserImagenm", shown.Name);
    }
}
