namespace Zelna.Engine.Web;

/// <summary>How a web request ended; callers log it beside the error text.</summary>
public enum WebResult
{
    /// <summary>Not finished yet.</summary>
    InProgress,
    Success,
    /// <summary>No answer came: refused, unreachable, timed out, or an address the client will not use.</summary>
    ConnectionError,
    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
    /// <summary>The request could not be built (a file to upload could not be read) or its answer could not be read.</summary>
    DataProcessingError,
}
