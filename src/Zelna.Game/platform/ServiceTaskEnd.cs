namespace Zelna.Game.Platform;

/// <summary>How an asynchronous service call ended.</summary>
public enum ServiceTaskEnd
{
    Completed,
    Faulted,
    Cancelled,
}
