using System.Collections;
using System.Web;
using Zelna.Engine.Routines;
using Zelna.Engine.Web;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Web;

public sealed class WebModuleTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Steps frames until the operation is done, within a bound of real time.</summary>
    void StepUntilDone(IAsyncOperation operation, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!operation.IsDone)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("The request did not complete.");
            engine.StepFrame();
            Thread.Sleep(1);
        }
    }

    static void WaitFor(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException();
            Thread.Sleep(2);
        }
    }

    [Fact]
    public void A_get_completes_only_in_a_frame_on_the_main_thread_and_late_subscribers_still_hear_it()
    {
        using var server = new LocalServer(_ => Task.FromResult((200, "hello ✓")));
        int mainThread = Environment.CurrentManagedThreadId;
        var heardOn = new List<int>();

        var get = Http.Get(server.Url + "status?x=1");
        get.Completed += _ => heardOn.Add(Environment.CurrentManagedThreadId);
        WaitFor(() => engine.Runtime.MainThread.Count > 0);

        Assert.False(get.IsDone);
        engine.StepFrame();

        Assert.True(get.IsSuccess);
        Assert.Equal(200, get.StatusCode);
        Assert.Equal("hello ✓", get.Text);
        Assert.Equal([mainThread], heardOn);
        Assert.Equal("/status?x=1", Assert.Single(server.Received).PathAndQuery);
        bool late = false;
        get.Completed += _ => late = true;
        Assert.True(late);
    }

    [Fact]
    public void A_form_post_sends_its_fields_url_encoded()
    {
        using var server = new LocalServer();

        var post = Http.PostForm(server.Url + "api/add", [new("token", "a&b=c d"), new("title", "Crash: ✓ 100%"), new("empty", "")]);
        StepUntilDone(post);

        var sent = Assert.Single(server.Received);
        Assert.Equal("POST", sent.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", sent.ContentType, StringComparison.Ordinal);
        var fields = HttpUtility.ParseQueryString(sent.BodyText);
        Assert.Equal("a&b=c d", fields["token"]);
        Assert.Equal("Crash: ✓ 100%", fields["title"]);
        Assert.Equal("", fields["empty"]);
    }

    [Fact]
    public void A_json_post_carries_its_body_and_headers()
    {
        using var server = new LocalServer();
        const string json = "{\"name\":\"Zelna ✓\",\"n\":[1,2]}";

        var post = Http.PostJson(server.Url + "events", json, new Dictionary<string, string> { ["X-Api-Key"] = "k-123", ["Accept"] = "application/json" });
        StepUntilDone(post);

        var sent = Assert.Single(server.Received);
        Assert.Equal(json, sent.BodyText);
        Assert.StartsWith("application/json", sent.ContentType, StringComparison.Ordinal);
        Assert.Equal("k-123", sent.Headers["X-Api-Key"]);
        Assert.Equal("application/json", sent.Headers["Accept"]);
        Assert.True(post.IsSuccess);
    }

    [Fact]
    public void A_multipart_upload_carries_fields_and_files()
    {
        using var server = new LocalServer();
        byte[] data = [0x00, 0x01, 0xFE, 0xFF, (byte)'x'];

        var post = Http.PostMultipart(server.Url + "upload", [new("device", "Test Device")],
            [new WebFile("dump", "crash.bin", data)]);
        StepUntilDone(post);

        var sent = Assert.Single(server.Received);
        Assert.StartsWith("multipart/form-data; boundary=", sent.ContentType, StringComparison.Ordinal);
        string body = System.Text.Encoding.Latin1.GetString(sent.Body);
        Assert.Contains("name=device", body, StringComparison.Ordinal);
        Assert.Contains("Test Device", body, StringComparison.Ordinal);
        Assert.Contains("name=dump; filename=crash.bin", body, StringComparison.Ordinal);
        Assert.Contains(System.Text.Encoding.Latin1.GetString(data), body, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("error status", 404, "HTTP 404")]
    [InlineData("time-out", 0, "Timed out")]
    [InlineData("refused", 0, "refused")]
    [InlineData("bad address", 0, "Not a web address")]
    public void Failures_complete_with_an_error_and_never_throw(string what, int status, string error)
    {
        using var server = new LocalServer(async r =>
        {
            if (r.PathAndQuery == "/slow") await Task.Delay(5000);
            return (404, "not here");
        });
        string url = what switch
        {
            "error status" => server.Url + "missing",
            "time-out" => server.Url + "slow",
            "refused" => $"http://127.0.0.1:{LocalServer.FreePort()}/",
            _ => "file:///etc/passwd",
        };

        var get = Http.Get(url, timeout: TimeSpan.FromMilliseconds(200));
        StepUntilDone(get, seconds: 4);

        Assert.False(get.IsSuccess);
        Assert.Equal(status, get.StatusCode);
        Assert.Contains(error, get.Error, StringComparison.OrdinalIgnoreCase);
        if (what == "error status") Assert.Equal("not here", get.Text);
        Assert.Empty(engine.Errors);
    }

    sealed class Waiter : Behaviour
    {
        public readonly List<string> Steps = new();
        public WebOperation? Operation;

        public IEnumerator Wait()
        {
            yield return Operation;
            Steps.Add($"resumed {Operation!.StatusCode}");
        }
    }

    [Fact]
    public void A_routine_waiting_on_a_request_resumes_after_its_completion_callback()
    {
        using var server = new LocalServer(_ => Task.FromResult((201, "made")));
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        waiter.Operation = Http.PostJson(server.Url, "{}");
        waiter.Operation.Completed += o => waiter.Steps.Add("completed");
        waiter.StartCoroutine(waiter.Wait());

        StepUntilDone(waiter.Operation);

        Assert.Equal(["completed", "resumed 201"], waiter.Steps);
    }
}
