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
        using (var stream = OpenToWrite(temporary, FileMode.Create, FileShare.Read))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
        FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Opens a file to write, without ever waiting. A pipe that is opened to write alone waits for a reader, so every file is
    /// opened to read too, and then anything but a regular file is refused.
    /// </summary>
    /// <exception cref="NoRegularFileException">A pipe or a socket is in the file's place.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written, or a folder is in its place.</exception>
    public static FileStream OpenToWrite(string path, FileMode mode, FileShare share)
    {
        var stream = new FileStream(path, mode, FileAccess.ReadWrite, share, bufferSize: 0);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new NoRegularFileException(path);
    }

    /// <summary>Opens a file of the data folder, as <see cref="OpenToWrite"/> does.</summary>
    /// <exception cref="StartupException">A pipe, a socket or a folder is in the file's place.</exception>
    internal static FileStream OpenOwnFile(string path, FileMode mode, FileShare share)
    {
        var refusal = new StartupException($"{path} is not a regular file: delete it, or choose another folder with --data.");
        if (Directory.Exists(path))
            throw refusal;
        try
        {
            return OpenToWrite(path, mode, share);
        }
        catch (NoRegularFileException)
        {
            throw refusal;
        }
    }

    /// <summary>Whether the file system refused a write because the folder, or the whole disk, is read-only.</summary>
    public static bool IsReadOnly(Exception failure) => failure is UnauthorizedAccessException
        || (failure is IOException { HResult: ReadOnlyFileSystem } && !OperatingSystem.IsWindows());

    /// <summary>The objection to a file that the system would not let us read, or that is not there.</summary>
    public const string Unreadable = "cannot be read";

    /// <summary>The objection to a pipe, a device, a folder, or an empty file, which cannot be told from the first two.</summary>
    public const string NoRegularFile = "is empty, or is not a regular file";

    /// <summary>
    /// Why a file could not be read whole in a moment, or null: it must be a regular file of at most so many bytes. Pipes and
    /// devices have no length, and reading one might never end, so they are refused before they are opened.
    /// </summary>
    public static string? Objection(string path, int maxBytes)
    {
        try
        {
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            if (Directory.Exists(target))
                return NoRegularFile;
            var length = new FileInfo(target).Length;
            return length switch
            {
                <= 0 => NoRegularFile,
                _ when length > maxBytes => TooLarge(maxBytes),
                _ => null,
            };
        }
        catch (Exception failure) when (Failed(failure) || failure is ArgumentException)
        {
            return Unreadable;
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
            objection = Unreadable;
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

/// <summary>Something other than a regular file is where one is wanted.</summary>
public sealed class NoRegularFileException(string path) : IOException($"{path} is not a regular file.");
