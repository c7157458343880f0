/*
 * Turns a store's values into indented JSON bytes and back. Print runs when a store saves, and its
 * bytes are finished before the background write begins, so later changes to the dictionary cannot
 * reach them. Parse is handed to SafeFile as the judge of what it read: null marks the file as
 * damaged.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace SportsGame.Services;

/// <summary>A store's file: one JSON object with the sections "ints", "floats" and "strings".</summary>
static class StoreFormat
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Strings = "strings";

    public static byte[] Print(Dictionary<string, StoredValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();

        // Each section is written even when it holds nothing, since Parse rejects a file that
        // lacks one.
        json.WriteStartObject(Ints);
        foreach (var (key, value) in values)
        {
            if (value.Int is { } number)
                json.WriteNumber(key, number);
        }
        json.WriteEndObject();

        json.WriteStartObject(Floats);
        foreach (var (key, value) in values)
        {
            // JSON has no number for NaN or an infinity.
            if (value.Float is { } number && float.IsFinite(number))
                json.WriteNumber(key, number);
            else if (value.Float is { } special)
                json.WriteString(key, special.ToString(CultureInfo.InvariantCulture));
        }
        json.WriteEndObject();

        json.WriteStartObject(Strings);
        foreach (var (key, value) in values)
        {
            if (value.Text is { } text)
                json.WriteString(key, text);
        }
        json.WriteEndObject();

        json.WriteEndObject();
        // The writer holds back its last bytes until flushed; without this the array would be cut
        // short.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null unless the whole file is sound.</summary>
    public static Dictionary<string, StoredValue>? Parse(byte[] file)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(file));
            var root = document.RootElement;
            var values = new Dictionary<string, StoredValue>();
            // A fraction such as 1.5, or a number beyond 32 bits, throws FormatException and so
            // rejects the whole file.
            foreach (var entry in root.GetProperty(Ints).EnumerateObject())
                values[entry.Name] = new(Int: entry.Value.GetInt32());
            // ToString gives the text of a number and of a string alike, so 0.5 and "NaN" both
            // parse.
            foreach (var entry in root.GetProperty(Floats).EnumerateObject())
                values[entry.Name] = new(Float: float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture));
            // A key repeated across sections keeps the value read last, so a string wins over a
            // number.
            foreach (var entry in root.GetProperty(Strings).EnumerateObject())
                values[entry.Name] = new(Text: entry.Value.GetString() ?? "");
            return values;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }
}
