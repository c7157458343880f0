/*
 * Asks the system for the user's folders without checking that they exist, so callers must cope
 * with a missing one.
 */
namespace SportsGame.Services;

/// <summary>The user's own folders.</summary>
static class UserFolders
{
    public static string Home => PathOf(Environment.SpecialFolder.UserProfile);

    public static string Pictures => PathOf(Environment.SpecialFolder.MyPictures);

    static string PathOf(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
