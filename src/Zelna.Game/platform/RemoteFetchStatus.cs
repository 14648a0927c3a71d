namespace Zelna.Game.Platform;

/// <summary>How the last remote-configuration fetch ended.</summary>
public enum RemoteFetchStatus
{
    NoFetchYet,
    Success,
    Failure,
    Pending,
}
