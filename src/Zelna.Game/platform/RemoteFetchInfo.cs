namespace Zelna.Game.Platform;

/// <summary>What the remote-configuration service knows of its last fetch.</summary>
public readonly record struct RemoteFetchInfo(
    RemoteFetchStatus LastFetchStatus,
    RemoteFetchFailureReason LastFetchFailureReason,
    DateTime FetchTime,
    DateTime ThrottledEndTime);
