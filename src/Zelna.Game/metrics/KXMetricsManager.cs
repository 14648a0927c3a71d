namespace Zelna.Game.Metrics;

/// <summary>
/// The game's one door to the metrics package: named events and the bookmarks that mark spans
/// of a play's recording. <see cref="Create"/> runs once before the first scene; calls made
/// before it, or with no client, do nothing. No call blocks or fails the game.
/// </summary>
public static class KXMetricsManager
{
    static NativeManager? managerInstance;

    internal static NativeManager? Manager => managerInstance;

    public static void Create()
    {
        var data = KXMetricsData.Instance;
        if (data.VerboseLoggingEnabled) Log.Info("KXMetrics.Corvel:: Creation started...");
        if (managerInstance is not null) return;
        managerInstance = new NativeManager(data.DeveloperKey, data.ProjectKey, data.VerboseLoggingEnabled, data.EnableConsentForm, data.PrivacyPolicyUrl);
    }

    /// <summary>Puts a given client behind the facade (tests).</summary>
    internal static void CreateWith(IManagerClient? client) => managerInstance = new NativeManager(client);

    public static void LogEvent(string name) => managerInstance?.LogEvent(name);

    public static void LogEvent(string name, KXParameterName key, string value) => managerInstance?.LogEvent(name, key, value);

    public static void LogEvent(string name, KXAnalyticsParameter[] parameters) => managerInstance?.LogEvent(name, parameters);

    public static void ToggleBookmark(string name, bool on) => managerInstance?.ToggleBookmark(name, on);

    internal static void ResetStatics()
    {
        managerInstance = null;
        KXMetricsData.ResetStatics();
        KXCorvelUtility.ResetStatics();
        KXCorvelAnalytics.ResetStatics();
        KXCorvelRecorder.ResetStatics();
        KXCorvelRecordingData.ResetStatics();
    }
}
