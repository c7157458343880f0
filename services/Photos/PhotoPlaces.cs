using static System.Environment;

namespace SportsGame.Services;

/// <summary>Where pictures are shared to and picked from. A sandboxed run is confined to its data folder.</summary>
sealed record PhotoPlaces(string Pictures, string Home, bool IsConfined)
{
    public static PhotoPlaces For(Settings settings)
    {
        var data = Path.TrimEndingDirectorySeparator(Path.GetFullPath(settings.DataFolder));
        var usual = settings.Sandboxed
            ? new PhotoPlaces(Path.Combine(data, "Pictures"), data, IsConfined: true)
            : new PhotoPlaces(UserFolder(SpecialFolder.MyPictures), UserFolder(SpecialFolder.UserProfile), IsConfined: false);
        return settings.PicturesFolder is { Length: > 0 } chosen
            ? usual with { Pictures = Path.GetFullPath(chosen, data) }
            : usual;
    }

    /// <summary>Whether the picker may go up from this folder.</summary>
    public bool CanLeave(DirectoryInfo folder) =>
        folder.Parent is not null
        && (!IsConfined || folder.FullName.StartsWith(Home + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    static string UserFolder(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
