using System.Text.Json.Nodes;

namespace SportsGame.Archery;

/// <summary>The campaign's progress, stored as JSON.</summary>
internal static class LevelMap
{
    public const string Key = "LevelMap";
    const int MostStars = 3;

    /// <summary>Stores a map on which only the first level is open. It spells its flags as texts.</summary>
    public static void Create() => Write(Fresh(), active => active ? "true" : "false");

    public static void Write(List<LevelInfo> levels) => Write(levels, active => active);

    /// <summary>All thirty records. One that is missing or damaged reads as it was at first.</summary>
    public static List<LevelInfo> Read()
    {
        var levels = Fresh();
        var data = Json.Parse(Stored.GetString(Key)).Field("data");
        for (int i = 0; i < data.Size(); i++)
        {
            if (Parse(data.Item(i)) is { } record) levels[record.id] = record;
        }

        // Whatever was lost, there is a way on.
        for (int i = 0; i < levels.Count; i++)
        {
            if (i == 0 || levels[i - 1].star > 0) levels[i] = levels[i] with { active = true };
        }

        return levels;
    }

    static List<LevelInfo> Fresh() =>
        [.. Enumerable.Range(0, LevelTable.Count).Select(id => new LevelInfo(id, 0, id + 1, id == 0))];

    static LevelInfo? Parse(JsonNode? item) =>
        int.TryParse(item.Field("ID").Text(), out int id) && id is >= 0 and < LevelTable.Count
        && int.TryParse(item.Field("star").Text(), out int star) && star is >= 0 and <= MostStars
        && int.TryParse(item.Field("level").Text(), out int level) && level == id + 1
        && bool.TryParse(item.Field("active").Text(), out bool active)
            ? new(id, star, level, active)
            : null;

    static void Write(List<LevelInfo> levels, Func<bool, JsonNode> spell)
    {
        var data = levels.Select(JsonNode (record, index) => new JsonObject
        {
            ["ID"] = index,
            ["star"] = record.star,
            ["level"] = record.level,
            ["active"] = spell(record.active),
        });
        Stored.SetString(Key, new JsonObject { ["data"] = new JsonArray([.. data]) }.Print());
    }
}
