using System.Text;

namespace SportsGame.Services;

/// <summary>Dated lines in a file that never outgrows its bound: a full file becomes name.old and a new one begins.</summary>
sealed class BoundedFile : IDisposable
{
    readonly Lock gate = new();
    readonly string path;
    readonly int maxBytes;
    FileStream? stream;
    bool isClosed;

    /// <exception cref="StartupException">Something other than a regular file, a link among them, is in the file's place.</exception>
    public BoundedFile(string path, int maxBytes = 256 * 1024)
    {
        (this.path, this.maxBytes) = (path, maxBytes);
        try
        {
            if (Disk.Stands(path))
                Disk.OpenOwn(path).Dispose();
        }
        catch (NoRegularFileException)
        {
            throw StartupException.NoRegularFile(path);
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            // Each line tries again, and one that the disk refuses is dropped.
        }
    }

    /// <summary>Appends a line, from any thread. One that the disk refuses is dropped: there is nowhere to say so.</summary>
    public void Append(DateTime time, string text)
    {
        var shortened = text.Length > maxBytes / 8 ? text[..(maxBytes / 8)] : text;
        var line = Encoding.UTF8.GetBytes($"{time:yyyy-MM-dd HH:mm:ss} {shortened}\n");
        lock (gate)
        {
            if (isClosed)
                return;
            try
            {
                StreamWithRoomFor(line.Length).Write(line);
            }
            catch (Exception failure) when (Disk.Failed(failure))
            {
                Release();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Release();
        }
    }

    FileStream StreamWithRoomFor(int bytes)
    {
        stream ??= Open();
        if (stream.Position + bytes <= maxBytes)
            return stream;
        Release();
        try
        {
            Disk.MoveOver(path, path + ".old");
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            // Whatever blocks the old lines' name, the new lines go on in a file that keeps its bound.
            stream = Open();
            stream.SetLength(0);
            return stream;
        }
        return stream = Open();
    }

    FileStream Open()
    {
        var opened = Disk.OpenOwn(path);
        opened.Seek(0, SeekOrigin.End);
        return opened;
    }

    void Release()
    {
        stream?.Dispose();
        stream = null;
    }
}
