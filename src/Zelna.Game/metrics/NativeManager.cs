using Zelna.Game.Platform;

namespace Zelna.Game.Metrics;

/// <summary>
/// Holds the metrics client of this platform and forwards every call to it, never letting a
/// failure inside it reach the game. On the desktop the client is none — every call does
/// nothing and nothing goes on the network — unless the developer has opted in to the session
/// client with its servers and keys set.
/// </summary>
public sealed class NativeManager
{
    public readonly IManagerClient? client;

    public NativeManager(string developerKey, string projectKey, bool verboseLogging, bool enableConsentForm, string privacyPolicyUrl)
    {
        client = GetClient(verboseLogging);
    }

    internal NativeManager(IManagerClient? client) => this.client = client;

    static IManagerClient? GetClient(bool verboseLogging)
    {
        var settings = ServiceSettings.Current;
        if (!settings.MetricsSession)
        {
            Log.Info("KXMetrics:: Metrics are off: the developer has not opted in to the session client.");
            return null;
        }
        var servers = KXCorvelServers.From(settings, out string whyNot);
        if (servers is null)
        {
            Log.Info("KXMetrics:: Metrics are off: " + whyNot);
            return null;
        }
        return new ManagerClientCorvel(verboseLogging, servers);
    }

    public void LogEvent(string name) => Guard(c => c.LogEvent(name));

    public void LogEvent(string name, KXParameterName key, string value) => Guard(c => c.LogEvent(name, key, value));

    public void LogEvent(string name, KXAnalyticsParameter[] parameters) => Guard(c => c.LogEvent(name, parameters));

    public void ToggleBookmark(string name, bool on) => Guard(c => c.ToggleBookmark(name, on));

    void Guard(Action<IManagerClient> call)
    {
        if (client is null) return;
        try { call(client); }
        catch (Exception e) { Log.Warning("KXMetrics:: the metrics client failed: " + e.Message); }
    }
}
