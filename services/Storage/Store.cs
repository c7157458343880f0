namespace SportsGame.Services;

/// <summary>Typed, case-sensitive keys in one JSON file. A key that is absent or of another type reads as the fallback.</summary>
public sealed class Store
{
    /// <summary>Seconds from a change to its save: enough to gather a burst, and still be on disk within two.</summary>
    const double SaveDelay = 1.5;

    readonly Dictionary<string, StoredValue> values;
    readonly SafeFile file;
    bool isChanged;
    bool isClosed;
    double unsavedFor;

    /// <param name="path">The store's file.</param>
    /// <param name="notify">Told in one line about damage and failed saves, on any thread.</param>
    internal Store(string path, Action<string> notify)
    {
        file = new SafeFile(path, notify);
        values = file.Read(StoreFormat.Parse, out isChanged) ?? [];
    }

    /// <summary>Every key with its int, float or string, sorted by key.</summary>
    public IEnumerable<KeyValuePair<string, object>> Entries =>
        values.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Boxed));

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    public void SetFloat(string key, float value) => Set(key, new(Float: value));

    public void SetString(string key, string? value) => Set(key, new(Text: value ?? ""));

    public void Delete(string key) => isChanged |= values.Remove(key);

    public void DeleteAll()
    {
        isChanged |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Starts writing what has changed, without waiting for the disk.</summary>
    public void Save()
    {
        if (isClosed || !(isChanged || file.IsFailing))
            return;
        isChanged = false;
        unsavedFor = 0;
        file.Write(StoreFormat.Print(values));
    }

    /// <summary>Lets real time pass, and saves once a change has waited long enough.</summary>
    internal void Advance(double seconds)
    {
        if ((isChanged || file.IsFailing) && (unsavedFor += seconds) >= SaveDelay)
            Save();
    }

    /// <summary>Waits for the saves that have been started.</summary>
    internal void Drain() => file.Drain();

    /// <summary>Finishes the saves that have been started, and starts no more.</summary>
    internal void Close()
    {
        isClosed = true;
        Drain();
    }

    void Set(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        isChanged = true;
    }
}
