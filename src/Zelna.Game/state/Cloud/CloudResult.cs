namespace Zelna.Game.State.Cloud;

/// <summary>How a cloud operation ended; the one answer each operation gives.</summary>
public enum CloudResult
{
    Success = 0,
    NotAvailable = 1,
    NotSignedIn = 2,
    NetworkError = 3,
    QuotaExceeded = 4,
    Error = 5,
}
