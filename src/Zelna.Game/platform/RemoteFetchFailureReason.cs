namespace Zelna.Game.Platform;

/// <summary>Why the last remote-configuration fetch failed.</summary>
public enum RemoteFetchFailureReason
{
    None,
    Throttled,
    Error,
}
