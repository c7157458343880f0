namespace SportsGame.Services;

/// <summary>What the picker shows of a folder: its folders by name, then its photos, newest first.</summary>
static class FolderListing
{
    /// <summary>More than anyone pages through; it keeps a huge folder from stalling the frame.</summary>
    const int MostEntries = 5000;

    /// <summary>Hidden entries are left out, and a folder that cannot be read is empty.</summary>
    public static List<FileSystemInfo> Of(DirectoryInfo folder)
    {
        try
        {
            var entries = folder.EnumerateFileSystemInfos("*", new EnumerationOptions()).Take(MostEntries).ToList();
            return
            [
                .. entries.OfType<DirectoryInfo>().OrderBy(inner => inner.Name, StringComparer.OrdinalIgnoreCase),
                .. entries.OfType<FileInfo>().Where(file => PhotoFile.HasPhotoExtension(file.Name))
                    .OrderByDescending(file => file.LastWriteTimeUtc).ThenBy(file => file.Name, StringComparer.Ordinal),
            ];
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            return [];
        }
    }

    /// <summary>The folder itself, or the nearest one above it that exists.</summary>
    public static DirectoryInfo Nearest(string path)
    {
        var folder = new DirectoryInfo(path == "" ? "." : path);
        while (!folder.Exists && folder.Parent is { } parent)
            folder = parent;
        return folder;
    }
}
