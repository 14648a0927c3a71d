namespace Zelna.Game.Platform;

/// <summary>
/// Remote configuration: defaults registered by the game, values fetched and then activated.
/// <see cref="GetValue"/> answers the active fetched value of a key, else its registered default.
/// </summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action<ServiceTaskEnd> onDone);

    /// <summary>Fetches values; <paramref name="cacheExpiration"/> is how old cached values may be.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<ServiceTaskEnd> onDone);

    /// <summary>Makes the last fetched values live.</summary>
    void Activate(Action<ServiceTaskEnd> onDone);

    RemoteConfigValue GetValue(string key);

    RemoteFetchInfo Info { get; }
}
