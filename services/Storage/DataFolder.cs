namespace SportsGame.Services;

/// <summary>The folder of everything that outlives the run, held by one instance of the app at a time.</summary>
sealed class DataFolder : IDisposable
{
    readonly List<Store> stores = [];
    readonly Action<string> notify;
    readonly FileStream? claim;

    public DataFolder(string root, Action<string> notify)
    {
        Root = Path.GetFullPath(root);
        this.notify = notify;
        try
        {
            Directory.CreateDirectory(Root);
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            throw new StartupException($"The data folder {Root} cannot be created: choose another with --data.");
        }
        claim = Claim(PathOf("instance.lock"));
    }

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>
    /// The path of a folder inside, which is created where the disk allows it. A link in its place would carry what is
    /// written there out of the data folder, so it is set aside, as anything else that is no folder.
    /// </summary>
    public string Subfolder(string name)
    {
        try
        {
            if (Disk.OwnFolder(PathOf(name)) is { } aside)
                Log.Warning($"{PathOf(name)} was no folder, and is set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            // Whoever writes there has to cope with a refusal anyway.
        }
        return PathOf(name);
    }

    public Store OpenStore(string name)
    {
        var store = new Store(PathOf(name), notify);
        stores.Add(store);
        return store;
    }

    public void Advance(double seconds)
    {
        foreach (var store in stores)
            store.Advance(seconds);
    }

    public void Save()
    {
        foreach (var store in stores)
            store.Save();
    }

    /// <summary>Finishes the saves under way and lets go of the folder.</summary>
    public void Dispose()
    {
        foreach (var store in stores)
            store.Close();
        claim?.Dispose();
    }

    /// <summary>The system drops the lock with the process, so a crash leaves nothing to clean up.</summary>
    FileStream? Claim(string path)
    {
        try
        {
            return Disk.Lock(path)
                ?? throw new StartupException($"Sports Game is already running on {Root}: close it, or use --data for another folder.");
        }
        catch (NoRegularFileException)
        {
            throw StartupException.NoRegularFile(path);
        }
        catch (Exception failure) when (Disk.Failed(failure) && Disk.Stands(path))
        {
            throw new StartupException($"{path} cannot be read: check its permissions, or choose another folder with --data.");
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            // A folder that takes no new file can still be played from; the first save reports it.
            return null;
        }
    }
}
