namespace Zelna.Game.State.Cloud;

/// <summary>How a request to the saved-games service ended.</summary>
public enum SavedGameStatus
{
    Success = 1,
    TimeoutError = -1,
    InternalError = -2,
    AuthenticationError = -3,
}
