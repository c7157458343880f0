namespace SportsGame.Kit;

/// <summary>Puts the kit's pictures into the catalogue.</summary>
public static class KitContent
{
    /// <summary>Registers the icons, the tile art and every avatar folder. Calling it again does no harm.</summary>
    public static void Register()
    {
        Catalogue.AddAssets(typeof(KitContent).Assembly);
        Avatars.Register();
    }
}
