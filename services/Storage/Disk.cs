namespace SportsGame.Services;

/// <summary>What every use of the file system shares.</summary>
public static class Disk
{
    /// <summary>Whether the file system refused something, as opposed to a fault in the program.</summary>
    public static bool Failed(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a crash at any moment leaves either its old or its new content.</summary>
    public static void Replace(string path, byte[] content)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>A path in the folder that no file has yet: name.ext, then name-2.ext and so on.</summary>
    public static string FreePath(string folder, string name, string extension)
    {
        var path = Path.Combine(folder, name + extension);
        for (var number = 2; Path.Exists(path); number++)
            path = Path.Combine(folder, $"{name}-{number}{extension}");
        return path;
    }
}
