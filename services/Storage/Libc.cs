using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SportsGame.Services;

/// <summary>
/// The few system calls that the framework does not offer: an open that never follows a link nor waits on a pipe, a lock
/// that needs no write access, and the sync of a folder. The flags are those of Linux on x64, as its headers give them;
/// on any other system <see cref="IsAvailable"/> is false and the framework's own calls are used.
/// </summary>
static partial class Libc
{
    public const int ReadOnly = 0;
    public const int ReadWrite = 0x2;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int NonBlocking = 0x800;
    public const int NoFollow = 0x20000;
    public const int CloseOnExec = 0x80000;

    const int LockExclusive = 2;
    const int LockNonBlocking = 4;

    /// <summary>Read and write for everyone, as the framework creates files; the user's umask narrows it.</summary>
    const int NewFileMode = 0x1B6;

    const int NoPermission = 1;
    const int NoEntry = 2;
    const int NoDevice = 6;
    const int WouldBlock = 11;
    const int Denied = 13;
    const int IsFolder = 21;
    const int TooManyLinks = 40;

    /// <summary>Whether the flags above are this system's.</summary>
    public static bool IsAvailable => OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.X64;

    /// <summary>Opens a path with these flags. A link, a socket or a folder opened to write is no regular file.</summary>
    /// <exception cref="NoRegularFileException">A link, a socket, or a folder where a file is written.</exception>
    /// <exception cref="UnauthorizedAccessException">The system does not allow it.</exception>
    /// <exception cref="IOException">Anything else the system refused, with its error number.</exception>
    public static SafeFileHandle Open(string path, int flags)
    {
        // The system would read the path only up to such a character, and open another file.
        if (path.Contains('\0'))
            throw new ArgumentException("A path holds no null character.", nameof(path));
        var descriptor = OpenNative(path, flags | CloseOnExec, NewFileMode);
        if (descriptor < 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>Takes the lock on an open file that only one process at a time may hold; false when another holds it.</summary>
    public static bool TryLock(SafeFileHandle file)
    {
        // A file system that keeps no locks cannot keep a second instance out, and never could.
        return Flock((int)file.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0
            || Marshal.GetLastPInvokeError() != WouldBlock;
    }

    /// <summary>Opens a folder to read, as every system that has such calls spells it, so that it can be synced.</summary>
    public static int OpenFolder(string path) => OpenNative(path, ReadOnly, 0);

    static Exception Failure(string path, int error)
    {
        var reason = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            TooManyLinks or NoDevice or IsFolder => new NoRegularFileException(path),
            NoPermission or Denied => new UnauthorizedAccessException(reason),
            NoEntry => new FileNotFoundException(reason, path),
            _ => new IOException(reason, error),
        };
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenNative(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    public static partial int Close(int descriptor);
}
