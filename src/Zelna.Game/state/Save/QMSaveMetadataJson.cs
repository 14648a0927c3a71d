using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zelna.Game.State.Save;

/// <summary>
/// The change record's JSON text, written and read by hand: the general serializer's warm-up
/// costs some 40 ms on its first use, which fell in the middle of the first run's save.
/// Ticks must be whole 64-bit numbers; a record holding anything else is unreadable.
/// </summary>
internal static class QMSaveMetadataJson
{
    public static string Write(QMSaveMetadata.Blob blob)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            Strings(writer, "keys", blob.keys);
            Ints(writer, "kinds", blob.kinds);
            Longs(writer, "ticks", blob.ticks);
            Strings(writer, "tombKeys", blob.tombKeys);
            Longs(writer, "tombTicks", blob.tombTicks);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The record in <paramref name="text"/>; null when it is no record at all.</summary>
    public static QMSaveMetadata.Blob? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            return new QMSaveMetadata.Blob
            {
                keys = Array(root, "keys", e => e.ValueKind == JsonValueKind.Null ? null! : e.GetString()!),
                kinds = Array(root, "kinds", e => e.GetInt32()),
                ticks = Array(root, "ticks", e => e.GetInt64()),
                tombKeys = Array(root, "tombKeys", e => e.ValueKind == JsonValueKind.Null ? null! : e.GetString()!),
                tombTicks = Array(root, "tombTicks", e => e.GetInt64()),
            };
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    internal static T[]? Array<T>(JsonElement root, string name, Func<JsonElement, T> read)
    {
        if (!root.TryGetProperty(name, out var list) || list.ValueKind == JsonValueKind.Null) return null;
        var result = new T[list.GetArrayLength()];
        int i = 0;
        foreach (var item in list.EnumerateArray()) result[i++] = read(item);
        return result;
    }

    internal static void Strings(Utf8JsonWriter writer, string name, IEnumerable<string>? values)
    {
        writer.WriteStartArray(name);
        foreach (var v in values ?? []) writer.WriteStringValue(v);
        writer.WriteEndArray();
    }

    internal static void Ints(Utf8JsonWriter writer, string name, IEnumerable<int>? values)
    {
        writer.WriteStartArray(name);
        foreach (var v in values ?? []) writer.WriteNumberValue(v);
        writer.WriteEndArray();
    }

    internal static void Longs(Utf8JsonWriter writer, string name, IEnumerable<long>? values)
    {
        writer.WriteStartArray(name);
        foreach (var v in values ?? []) writer.WriteNumberValue(v);
        writer.WriteEndArray();
    }
}
