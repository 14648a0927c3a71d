namespace Zelna.Game.State.RemoteConfig;

/// <summary>A game's remote settings as the analytics plug-in sees them: keys, built-in defaults and a reload hook.</summary>
public abstract class QMRemoteConfigDataBase
{
    /// <summary>Key text of each setting number.</summary>
    public abstract IReadOnlyDictionary<RemoteConfigType, string> ConfigKeys { get; }

    /// <summary>Built-in default of each key: a bool, int, float or text.</summary>
    public abstract IReadOnlyDictionary<string, object> ConfigDefaults { get; }

    /// <summary>Called after fetched values have been activated.</summary>
    public virtual void ReloadData() { }
}
