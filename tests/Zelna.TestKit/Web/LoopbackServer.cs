using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Zelna.TestKit.Web;

/// <summary>What the loopback server was sent.</summary>
public sealed record ReceivedRequest(string Method, string PathAndQuery, string? ContentType, NameValueCollection Headers, byte[] Body)
{
    public string BodyText => Encoding.UTF8.GetString(Body);

    public string Path => PathAndQuery.Split('?')[0];

    /// <summary>The fields of a url-encoded form, in the order they were sent.</summary>
    public List<KeyValuePair<string, string>> FormFields() =>
        [.. BodyText.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(pair =>
        {
            int eq = pair.IndexOf('=', StringComparison.Ordinal);
            string name = eq < 0 ? pair : pair[..eq], value = eq < 0 ? "" : pair[(eq + 1)..];
            return new KeyValuePair<string, string>(WebUtility.UrlDecode(name), WebUtility.UrlDecode(value));
        })];

    public JsonElement Json() => JsonDocument.Parse(Body).RootElement.Clone();

    /// <summary>The names of a JSON object body's entries, in the order they were written.</summary>
    public List<string> JsonKeys() => [.. Json().EnumerateObject().Select(p => p.Name)];
}

/// <summary>
/// An HTTP server on 127.0.0.1 and a free port, started by a test: it records every request and
/// answers with the test's handler (a status and a body, after any delay the handler awaits;
/// <see cref="Stopping"/> ends such waits when the server is disposed).
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly CancellationTokenSource stopping = new();
    readonly Func<ReceivedRequest, Task<(int Status, string Body)>> respond;

    public LoopbackServer(Func<ReceivedRequest, Task<(int Status, string Body)>>? respond = null)
    {
        this.respond = respond ?? (_ => Task.FromResult((200, "ok")));
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    /// <summary>A server answering every request with one status and body.</summary>
    public static LoopbackServer Answering(int status, string body) => new(_ => Task.FromResult((status, body)));

    public int Port { get; }

    /// <summary>The server's address with a trailing slash.</summary>
    public string Url => $"http://127.0.0.1:{Port}/";

    /// <summary>The server's address without the trailing slash, as a base to add paths to.</summary>
    public string BaseAddress => $"http://127.0.0.1:{Port}";

    public CancellationToken Stopping => stopping.Token;

    public ConcurrentQueue<ReceivedRequest> Received { get; } = new();

    public List<ReceivedRequest> ReceivedAt(string path) => [.. Received.Where(r => r.Path == path)];

    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    async Task AnswerAsync(HttpListenerContext context)
    {
        try
        {
            var request = context.Request;
            using var body = new MemoryStream();
            await request.InputStream.CopyToAsync(body);
            var received = new ReceivedRequest(request.HttpMethod, request.Url!.PathAndQuery, request.ContentType, request.Headers, body.ToArray());
            Received.Enqueue(received);
            var (status, text) = await respond(received);
            byte[] bytes = Encoding.UTF8.GetBytes(text);
            context.Response.StatusCode = status;
            context.Response.ContentType = "text/plain; charset=utf-8";
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or OperationCanceledException) { }
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
        listener.Close();
        stopping.Dispose();
    }
}
