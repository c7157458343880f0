using System.Collections.Concurrent;
using System.Xml.Linq;

namespace SportsGame.Kit;

/// <summary>Reads the part files. Each top-level group of a part is a layer, named by its id.</summary>
internal static class AvatarParts
{
    static readonly ConcurrentDictionary<string, Dictionary<string, string>> Layers = new();

    /// <summary>The mark-up of one layer of a part such as <c>Hair/spiky</c>; empty if the part has nothing there.</summary>
    public static string Layer(string part, string layer) => Layers.GetOrAdd(part, Read).GetValueOrDefault(layer, "");

    static Dictionary<string, string> Read(string part)
    {
        using var file = typeof(AvatarParts).Assembly.GetManifestResourceStream($"assets/Avatars/{part}.svg")
            ?? throw new ArgumentException($"There is no avatar part '{part}'.");
        return XElement.Load(file).Elements().ToDictionary(
            group => group.Attribute("id")!.Value,
            group => string.Concat(group.Elements().Select(shape => shape.ToString(SaveOptions.DisableFormatting))));
    }
}
