using Microsoft.Win32.SafeHandles;

namespace SportsGame.Services;

public static partial class Disk
{
    /// <summary>
    /// Replaces a file so that a crash at any moment leaves either its old or its new content. The new content goes to a
    /// temporary file of our own name, created afresh, and the rename replaces whatever stood at the path, a link included,
    /// without touching what that led to.
    /// </summary>
    /// <exception cref="InTheWayException">A folder stands at the path, or something at the temporary name cannot be cleared.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        Clear(temporary);
        using (var stream = CreateNew(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException failure) when (IsRealFolder(path))
        {
            throw new InTheWayException(path, failure);
        }
        FolderSync.Sync(FolderOf(path));
    }

    /// <summary>Writes a file that did not exist, under the first free name of name.ext, name-2.ext and so on. Returns its path.</summary>
    public static string WriteNew(string folder, string name, string extension, ReadOnlySpan<byte> content)
    {
        const int MostTries = 100;
        for (var tries = 1; ; tries++)
        {
            var path = FreePath(folder, name, extension);
            FileStream stream;
            try
            {
                stream = CreateNew(path);
            }
            catch (IOException) when (tries < MostTries && Stands(path))
            {
                // Taken since it was found free.
                continue;
            }
            try
            {
                using (stream)
                {
                    stream.Write(content);
                    stream.Flush(flushToDisk: true);
                }
            }
            catch (Exception failure) when (Failed(failure))
            {
                // A part of a picture is no picture; the file is ours, since it was created here.
                File.Delete(path);
                throw;
            }
            return path;
        }
    }

    /// <summary>Opens a file of the data folder to read and write, creating it if need be, never through a link.</summary>
    /// <exception cref="NoRegularFileException">A link, a pipe, a socket, a device or a folder is in its place.</exception>
    public static FileStream OpenOwn(string path) => Open(path, isOwn: true, FileMode.OpenOrCreate, FileAccess.ReadWrite);

    /// <summary>Renames a file of the data folder over another name, clearing whatever stood there first.</summary>
    /// <exception cref="InTheWayException">What stood there could not be cleared.</exception>
    public static void MoveOver(string path, string destination)
    {
        Clear(destination);
        File.Move(path, destination, overwrite: true);
    }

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

    /// <summary>Creates a folder of the data folder. Anything else in its place, a link above all, is set aside first.</summary>
    /// <returns>Where that was set aside, or null.</returns>
    public static string? OwnFolder(string path)
    {
        var aside = Stands(path) && !IsRealFolder(path) ? SetAside(path) : null;
        Directory.CreateDirectory(path);
        return aside;
    }

    /// <summary>Creates a folder that the player chose, with every folder above it.</summary>
    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Renames what stands at the path, link or folder or file, to the first free name.damaged. Returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = FreePath(FolderOf(path), Path.GetFileName(path), ".damaged");

        // Either renames the entry itself, a link included; the one for files will not take a link to a folder.
        if (File.GetAttributes(path).HasFlag(FileAttributes.Directory))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>Whether a folder itself, not a link to one, stands at the path.</summary>
    public static bool IsRealFolder(string path)
    {
        try
        {
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.ReparsePoint)) == FileAttributes.Directory;
        }
        catch (Exception failure) when (Failed(failure))
        {
            return false;
        }
    }

    /// <summary>Makes room at a name that is ours alone: a folder is set aside, anything else removed.</summary>
    static void Clear(string path)
    {
        try
        {
            if (IsRealFolder(path))
                SetAside(path);
            else if (Stands(path))
                File.Delete(path);
        }
        catch (Exception failure) when (Failed(failure))
        {
            throw new InTheWayException(path, failure);
        }
    }

    /// <summary>A file created here and now: nothing that stood at the path, a link or a pipe, is ever opened.</summary>
    static FileStream CreateNew(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);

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

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;
}
