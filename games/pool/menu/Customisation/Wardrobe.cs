using System.Text.Json.Nodes;

namespace SportsGame.Pool;

/// <summary>One cloth or cue of the catalogue. Its code is its position in its category.</summary>
internal readonly record struct ColorInfo(string id, int colorCode, long coin, bool isPurchased);

/// <summary>The stored catalogue of cloths and cues, and the stored choice of each.</summary>
internal static class Wardrobe
{
    /// <summary>The two categories.</summary>
    public const int Tables = 0, Sticks = 1;

    static readonly int[] TablePrices = [500, 700, 1000, 1200, 1500, 1800, 2000, 2200, 2500, 3000];

    /// <summary>A fresh catalogue, in which nothing is bought.</summary>
    public static JsonNode PlayerCustomizationData()
    {
        var tables = Category(Tables, "RTable", Cloth.All.Count, code => TablePrices[code % TablePrices.Length]);
        var sticks = Category(Sticks, "PStick", CueDesign.All.Count, code => 100 * (code + 1));
        return new JsonObject { ["data"] = new JsonObject { ["list"] = new JsonArray(tables, sticks) } };
    }

    public static List<ColorInfo> Items(JsonNode catalogue, int category) =>
    [
        .. ListOf(catalogue, category).Select(item => new ColorInfo(
            item.Field("_id").Text(),
            int.TryParse(item.Field("code").Text(), out int code) ? code : -1,
            Keys.Parse(item.Field("price").Text()),
            item.Field("isPurchase").Text() == "true")),
    ];

    public static void MarkBought(int category, string id)
    {
        var catalogue = Read();
        foreach (var item in ListOf(catalogue, category).Where(item => item.Field("_id").Text() == id)) item["isPurchase"] = true;
        Stored.SetString(Keys.Catalogue, catalogue.Print());
    }

    /// <summary>The stored text that names a chosen item.</summary>
    public static string Choice(int index, string id) => new JsonObject { ["index"] = index, ["_id"] = id }.Print();

    /// <summary>The position that a stored choice names; the first if it is damaged.</summary>
    public static int IndexIn(string choice) => Json.Parse(choice).Field("index").Int() ?? 0;

    /// <summary>The stored catalogue. A damaged one reads as a fresh one, and stays stored until something is bought.</summary>
    public static JsonNode Read() =>
        Json.Parse(Stored.GetString(Keys.Catalogue)) is { } stored && ListOf(stored, Tables).Any() && ListOf(stored, Sticks).Any()
            ? stored
            : PlayerCustomizationData();

    static IEnumerable<JsonObject> ListOf(JsonNode catalogue, int category) =>
        (catalogue.Field("data").Field("list") as JsonArray)?.ElementAtOrDefault(category) is JsonArray items
            ? items.OfType<JsonObject>()
            : [];

    static JsonArray Category(int type, string prefix, int count, Func<int, int> price) =>
    [
        .. Enumerable.Range(0, count).Select(code => (JsonNode)new JsonObject
        {
            ["_id"] = $"{prefix}_{code + 1:00}",
            ["type"] = $"{type}",
            ["code"] = $"{code}",
            ["isPurchase"] = false,
            ["price"] = $"{price(code)}",
        }),
    ];
}
