namespace SportsGame.Services;

/// <summary>What every use of the file system shares.</summary>
public static class Disk
{
    /// <summary>The error number of a write to a file system that is mounted read-only.</summary>
    const int ReadOnlyFileSystem = 30;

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
        FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Whether the file system refused a write because the folder, or the whole disk, is read-only.</summary>
    public static bool IsReadOnly(Exception failure) => failure is UnauthorizedAccessException
        || (failure is IOException { HResult: ReadOnlyFileSystem } && !OperatingSystem.IsWindows());

    /// <summary>
    /// Why a file could not be read whole in a moment, or null: it must be a regular file of at most so many bytes. Pipes and
    /// devices have no length, and reading one might never end, so they are refused before they are opened.
    /// </summary>
    public static string? Objection(string path, int maxBytes)
    {
        try
        {
            var length = new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path).Length;
            return length switch
            {
                <= 0 => "is empty, or is not a regular file",
                _ when length > maxBytes => TooLarge(maxBytes),
                _ => null,
            };
        }
        catch (Exception failure) when (Failed(failure) || failure is ArgumentException)
        {
            return "cannot be read";
        }
    }

    /// <summary>The bytes of a file that <see cref="Objection"/> accepts; null, and why, for any other.</summary>
    public static byte[]? ReadSmall(string path, int maxBytes, out string? objection)
    {
        objection = Objection(path, maxBytes);
        if (objection is not null)
            return null;
        try
        {
            // Read no more than was allowed, even if the file has grown or been swapped since it was looked at.
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            var bytes = new byte[maxBytes + 1];
            var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            objection = length > maxBytes ? TooLarge(maxBytes) : null;
            return objection is null ? bytes[..length] : null;
        }
        catch (Exception failure) when (Failed(failure) || failure is ArgumentException)
        {
            objection = "cannot be read";
            return null;
        }
    }

    static string TooLarge(int maxBytes) => $"is larger than {maxBytes / 1048576.0:0.#} MB";

    /// <summary>A path in the folder that no file has yet: name.ext, then name-2.ext and so on.</summary>
    public static string FreePath(string folder, string name, string extension)
    {
        var path = Path.Combine(folder, name + extension);
        for (var number = 2; Path.Exists(path); number++)
            path = Path.Combine(folder, $"{name}-{number}{extension}");
        return path;
    }
}
