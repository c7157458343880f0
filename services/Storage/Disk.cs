namespace SportsGame.Services;

/// <summary>
/// The one way in and out of every file. Files of the data folder are never reached through a link, and nothing here waits
/// on a pipe, reads without bound or writes into anything but a regular file.
/// </summary>
public static partial class Disk
{
    /// <summary>The error number of a write to a file system that is mounted read-only.</summary>
    const int ReadOnlyFileSystem = 30;

    /// <summary>Whether the file system refused something, as opposed to a fault in the program.</summary>
    public static bool Failed(Exception failure) => failure is IOException or UnauthorizedAccessException;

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
            return Judge(new FileInfo(target).Length, maxBytes);
        }
        catch (Exception failure) when (Failed(failure) || failure is ArgumentException)
        {
            return Unreadable;
        }
    }

    /// <summary>The bytes of a file that <see cref="Objection"/> accepts, such as one the player named; null, and why, for any other.</summary>
    public static byte[]? ReadSmall(string path, int maxBytes, out string? objection)
    {
        objection = Objection(path, maxBytes);
        return objection is null ? Read(path, maxBytes, isOwn: false, out objection) : null;
    }

    /// <summary>
    /// The bytes of a file of the data folder; null, and why, for any other. A link is no regular file, wherever it leads,
    /// and what is opened is judged, so that nothing swapped in meanwhile is read either.
    /// </summary>
    public static byte[]? ReadOwn(string path, int maxBytes, out string? objection) =>
        Read(path, maxBytes, isOwn: true, out objection);

    /// <summary>Whether anything at all stands at the path, a dangling link included.</summary>
    public static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>A path in the folder that nothing has yet: name.ext, then name-2.ext and so on.</summary>
    public static string FreePath(string folder, string name, string extension)
    {
        var path = Path.Combine(folder, name + extension);
        for (var number = 2; Stands(path); number++)
            path = Path.Combine(folder, $"{name}-{number}{extension}");
        return path;
    }

    static byte[]? Read(string path, int maxBytes, bool isOwn, out string? objection)
    {
        try
        {
            using var stream = Open(path, isOwn, FileMode.Open, FileAccess.Read);

            // Read no more than was allowed, even if the file has grown since its length was taken.
            objection = Judge(stream.Length, maxBytes);
            if (objection is not null)
                return null;
            var bytes = new byte[maxBytes + 1];
            var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            objection = length > maxBytes ? TooLarge(maxBytes) : null;
            return objection is null ? bytes[..length] : null;
        }
        catch (NoRegularFileException)
        {
            objection = NoRegularFile;
            return null;
        }
        catch (Exception failure) when (Failed(failure) || failure is ArgumentException)
        {
            objection = Unreadable;
            return null;
        }
    }

    static string? Judge(long length, int maxBytes) => length switch
    {
        <= 0 => NoRegularFile,
        _ when length > maxBytes => TooLarge(maxBytes),
        _ => null,
    };

    static string TooLarge(int maxBytes) => $"is larger than {maxBytes / 1048576.0:0.#} MB";
}

/// <summary>Something other than a regular file is where one is wanted: a link, a pipe, a socket, a device or a folder.</summary>
public sealed class NoRegularFileException(string path) : IOException($"{path} is not a regular file.");

/// <summary>Something stands where the program writes a file of its own, and could neither be removed nor set aside.</summary>
public sealed class InTheWayException(string path, Exception failure)
    : IOException($"{Path.GetFileName(path)} is in the way and cannot be replaced.", failure);
