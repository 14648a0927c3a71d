using System.Text.Json;
using Zelna.Engine.Storage;

namespace Zelna.Game.Metrics;

/// <summary>
/// The session client's shared state and helpers: the recording parameters, the captured log
/// lines, the session id, the machine's id and country at the service, the two log channels
/// (every line passes through the key mask first) and the reading of a session's answer.
/// </summary>
public static class KXCorvelUtility
{
    public const string Prefix = "KXMetrics.Core:: ";
    public const string SdkVersion = "1.0.0";
    public const string PackageName = "brustle-zelna-run";

    /// <summary>Captured lines kept at most; the oldest go first, so a long session cannot grow without end.</summary>
    public const int MaxLogItems = 5000;

    const string DeviceIdKey = "KXMetricsDeviceId";
    const string CountryKey = "KXMetricsCountry";

    public enum LogLevel { Info = 0, Error = 1, Fatal = 2, Silent = 3 }

    /// <summary>One captured line of the log.</summary>
    public readonly record struct LogItem(string message, string stackTrace, LogType type, DateTime dateTime);

    public static KXCorvelDefaults defaults = new();
    public static readonly List<LogItem> logItems = new();
    public static string sessionId = "";

    /// <summary>Where the session client talks to; null until a client is made.</summary>
    internal static KXCorvelServers? servers;

    public static string DeviceId
    {
        get => Prefs.GetString(DeviceIdKey, "");
        set => Prefs.SetString(DeviceIdKey, value);
    }

    public static string Country
    {
        get => Prefs.GetString(CountryKey, "");
        set => Prefs.SetString(CountryKey, value);
    }

    /// <summary>The engine's version text, as the service's "osVersion".</summary>
    public static string EngineVersion => typeof(EngineRuntime).Assembly.GetName().Version?.ToString() ?? "0.0.0";

    public static string Redact(string text) => servers?.Redact(text) ?? text;

    public static void VerboseLog(string text)
    {
        if (KXMetricsData.Instance.VerboseLoggingEnabled) Log.Info(Prefix + Redact(text));
    }

    public static void ErrorLog(string text) => Log.Error(Prefix + Redact(text));

    /// <summary>Keeps every line of the log but warnings, one item per line of text.</summary>
    public static void CaptureConsoleLogs(string text, string stackTrace, LogType type)
    {
        if (type == LogType.Warning) return;
        var now = Clock.Now;
        foreach (string line in text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries))
        {
            if (logItems.Count >= MaxLogItems) logItems.RemoveAt(0);
            logItems.Add(new LogItem(line, stackTrace, type, now));
        }
    }

    /// <summary>
    /// Takes in what the service said about this session: the events that start a recording,
    /// the dump's level, the session's id and the recording it asks for. A recording starts only
    /// when the service asks, the developer allows it and the session id is safe to name files by.
    /// </summary>
    public static void LoadSessionData(JsonElement data)
    {
        if (data.TryGetProperty("startingEvents", out var starting) && starting.ValueKind == JsonValueKind.Array)
            foreach (var name in starting.EnumerateArray())
                if (name.ValueKind == JsonValueKind.String) KXCorvelAnalytics.sessionStartNames.Add(name.GetString()!);
        Log.Info("KXMetrics:: Paste this device’s ID [" + DeviceId + "] on the KX Metrics panel to see details about the request");
        if (!data.TryGetProperty("session", out var session) || session.ValueKind != JsonValueKind.Object)
        {
            VerboseLog("StartSession success! Do NOT record session.");
            return;
        }
        VerboseLog("StartSession success! Start recording the session");
        KXCorvelAnalytics.logcatLevel = !data.TryGetProperty("errorLogLevel", out var level) ? LogLevel.Silent : level.ToString() switch
        {
            "I" => LogLevel.Info,
            "E" => LogLevel.Error,
            "F" => LogLevel.Fatal,
            _ => LogLevel.Silent,
        };
        string id = session.TryGetProperty("id", out var idValue) && idValue.ValueKind == JsonValueKind.String ? idValue.GetString()! : "";
        if (!RecordingFiles.IsValidSessionId(id))
        {
            ErrorLog("The service's session id is refused: only 1 to 64 letters, digits, '_' and '-' may name a session.");
            return;
        }
        sessionId = id;
        if (data.TryGetProperty("request", out var request) && request.ValueKind == JsonValueKind.Object)
        {
            defaults.bitRate = Whole(request, "bitrate", defaults.bitRate);
            defaults.frameRate = Whole(request, "framerate", defaults.frameRate);
            defaults.maxRecordingLength = Whole(request, "seconds", defaults.maxRecordingLength);
            defaults.chunkTime = Whole(request, "chunkTime", defaults.chunkTime);
        }
        defaults.stopMode = StopRecordingMode.OnSurfaceDestroyed;
        VerboseLog("Preparing session with ID: " + sessionId);
        if (servers is not { MayRecord: true })
        {
            VerboseLog("The service asks for a recording, but recordings are not allowed on this machine (ZELNA_METRICS_RECORDING, with the file server and upload key).");
            return;
        }
        KXCorvelRecorder.Instance.PrepareRecording(Math.Min(defaults.maxRecordingLength, defaults.chunkTime));
    }

    static int Whole(JsonElement request, string name, int fallback) =>
        request.TryGetProperty(name, out var value) && value.TryGetInt32(out int n) && n > 0 ? n : fallback;

    internal static void ResetStatics()
    {
        defaults = new KXCorvelDefaults();
        logItems.Clear();
        sessionId = "";
        servers = null;
    }
}
