using System.Buffers;
using System.Text.Json;

namespace Zelna.Game.Platform;

/// <summary>
/// What the desktop's game services hold, as the JSON of "game-services.json": achievements by
/// id with progress and completion, event totals and leaderboard bests by id. Written and read
/// by hand, since the general serializer's first use would stall a frame of the run.
/// </summary>
internal sealed class LocalGameServicesFile
{
    public readonly Dictionary<string, AchievementState> achievements = new(StringComparer.Ordinal);
    public readonly Dictionary<string, long> events = new(StringComparer.Ordinal);
    public readonly Dictionary<string, long> leaderboards = new(StringComparer.Ordinal);

    public byte[] Write()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("achievements");
            foreach (var (id, state) in achievements)
            {
                writer.WriteStartObject(id);
                writer.WriteNumber("progress", state.Progress);
                writer.WriteBoolean("completed", state.Completed);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            Totals(writer, "events", events);
            Totals(writer, "leaderboards", leaderboards);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The file's content; throws <see cref="JsonException"/> for anything but a whole file of this form.</summary>
    public static LocalGameServicesFile Read(byte[] bytes)
    {
        var file = new LocalGameServicesFile();
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            foreach (var a in root.GetProperty("achievements").EnumerateObject())
                file.achievements[a.Name] = new AchievementState(a.Value.GetProperty("progress").GetInt64(), a.Value.GetProperty("completed").GetBoolean());
            foreach (var e in root.GetProperty("events").EnumerateObject()) file.events[e.Name] = e.Value.GetInt64();
            foreach (var b in root.GetProperty("leaderboards").EnumerateObject()) file.leaderboards[b.Name] = b.Value.GetInt64();
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new JsonException("Not a game-services file: " + e.Message, e);
        }
        return file;
    }

    static void Totals(Utf8JsonWriter writer, string name, Dictionary<string, long> totals)
    {
        writer.WriteStartObject(name);
        foreach (var (id, value) in totals) writer.WriteNumber(id, value);
        writer.WriteEndObject();
    }
}
