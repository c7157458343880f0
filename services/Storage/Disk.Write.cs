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

    /// <summary>Renames a file of the data folder over another name, clearing whatever stood there first.</summary>
    /// <exception cref="InTheWayException">What stood there could not be cleared.</exception>
    public static void MoveOver(string path, string destination)
    {
        Clear(destination);
        File.Move(path, destination, overwrite: true);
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

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;
}
