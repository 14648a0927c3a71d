using System.Buffers;
using System.Text.Json;
using Zelna.Game.State.Save;

namespace Zelna.Game.State.Cloud;

/// <summary>
/// The cloud file's bytes: UTF-8 JSON with the six arrays in order, ticks as whole 64-bit
/// numbers, as the change record writes them. The file comes from outside, so reading is
/// strict: anything but empty bytes or a whole snapshot (wrong types, lists of unequal length,
/// an unknown kind, a missing key or text) is refused with a reason, never half applied.
/// </summary>
public static class CloudSnapshotJson
{
    public static byte[] Write(CloudSnapshot snapshot)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            QMSaveMetadataJson.Strings(writer, "keys", snapshot.keys);
            QMSaveMetadataJson.Ints(writer, "kinds", snapshot.kinds);
            QMSaveMetadataJson.Longs(writer, "ticks", snapshot.ticks);
            QMSaveMetadataJson.Strings(writer, "raws", snapshot.raws);
            QMSaveMetadataJson.Strings(writer, "tombKeys", snapshot.tombKeys);
            QMSaveMetadataJson.Longs(writer, "tombTicks", snapshot.tombTicks);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The snapshot in <paramref name="bytes"/> (empty bytes are an empty one); null with a reason when they hold none.</summary>
    public static CloudSnapshot? Read(ReadOnlySpan<byte> bytes, out string problem)
    {
        problem = "";
        var snapshot = new CloudSnapshot();
        if (IsBlank(bytes)) return snapshot;
        try
        {
            using var document = JsonDocument.Parse(bytes.ToArray());
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Refuse("it is not a JSON object", out problem);
            string[] keys = QMSaveMetadataJson.Array(root, "keys", Text) ?? [];
            int[] kinds = QMSaveMetadataJson.Array(root, "kinds", e => e.GetInt32()) ?? [];
            long[] ticks = QMSaveMetadataJson.Array(root, "ticks", e => e.GetInt64()) ?? [];
            string[] raws = QMSaveMetadataJson.Array(root, "raws", Text) ?? [];
            string[] tombKeys = QMSaveMetadataJson.Array(root, "tombKeys", Text) ?? [];
            long[] tombTicks = QMSaveMetadataJson.Array(root, "tombTicks", e => e.GetInt64()) ?? [];
            if (kinds.Length != keys.Length || ticks.Length != keys.Length || raws.Length != keys.Length)
                return Refuse($"its value lists differ in length ({keys.Length}, {kinds.Length}, {ticks.Length}, {raws.Length})", out problem);
            if (tombTicks.Length != tombKeys.Length)
                return Refuse($"its deletion lists differ in length ({tombKeys.Length}, {tombTicks.Length})", out problem);
            for (int i = 0; i < keys.Length; i++)
            {
                if (keys[i].Length == 0) return Refuse($"value {i} has an empty key", out problem);
                if (!Enum.IsDefined((QMSaveStorage)kinds[i])) return Refuse($"value '{keys[i]}' has the unknown kind {kinds[i]}", out problem);
                snapshot.AddValue(keys[i], kinds[i], ticks[i], raws[i]);
            }
            for (int i = 0; i < tombKeys.Length; i++)
            {
                if (tombKeys[i].Length == 0) return Refuse($"deletion {i} has an empty key", out problem);
                snapshot.AddTombstone(tombKeys[i], tombTicks[i]);
            }
            return snapshot;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            return Refuse("it is not valid JSON of a snapshot: " + e.Message, out problem);
        }
    }

    static string Text(JsonElement e) => e.GetString() ?? throw new FormatException("a text is null");

    static bool IsBlank(ReadOnlySpan<byte> bytes) => bytes.Trim(" \t\r\n"u8).IsEmpty;

    static CloudSnapshot? Refuse(string reason, out string problem)
    {
        problem = reason;
        return null;
    }
}
