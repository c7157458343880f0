namespace SportsGame.Services;

/// <summary>The stored settings: everything about the player that outlives the run. Changes save themselves.</summary>
public static class Stored
{
    static Store Store => AppServices.Current.Store;

    /// <summary>Whether the key holds a value of any type.</summary>
    public static bool Has(string key) => Store.Has(key);

    /// <summary>The key's integer; the fallback when it is absent or of another type.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <summary>The key's float; the fallback when it is absent or of another type.</summary>
    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    /// <summary>The key's text; the fallback when it is absent or of another type.</summary>
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>Gives the key an integer, whatever it held.</summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>Gives the key a float, whatever it held.</summary>
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    /// <summary>Gives the key a text, whatever it held; null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Store.SetString(key, value);

    /// <summary>Adds to the key's integer and returns the sum.</summary>
    public static int AddInt(string key, int amount = 1)
    {
        var sum = GetInt(key) + amount;
        SetInt(key, sum);
        return sum;
    }

    /// <summary>Removes the key.</summary>
    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Saves now rather than within two seconds. The frame does not wait for the disk.</summary>
    public static void Save() => Store.Save();
}
