using System.Text.Json;

namespace SportsGame.Hub;

/// <summary>Reads remote JSON values over tables of fixed length. A bad value is a <see cref="FormatException"/>.</summary>
static class RemoteTables
{
    const double EntryLimit = 10_000_000;

    /// <summary>Every remote value is wrapped in an array; this is what it wraps.</summary>
    public static JsonElement FirstElement(string json)
    {
        try
        {
            return ElementAt(JsonElement.Parse(json), 0);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            throw new FormatException("The value is not JSON.", failure);
        }
    }

    /// <summary>Copies a value like <c>[[1,2,3]]</c> over the start of the table.</summary>
    public static void Copy(string json, int[] table) => Entries(FirstElement(json), table.Length).CopyTo(table, 0);

    /// <summary>Copies each list of a value like <c>[[[1,2],[3,4]]]</c> over the start of its table.</summary>
    public static void CopyEach(string json, params int[][] tables)
    {
        var container = FirstElement(json);
        var lists = tables.Select((table, k) => Entries(ElementAt(container, k), table.Length)).ToArray();
        foreach (var (list, table) in lists.Zip(tables))
            list.CopyTo(table, 0);
    }

    static JsonElement ElementAt(JsonElement array, int index) =>
        array.ValueKind == JsonValueKind.Array && index < array.GetArrayLength()
            ? array[index]
            : throw new FormatException("A list is missing.");

    static int[] Entries(JsonElement list, int most) =>
        list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray().Take(most).Select(Integer)] : [];

    static int Integer(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Number && entry.TryGetDouble(out var number)
        && double.IsInteger(number) && Math.Abs(number) < EntryLimit
            ? (int)number
            : throw new FormatException("An entry is not an integer.");
}
