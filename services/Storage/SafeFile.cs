namespace SportsGame.Services;

/// <summary>A file with a spare copy, written off the frame's path. A damaged one is set aside, never overwritten.</summary>
sealed class SafeFile(string path, Action<string> notify)
{
    /// <summary>Far more than any store holds; a larger file is no store of ours.</summary>
    const int MaxBytes = 16 << 20;

    readonly string copyPath = path + ".copy";
    readonly List<string> damaged = [];
    readonly Lock gate = new();
    Task writer = Task.CompletedTask;
    byte[]? pending;
    bool isWriting;
    volatile bool isFailing;

    /// <summary>Whether the last write was refused, so that it is worth trying again.</summary>
    public bool IsFailing => isFailing;

    /// <summary>Reads the file, or else its copy. Null when neither holds anything that the parser accepts.</summary>
    public T? Read<T>(Func<byte[], T?> parse, out bool needsRewrite) where T : class
    {
        var content = ReadOne(path, parse);
        needsRewrite = content is null && Disk.Stands(copyPath);
        content ??= ReadOne(copyPath, parse);

        // The copy is not read while the file is good, yet a folder in its place would fail every save.
        bool copyInTheWay = damaged.Count == 0 && Disk.IsRealFolder(copyPath);
        if (copyInTheWay)
            damaged.Add(copyPath);

        if (damaged.Count > 0)
        {
            var outcome = copyInTheWay ? "A new copy is written."
                : content is null ? "There is no good copy, so it starts afresh." : "Its last good copy is used.";
            notify($"{Path.GetFileName(damaged[0])} was damaged and is set aside. {outcome}");
            try
            {
                SetDamagedAside();
            }
            catch (Exception failure) when (Disk.Failed(failure))
            {
                // Every write tries again first, and reports it.
            }
        }
        return content;
    }

    /// <summary>Starts a write and returns. Of several that pile up, only the newest is written.</summary>
    public void Write(byte[] content)
    {
        lock (gate)
        {
            pending = content;
            if (isWriting)
                return;
            isWriting = true;
            writer = Task.Factory.StartNew(WritePending, TaskCreationOptions.LongRunning);
        }
    }

    /// <summary>Waits for the writes that have been started.</summary>
    public void Drain() => writer.Wait();

    T? ReadOne<T>(string file, Func<byte[], T?> parse) where T : class
    {
        if (!Disk.Stands(file))
            return null;

        // A link (wherever it leads, or nowhere), a pipe, a device, a folder or a file larger than any store is damage like
        // any other, and is set aside.
        var bytes = Disk.ReadOwn(file, MaxBytes, out var objection);

        // Going on would replace progress that may be perfectly good.
        if (objection == Disk.Unreadable)
            throw new StartupException($"{file} cannot be read: check its permissions, or choose another folder with --data.");

        var content = bytes is null ? null : parse(bytes);
        if (content is null)
            damaged.Add(file);
        return content;
    }

    void WritePending()
    {
        while (TakePending() is { } content)
        {
            try
            {
                SetDamagedAside();
                Disk.Replace(path, content);
                Disk.Replace(copyPath, content);
                isFailing = false;
            }
            catch (Exception failure) when (Disk.Failed(failure))
            {
                if (!isFailing)
                    notify(ExplainFailure(failure));
                isFailing = true;
            }
        }
    }

    byte[]? TakePending()
    {
        lock (gate)
        {
            var content = pending;
            pending = null;
            isWriting = content is not null;
            return content;
        }
    }

    void SetDamagedAside()
    {
        while (damaged is [var file, ..])
        {
            if (Disk.Stands(file))
                Disk.SetAside(file);
            damaged.RemoveAt(0);
        }
    }

    string ExplainFailure(Exception failure)
    {
        var folder = Path.GetDirectoryName(path);
        var reason = failure switch
        {
            InTheWayException => failure.Message,
            _ when Disk.IsReadOnly(failure) => $"{folder} is read-only.",
            _ => $"the disk of {folder} is full or cannot be written.",
        };
        return $"Progress cannot be saved: {reason} What was saved before is safe.";
    }
}
