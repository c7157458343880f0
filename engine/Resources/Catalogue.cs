using System.Collections.Concurrent;
using System.Reflection;

namespace SportsGame.Engine;

/// <summary>Finds pictures, sounds and templates by path. A path is only ever a key, never a place on a disk.</summary>
public static class Catalogue
{
    const string AssetPrefix = "assets/";
    const string AssetSuffix = ".svg";

    sealed record Family(Func<string, object?> Make, string[] Names);

    static readonly ConcurrentDictionary<string, Assembly> Assets = new();
    static readonly ConcurrentDictionary<(Type Type, string Prefix), Family> Families = new();
    static readonly ConcurrentDictionary<(Type Type, string Path), object> Loaded = new();

    /// <summary>The paths that <see cref="Load{T}"/> did not find in this run.</summary>
    public static IReadOnlyCollection<string> Missing => Runtime.System<Misses>().Paths;

    /// <summary>Adds a project's SVG files: <c>assets/Pool/table.svg</c> becomes the picture <c>Pool/table</c>.</summary>
    public static void AddAssets(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (name.StartsWith(AssetPrefix, StringComparison.Ordinal) && name.EndsWith(AssetSuffix, StringComparison.Ordinal))
                Assets[name[AssetPrefix.Length..^AssetSuffix.Length]] = assembly;
        }
    }

    /// <summary>
    /// Makes what lies under a prefix on demand. <paramref name="make"/> gets the rest of the path and returns null for one
    /// it does not know; what it returns is kept for good. <paramref name="names"/> are what <see cref="List"/> shows.
    /// </summary>
    public static void Provide<T>(string prefix, Func<string, T?> make, IEnumerable<string>? names = null) where T : class =>
        Families[(typeof(T), prefix)] = new Family(make, names?.ToArray() ?? []);

    /// <summary>The resource at a path, the same one each time; null, and noted in <see cref="Missing"/>, if none.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var found = Find<T>(path);
        if (found is null && Runtime.Current is not null)
            Runtime.System<Misses>().Paths.Add(path);
        return found;
    }

    /// <summary>Short for loading a picture.</summary>
    public static Picture? Picture(string path) => Load<Picture>(path);

    /// <summary>Like <see cref="Load{T}"/>, for a path that is allowed to be absent.</summary>
    public static T? Find<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        if (Loaded.TryGetValue(key, out var known))
            return (T)known;
        return Make(typeof(T), path) is { } made ? (T)Loaded.GetOrAdd(key, made) : null;
    }

    /// <summary>The paths in a folder and below it, in ordinal order; "" lists everything.</summary>
    public static IReadOnlyList<string> List(string folder) => Paths(folder, null);

    /// <summary>Everything of one type in a folder and below it, in the order of <see cref="List"/>.</summary>
    public static T[] LoadAll<T>(string folder) where T : class => [.. Paths(folder, typeof(T)).Select(Load<T>).OfType<T>()];

    static string[] Paths(string folder, Type? type)
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var paths = Families
            .Where(family => type is null || family.Key.Type == type)
            .SelectMany(family => family.Value.Names.Select(name => family.Key.Prefix + name));
        if (type is null || type == typeof(Picture))
            paths = paths.Concat(Assets.Keys);
        paths = paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        return [.. paths.Distinct().Order(StringComparer.Ordinal)];
    }

    /// <summary>A file wins over a family, and a longer prefix over a shorter one.</summary>
    static object? Make(Type type, string path)
    {
        if (type == typeof(Picture) && Assets.TryGetValue(path, out var assembly))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(AssetPrefix + path + AssetSuffix)!);
            return Engine.Picture.FromSvg(path[(path.LastIndexOf('/') + 1)..], reader.ReadToEnd());
        }

        // Only the prefixes that were provided are tried: cutting the path at every length costs its length squared, and a
        // name that came from outside can be very long.
        var families = Families
            .Where(family => family.Key.Type == type && path.StartsWith(family.Key.Prefix, StringComparison.Ordinal))
            .OrderByDescending(family => family.Key.Prefix.Length);
        foreach (var ((_, prefix), family) in families)
        {
            if (family.Make(path[prefix.Length..]) is { } made)
                return made;
        }
        return null;
    }

    sealed class Misses : EngineSystem
    {
        public SortedSet<string> Paths { get; } = new(StringComparer.Ordinal);
    }
}
