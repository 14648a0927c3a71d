using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zelna.Engine.Storage;

/// <summary>
/// The file form of the preference store: UTF-8 JSON, one object per entry with its key, kind
/// and value. Floats are written in their shortest exact form, so they read back bit for bit
/// (non-finite values as the strings "NaN", "Infinity", "-Infinity").
/// </summary>
internal static class PreferenceFile
{
    const string Format = "zelna-preferences";
    const int Version = 1;

    public static byte[] Write(IEnumerable<KeyValuePair<string, PreferenceValue>> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("format", Format);
            json.WriteNumber("version", Version);
            json.WriteStartArray("entries");
            foreach (var (key, value) in entries) WriteEntry(json, key, value);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static void WriteEntry(Utf8JsonWriter json, string key, PreferenceValue value)
    {
        json.WriteStartObject();
        json.WriteString("key", WellFormed(key));
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                json.WriteString("kind", "int");
                json.WriteNumber("value", value.Int);
                break;
            case PreferenceKind.Float:
                json.WriteString("kind", "float");
                json.WritePropertyName("value");
                if (float.IsFinite(value.Float)) json.WriteRawValue(value.Float.ToString("R", CultureInfo.InvariantCulture));
                else json.WriteStringValue(value.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                json.WriteString("kind", "string");
                json.WriteString("value", WellFormed(value.String ?? ""));
                break;
        }
        json.WriteEndObject();
    }

    /// <summary>Reads a file's bytes; throws <see cref="InvalidDataException"/> for anything but a whole, valid file.</summary>
    public static Dictionary<string, PreferenceValue> Read(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 8 });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object ||
                !root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != Format ||
                !root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || version.GetInt32() != Version ||
                !root.TryGetProperty("entries", out var list) || list.ValueKind != JsonValueKind.Array)
                throw new InvalidDataException("Not a preference file of a known version.");
            var entries = new Dictionary<string, PreferenceValue>(list.GetArrayLength(), StringComparer.Ordinal);
            foreach (var item in list.EnumerateArray())
            {
                var (key, value) = ReadEntry(item);
                entries[key] = value;
            }
            return entries;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or OverflowException or KeyNotFoundException)
        {
            throw new InvalidDataException($"Damaged preference file: {e.Message}", e);
        }
    }

    static (string, PreferenceValue) ReadEntry(JsonElement item)
    {
        string key = item.GetProperty("key").GetString() ?? throw new InvalidDataException("An entry has no key.");
        var value = item.GetProperty("value");
        return item.GetProperty("kind").GetString() switch
        {
            "int" => (key, PreferenceValue.Of(value.GetInt32())),
            "float" => (key, PreferenceValue.Of(ReadFloat(value))),
            "string" => (key, PreferenceValue.Of(value.GetString() ?? throw new InvalidDataException($"Entry '{key}' has no text."))),
            var other => throw new InvalidDataException($"Entry '{key}' has an unknown kind '{other}'."),
        };
    }

    static float ReadFloat(JsonElement value)
    {
        string text = value.ValueKind == JsonValueKind.Number ? value.GetRawText() : value.GetString() ?? "";
        if (value.ValueKind == JsonValueKind.String && text is not ("NaN" or "Infinity" or "-Infinity"))
            throw new InvalidDataException($"'{text}' is not a float.");
        return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>A lone surrogate cannot be written as UTF-8; it becomes U+FFFD rather than failing the whole save.</summary>
    static string WellFormed(string text)
    {
        foreach (char c in text)
            if (char.IsSurrogate(c)) return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
        return text;
    }
}
