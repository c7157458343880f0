using Microsoft.Win32.SafeHandles;

namespace SportsGame.Services;

// Opening a file that is there already, or may be: never through a link of the data folder, never waiting on a pipe.
public static partial class Disk
{
    /// <summary>Opens a file of the data folder to read and write, creating it if need be, never through a link.</summary>
    /// <exception cref="NoRegularFileException">A link, a pipe, a socket, a device or a folder is in its place.</exception>
    public static FileStream OpenOwn(string path) => Open(path, isOwn: true, FileMode.OpenOrCreate, FileAccess.ReadWrite);

    /// <summary>
    /// Opens a file of the data folder and takes the lock that only one process at a time may hold, which needs no write
    /// access; null while another process holds it. The system lets go of the lock with the process.
    /// </summary>
    /// <exception cref="NoRegularFileException">A link, a pipe, a socket, a device or a folder is in its place.</exception>
    public static FileStream? Lock(string path)
    {
        if (!Libc.IsAvailable)
            return LockPlainly(path);
        var stream = Open(path, isOwn: true, FileMode.OpenOrCreate, FileAccess.Read);
        if (Libc.TryLock(stream.SafeFileHandle))
            return stream;
        stream.Dispose();
        return null;
    }

    static FileStream Open(string path, bool isOwn, FileMode mode, FileAccess access)
    {
        if (!Libc.IsAvailable)
            return OpenPlainly(path, isOwn, mode, access);
        var flags = (access == FileAccess.Read ? Libc.ReadOnly : Libc.ReadWrite)
            | (mode == FileMode.OpenOrCreate ? Libc.Create : 0)
            | (isOwn ? Libc.NoFollow : 0)
            | Libc.NonBlocking;
        return RegularOnly(path, Libc.Open(path, flags), access);
    }

    /// <summary>A folder opens to read, and a pipe opens at once without waiting; neither is a file.</summary>
    static FileStream RegularOnly(string path, SafeFileHandle handle, FileAccess access)
    {
        try
        {
            if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
                throw new NoRegularFileException(path);
            var stream = new FileStream(handle, access, bufferSize: 0);
            if (stream.CanSeek)
                return stream;
            stream.Dispose();
            throw new NoRegularFileException(path);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Where the system's own open is out of reach: a link or a folder is refused by a look before the open, and a pipe,
    /// opened to read and write, does not wait. An empty file or a pipe is never opened only to read, since that would wait.
    /// </summary>
    static FileStream OpenPlainly(string path, bool isOwn, FileMode mode, FileAccess access)
    {
        var isLink = Stands(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint);
        if ((isOwn && isLink) || Directory.Exists(path) || (access == FileAccess.Read && new FileInfo(path).Length <= 0))
            throw new NoRegularFileException(path);
        var stream = new FileStream(path, mode, access, FileShare.ReadWrite, bufferSize: 0);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new NoRegularFileException(path);
    }

    static FileStream? LockPlainly(string path)
    {
        if ((Stands(path) && File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint)) || Directory.Exists(path))
            throw new NoRegularFileException(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, bufferSize: 0);
        }
        catch (IOException failure) when (failure is not FileNotFoundException && File.Exists(path))
        {
            // Another process has it open.
            return null;
        }
    }
}
