using Zelna.Engine;
using Zelna.Game.Platform;

namespace Zelna.TestKit.Fakes;

/// <summary>How the next fetch of <see cref="FakeRemoteConfigService"/> ends.</summary>
public enum FetchOutcome { Success, Failure, Throttled, Pending }

/// <summary>
/// Remote configuration with scripted fetches: <see cref="RemoteValues"/> are what a successful
/// fetch brings, live after activation. Callbacks arrive on the main thread in the next frame.
/// </summary>
public sealed class FakeRemoteConfigService : IRemoteConfigService
{
    readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    Dictionary<string, string> fetched = new(StringComparer.Ordinal);
    Dictionary<string, string> active = new(StringComparer.Ordinal);

    /// <summary>Key → text the service holds remotely.</summary>
    public Dictionary<string, string> RemoteValues { get; } = new(StringComparer.Ordinal);

    public FetchOutcome NextFetch { get; set; } = FetchOutcome.Success;

    public DateTime ThrottledUntil { get; set; } = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public List<TimeSpan> FetchExpirations { get; } = new();

    public int ActivateCount { get; private set; }

    public IReadOnlyDictionary<string, string> Defaults => defaults;

    public RemoteFetchInfo Info { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action<ServiceTaskEnd> onDone)
    {
        foreach (var (k, v) in values) defaults[k] = Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture) ?? "";
        Later(onDone, ServiceTaskEnd.Completed);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<ServiceTaskEnd> onDone)
    {
        FetchExpirations.Add(cacheExpiration);
        var now = Clock.UtcNow;
        switch (NextFetch)
        {
            case FetchOutcome.Success:
                fetched = new Dictionary<string, string>(RemoteValues, StringComparer.Ordinal);
                Info = new RemoteFetchInfo(RemoteFetchStatus.Success, RemoteFetchFailureReason.None, now, default);
                Later(onDone, ServiceTaskEnd.Completed);
                break;
            case FetchOutcome.Failure:
                Info = Info with { LastFetchStatus = RemoteFetchStatus.Failure, LastFetchFailureReason = RemoteFetchFailureReason.Error };
                Later(onDone, ServiceTaskEnd.Faulted);
                break;
            case FetchOutcome.Throttled:
                Info = Info with { LastFetchStatus = RemoteFetchStatus.Failure, LastFetchFailureReason = RemoteFetchFailureReason.Throttled, ThrottledEndTime = ThrottledUntil };
                Later(onDone, ServiceTaskEnd.Faulted);
                break;
            default:
                Info = Info with { LastFetchStatus = RemoteFetchStatus.Pending };
                Later(onDone, ServiceTaskEnd.Completed);
                break;
        }
    }

    public void Activate(Action<ServiceTaskEnd> onDone)
    {
        ActivateCount++;
        active = new Dictionary<string, string>(fetched, StringComparer.Ordinal);
        Later(onDone, ServiceTaskEnd.Completed);
    }

    public RemoteConfigValue GetValue(string key) =>
        new(active.TryGetValue(key, out var v) ? v : defaults.TryGetValue(key, out var d) ? d : "");

    static void Later(Action<ServiceTaskEnd> onDone, ServiceTaskEnd end) => EngineRuntime.Current.MainThread.Post(() => onDone(end));
}
