using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Zelna.Engine.Web;

/// <summary>
/// The engine's web client over one <see cref="HttpClient"/>: GET, form POST, JSON POST and
/// multipart upload, each with a time-out. Requests run off the main thread; each result is
/// posted to the main-thread queue, so the game sees it complete at the start of a frame.
/// Nothing here throws at the caller: a bad address, a refused connection, an error status or a
/// time-out all complete the operation with a <see cref="WebResult"/> and an error text. Servers
/// are reached over https; plain http only on the loopback interface (local tools and tests).
/// Error texts never repeat the address, which may carry an account's key in its host name.
/// </summary>
public sealed class WebModule : EngineModule
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    readonly CancellationTokenSource closing = new();
    HttpClient client = null!;

    protected internal override void Initialize() =>
        client = new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>Whether the client will use the address: https anywhere, http only on the loopback interface.</summary>
    public static bool IsAllowedAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && IsAllowed(uri);

    static bool IsAllowed(Uri uri) => uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    public WebOperation Get(string url, IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        Send(HttpMethod.Get, url, () => null, headers, timeout);

    /// <summary>Posts fields as application/x-www-form-urlencoded, in the order given.</summary>
    public WebOperation PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null)
    {
        ArgumentNullException.ThrowIfNull(fields);
        return Send(HttpMethod.Post, url, () => new FormUrlEncodedContent(fields), headers, timeout);
    }

    public WebOperation PostJson(string url, string json,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        Send(HttpMethod.Post, url, () => new StringContent(json, Encoding.UTF8, "application/json"), headers, timeout);

    /// <summary>Posts text fields and files as multipart/form-data.</summary>
    public WebOperation PostMultipart(string url, IEnumerable<KeyValuePair<string, string>> fields, IEnumerable<WebFile> files,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null)
    {
        ArgumentNullException.ThrowIfNull(fields);
        ArgumentNullException.ThrowIfNull(files);
        return Send(HttpMethod.Post, url, () => Multipart(fields, files), headers, timeout);
    }

    static MultipartFormDataContent Multipart(IEnumerable<KeyValuePair<string, string>> fields, IEnumerable<WebFile> files)
    {
        var content = new MultipartFormDataContent();
        try
        {
            foreach (var (name, value) in fields) content.Add(new StringContent(value, Encoding.UTF8), name);
            foreach (var file in files)
            {
                HttpContent part = file.SourcePath is { } path
                    ? new StreamContent(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 81920, useAsync: true))
                    : new ByteArrayContent(file.Data);
                part.Headers.ContentType = MediaTypeHeaderValue.Parse(file.ContentType);
                content.Add(part, file.FieldName, file.FileName);
            }
            return content;
        }
        catch
        {
            content.Dispose();
            throw;
        }
    }

    WebOperation Send(HttpMethod method, string url, Func<HttpContent?> makeContent, IReadOnlyDictionary<string, string>? headers, TimeSpan? timeout)
    {
        var operation = new WebOperation(method.Method, url);
        var queue = Runtime.MainThread;
        void Fail(WebResult result, string error) => queue.Post(() => operation.Complete(result, 0, [], error));

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Fail(WebResult.ConnectionError, "Not a web address.");
            return operation;
        }
        if (!IsAllowed(uri))
        {
            Fail(WebResult.ConnectionError, "Plain http is used only on the loopback interface; servers need https.");
            return operation;
        }
        HttpContent? content;
        try { content = makeContent(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(WebResult.DataProcessingError, "Could not read a file to send: " + e.Message);
            return operation;
        }
        var request = new HttpRequestMessage(method, uri) { Content = content };
        if (headers is not null)
            foreach (var (name, value) in headers) AddHeader(request, name, value);
        _ = Task.Run(() => RunAsync(request, operation, timeout ?? DefaultTimeout, queue));
        return operation;
    }

    static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        if (request.Headers.TryAddWithoutValidation(name, value)) return;
        if (request.Content is null) return;
        request.Content.Headers.Remove(name);
        request.Content.Headers.TryAddWithoutValidation(name, value);
    }

    async Task RunAsync(HttpRequestMessage request, WebOperation operation, TimeSpan timeout, MainThreadQueue queue)
    {
        using var sending = request;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        limit.CancelAfter(timeout);
        int status = 0;
        byte[] body = [];
        string? error = null;
        var result = WebResult.Success;
        try
        {
            using var response = await client.SendAsync(request, limit.Token).ConfigureAwait(false);
            status = (int)response.StatusCode;
            body = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                result = WebResult.ProtocolError;
                error = $"HTTP {status} {response.ReasonPhrase}";
            }
        }
        catch (OperationCanceledException) when (closing.IsCancellationRequested)
        {
            return; // the engine is gone; nobody is left to hear the result
        }
        catch (OperationCanceledException)
        {
            result = WebResult.ConnectionError;
            error = string.Create(CultureInfo.InvariantCulture, $"Timed out after {timeout.TotalSeconds:0.###} s.");
        }
        catch (IOException e)
        {
            result = status == 0 ? WebResult.ConnectionError : WebResult.DataProcessingError;
            error = e.Message;
        }
        catch (Exception e)
        {
            result = WebResult.ConnectionError;
            error = e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message;
        }
        queue.Post(() => operation.Complete(result, status, body, error));
    }

    protected internal override void Shutdown()
    {
        closing.Cancel();
        client.Dispose();
    }
}
