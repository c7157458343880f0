using System.Text.Json.Nodes;

namespace SportsGame.Archery;

/// <summary>Reads what a server sends the shell.</summary>
internal static class Replies
{
    /// <summary>The elements of the reply's "data".</summary>
    public static IEnumerable<JsonNode?> Rows(this JsonNode? reply) => reply.Field("data") as JsonArray ?? [];

    /// <summary>A whole number, quoted or not.</summary>
    public static int? Number(this JsonNode? node) => int.TryParse(node.Text(), out int number) ? number : null;
}
