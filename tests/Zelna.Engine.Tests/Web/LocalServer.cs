using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zelna.Engine.Tests.Web;

/// <summary>What the local server was sent.</summary>
sealed record ReceivedRequest(string Method, string PathAndQuery, string? ContentType, NameValueCollection Headers, byte[] Body)
{
    public string BodyText => Encoding.UTF8.GetString(Body);
}

/// <summary>An HTTP server on 127.0.0.1 and a free port, answering every request with a handler of the test's.</summary>
sealed class LocalServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Func<ReceivedRequest, Task<(int Status, string Body)>> respond;

    public LocalServer(Func<ReceivedRequest, Task<(int Status, string Body)>>? respond = null)
    {
        this.respond = respond ?? (_ => Task.FromResult((200, "ok")));
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}/";

    public ConcurrentQueue<ReceivedRequest> Received { get; } = new();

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
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException) { }
    }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
    }
}
