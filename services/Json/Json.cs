using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SportsGame.Services;

/// <summary>Reads and prints JSON trees. Nothing here throws: what is missing or malformed is null.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static readonly JsonDocumentOptions Tolerant = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>The tree of a text, or null when it is empty or not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            var tree = JsonNode.Parse(text.TrimStart('\uFEFF'), documentOptions: Tolerant);
            // The tree decodes its strings lazily; a broken escape must fail here, not in whoever reads it.
            tree.Print();
            return tree;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The printed form: compact, in order, strings with their quotes.</summary>
    public static string Print(this JsonNode? node) => node?.ToJsonString(Compact) ?? "null";

    /// <summary>A string's own text, the printed form of any other value, and empty for none.</summary>
    public static string Text(this JsonNode? node) => node switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => node.Print(),
    };

    /// <summary>An object's field; null when there is no such field or no object.</summary>
    public static JsonNode? Field(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>An array's element or an object's field by position; null when there is none.</summary>
    public static JsonNode? Item(this JsonNode? node, int index) => index >= 0 && index < node.Size() ? node![index] : null;

    /// <summary>The number of an array's elements or an object's fields; 0 for anything else.</summary>
    public static int Size(this JsonNode? node) => (node as JsonArray)?.Count ?? (node as JsonObject)?.Count ?? 0;

    /// <summary>The value of a JSON integer; null for a quoted number, a fraction or anything else.</summary>
    public static int? Int(this JsonNode? node) =>
        int.TryParse(node.Print(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
