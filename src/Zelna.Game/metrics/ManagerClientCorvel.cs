namespace Zelna.Game.Metrics;

/// <summary>
/// The metrics client of the desktop, for a developer who has opted in: it registers the
/// machine with the metrics service on its first start and starts a session on every later one,
/// sends the game's events, captures the log for the session's dump and passes bookmarks to the
/// recording's metadata. With the package's switch off it sends nothing and keeps only bookmarks.
/// </summary>
public sealed class ManagerClientCorvel : IManagerClient
{
    readonly bool verboseLogging;
    readonly bool enabled;
    readonly int mainThread = Environment.CurrentManagedThreadId;

    public ManagerClientCorvel(bool verboseLogging, KXCorvelServers servers)
    {
        this.verboseLogging = verboseLogging;
        if (!KXMetricsData.Instance.EditorOnlySdkEnabled)
        {
            Log.Info("KXMetrics:: (EDITOR-ONLY) SDK disabled. Skipping creation.");
            return;
        }
        enabled = true;
        KXCorvelUtility.servers = servers;
        var runtime = EngineRuntime.Current;
        runtime.LogWritten += entry =>
        {
            // Lines logged on other threads are captured on the main one, where the list lives.
            if (Environment.CurrentManagedThreadId == mainThread) KXCorvelUtility.CaptureConsoleLogs(entry.Text, entry.StackTrace, entry.Type);
            else runtime.MainThread.Post(() => KXCorvelUtility.CaptureConsoleLogs(entry.Text, entry.StackTrace, entry.Type));
        };
        if (verboseLogging) Log.Info("KXMetrics:: Created!");
        if (KXCorvelUtility.DeviceId.Length == 0) KXCorvelWebRequests.RegisterDevice();
        else KXCorvelWebRequests.StartSession();
    }

    public bool VerboseLogging => verboseLogging;

    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, KXParameterName key, string value) => LogEvent(name, [new KXAnalyticsParameter(key, value)]);

    public void LogEvent(string name, KXAnalyticsParameter[] parameters)
    {
        if (!enabled)
        {
            Log.Info("KXMetrics:: The editor-only package is disabled: the event " + name + " is not logged.");
            return;
        }
        KXCorvelAnalytics.LogEvent(name, parameters);
    }

    public void ToggleBookmark(string name, bool on) => KXCorvelRecordingData.Instance.ToggleBookmark(name, on);
}
