using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Zelna.Engine.Web;

/// <summary>
/// The engine's web client over one <see cref="HttpClient"/>: GET, form POST, JSON POST and
/// multipart upload. Requests run off the main thread; each result is posted to the main-thread
/// queue, so the game sees it complete at the start of a frame. Nothing here throws at the
/// caller: a bad address, a refused connection, an error status or a time-out all complete the
/// operation with an <see cref="WebOperation.Error"/>.
/// </summary>
public sealed class WebModule : EngineModule
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    readonly CancellationTokenSource closing = new();
    HttpClient client = null!;

    protected internal override void Initialize() =>
        client = new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    public WebOperation Get(string url, IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        Send(HttpMethod.Get, url, null, headers, timeout);

    /// <summary>Posts fields as application/x-www-form-urlencoded.</summary>
    public WebOperation PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), headers, timeout);

    public WebOperation PostJson(string url, string json,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null) =>
        Send(HttpMethod.Post, url, new StringContent(json, Encoding.UTF8, "application/json"), headers, timeout);

    /// <summary>Posts text fields and files as multipart/form-data.</summary>
    public WebOperation PostMultipart(string url, IEnumerable<KeyValuePair<string, string>> fields, IEnumerable<WebFile> files,
        IReadOnlyDictionary<string, string>? headers = null, TimeSpan? timeout = null)
    {
        ArgumentNullException.ThrowIfNull(fields);
        ArgumentNullException.ThrowIfNull(files);
        var content = new MultipartFormDataContent();
        foreach (var (name, value) in fields) content.Add(new StringContent(value, Encoding.UTF8), name);
        foreach (var file in files)
        {
            var part = new ByteArrayContent(file.Data);
            part.Headers.ContentType = MediaTypeHeaderValue.Parse(file.ContentType);
            content.Add(part, file.FieldName, file.FileName);
        }
        return Send(HttpMethod.Post, url, content, headers, timeout);
    }

    WebOperation Send(HttpMethod method, string url, HttpContent? content, IReadOnlyDictionary<string, string>? headers, TimeSpan? timeout)
    {
        var operation = new WebOperation(method.Method, url);
        var queue = Runtime.MainThread;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            content?.Dispose();
            queue.Post(() => operation.Complete(0, "", $"Not a web address: '{url}'."));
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
        string text = "";
        string? error = null;
        try
        {
            using var response = await client.SendAsync(request, limit.Token).ConfigureAwait(false);
            status = (int)response.StatusCode;
            text = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) error = $"HTTP {status} {response.ReasonPhrase}";
        }
        catch (OperationCanceledException) when (closing.IsCancellationRequested)
        {
            return; // the engine is gone; nobody is left to hear the result
        }
        catch (OperationCanceledException)
        {
            error = string.Create(CultureInfo.InvariantCulture, $"Timed out after {timeout.TotalSeconds:0.###} s.");
        }
        catch (Exception e)
        {
            error = e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message;
        }
        queue.Post(() => operation.Complete(status, text, error));
    }

    protected internal override void Shutdown()
    {
        closing.Cancel();
        client.Dispose();
    }
}
