using System.Text;
using Zelna.Engine.Routines;

namespace Zelna.Engine.Web;

/// <summary>
/// One web request on its way. It is done, with its status, result kind, body and error, at the
/// start of a frame on the main thread, and <see cref="Completed"/> fires then, before any
/// routine waiting on it resumes. Subscribing after it is done calls back at once.
/// </summary>
public sealed class WebOperation : IAsyncOperation
{
    Action<WebOperation>? completed;
    string? text;

    internal WebOperation(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public string Method { get; }

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>The response's status code; 0 when no response came (refused, timed out, bad address).</summary>
    public int StatusCode { get; private set; }

    public WebResult Result { get; private set; } = WebResult.InProgress;

    /// <summary>The response body as it came; empty when there was none.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The response body as UTF-8 text.</summary>
    public string Text => text ??= Encoding.UTF8.GetString(Bytes);

    /// <summary>Null on success; otherwise what went wrong, an error status included.</summary>
    public string? Error { get; private set; }

    public bool IsSuccess => Result == WebResult.Success;

    public event Action<WebOperation> Completed
    {
        add
        {
            ArgumentNullException.ThrowIfNull(value);
            if (IsDone) Call(value);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal void Complete(WebResult result, int statusCode, byte[] body, string? error)
    {
        if (IsDone) return;
        Result = result;
        StatusCode = statusCode;
        Bytes = body;
        Error = error;
        IsDone = true;
        var handlers = completed;
        completed = null;
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList()) Call((Action<WebOperation>)handler);
    }

    void Call(Action<WebOperation> handler)
    {
        try { handler(this); }
        catch (Exception e) { Log.Exception(e); }
    }

    public override string ToString() => $"{Method} {Url}";
}
