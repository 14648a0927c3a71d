using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Zelna.Engine.Platform;
using Zelna.Game.State.Cloud;

namespace Zelna.Game.Platform.Notifications;

/// <summary>
/// Local notifications on the desktop: nothing pops up; the schedule is written to
/// "notifications.json" in the data folder (id, first fire time with its offset, repeat, title,
/// text), replaced whole each time, so a player can read what would have been shown.
/// </summary>
public sealed class ScheduleFileNotifications : INotificationsPlatform
{
    public const string FileName = "notifications.json";

    readonly List<ScheduledNotification> scheduled = new();

    public bool HasPermission => true;

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    public static string? PathInDataFolder => Application.HasDataFolder ? Path.Combine(Application.DataFolder, FileName) : null;

    public void CancelAll() => scheduled.Clear();

    public void Schedule(ScheduledNotification notification) => scheduled.Add(notification ?? throw new ArgumentNullException(nameof(notification)));

    public void Save()
    {
        if (PathInDataFolder is not { } path) return;
        try
        {
            AtomicFile.Write(path, Write(scheduled));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notification schedule was not written to '{path}': {e.Message}");
        }
    }

    static byte[] Write(IEnumerable<ScheduledNotification> list)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writer.WriteStartArray("notifications");
            foreach (var n in list)
            {
                writer.WriteStartObject();
                writer.WriteNumber("id", n.Id);
                var local = DateTime.SpecifyKind(n.Fires, DateTimeKind.Unspecified);
                writer.WriteString("fires", new DateTimeOffset(local, Clock.LocalZone.GetUtcOffset(local)).ToString("yyyy-MM-dd'T'HH:mm:sszzz", CultureInfo.InvariantCulture));
                writer.WriteString("repeats", n.Repeat switch
                {
                    null => "never",
                    { TotalDays: 7 } => "weekly",
                    { TotalDays: 1 } => "daily",
                    var span => span.Value.ToString("c", CultureInfo.InvariantCulture),
                });
                writer.WriteString("title", n.Title);
                writer.WriteString("text", n.Text);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }
}
