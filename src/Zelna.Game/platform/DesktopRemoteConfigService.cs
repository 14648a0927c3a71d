using System.Globalization;
using System.Text.Json;
using Zelna.Engine;
using Zelna.Engine.Platform;
using Zelna.Engine.Storage;

namespace Zelna.Game.Platform;

/// <summary>
/// Remote configuration on the desktop: the registered defaults, and after a fetch and an
/// activation the values of an optional "remote-config.json" object in the data folder
/// (strings, numbers and bools by key). A missing file fetches nothing new; an unreadable one
/// is a failed fetch, and so is one above the size of a data file; a pipe or a folder in its
/// place is moved aside unread.
/// </summary>
public sealed class DesktopRemoteConfigService : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    Dictionary<string, string> fetched = new(StringComparer.Ordinal);
    Dictionary<string, string> active = new(StringComparer.Ordinal);

    public RemoteFetchInfo Info { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action<ServiceTaskEnd> onDone)
    {
        ArgumentNullException.ThrowIfNull(values);
        foreach (var (key, value) in values) defaults[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        Later(onDone, ServiceTaskEnd.Completed);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<ServiceTaskEnd> onDone)
    {
        var now = Clock.UtcNow;
        if (TryRead(out var values))
        {
            fetched = values;
            Info = new RemoteFetchInfo(RemoteFetchStatus.Success, RemoteFetchFailureReason.None, now, default);
            Later(onDone, ServiceTaskEnd.Completed);
        }
        else
        {
            Info = Info with { LastFetchStatus = RemoteFetchStatus.Failure, LastFetchFailureReason = RemoteFetchFailureReason.Error };
            Later(onDone, ServiceTaskEnd.Faulted);
        }
    }

    public void Activate(Action<ServiceTaskEnd> onDone)
    {
        active = new Dictionary<string, string>(fetched, StringComparer.Ordinal);
        Later(onDone, ServiceTaskEnd.Completed);
    }

    public RemoteConfigValue GetValue(string key) =>
        new(active.TryGetValue(key, out var v) ? v : defaults.TryGetValue(key, out var d) ? d : "");

    static bool TryRead(out Dictionary<string, string> values)
    {
        values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!Application.HasDataFolder) return true;
        string path = Path.Combine(Application.DataFolder, FileName);
        if (!SafeFile.Exists(path)) return true;
        try
        {
            using var doc = JsonDocument.Parse(SafeFile.ReadAll(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                values[p.Name] = p.Value.ValueKind switch
                {
                    JsonValueKind.String => p.Value.GetString() ?? "",
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    _ => p.Value.GetRawText(),
                };
            }
            return true;
        }
        catch (NotRegularFileException e)
        {
            Log.Warning("Could not read " + FileName + ": " + e.Message + SetAside(path));
            return false;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not read " + FileName + ": " + e.Message);
            return false;
        }
    }

    static string SetAside(string path)
    {
        try { return " Moved to '" + SafeFile.MoveAside(path, Clock.UtcNow) + "'."; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return " It could not be moved aside: " + e.Message; }
    }

    static void Later(Action<ServiceTaskEnd> onDone, ServiceTaskEnd end)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        EngineRuntime.Current.MainThread.Post(() => onDone(end));
    }
}
