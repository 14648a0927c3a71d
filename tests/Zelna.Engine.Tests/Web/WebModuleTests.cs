using System.Collections;
using Zelna.Engine.Routines;
using Zelna.Engine.Web;
using Zelna.TestKit;
using Zelna.TestKit.Web;

namespace Zelna.Engine.Tests.Web;

public sealed class WebModuleTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly TempFolder temp = new();

    public void Dispose()
    {
        engine.Dispose();
        temp.Dispose();
    }

    void StepUntilDone(IAsyncOperation operation, double seconds = 10) =>
        engine.PumpUntil(() => operation.IsDone, seconds, "the request completes");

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
        using var server = LoopbackServer.Answering(200, "hello ✓");
        int mainThread = Environment.CurrentManagedThreadId;
        var heardOn = new List<int>();

        var get = Http.Get(server.Url + "status?x=1");
        get.Completed += _ => heardOn.Add(Environment.CurrentManagedThreadId);
        WaitFor(() => engine.Runtime.MainThread.Count > 0);

        Assert.False(get.IsDone);
        Assert.Equal(WebResult.InProgress, get.Result);
        engine.StepFrame();

        Assert.True(get.IsSuccess);
        Assert.Equal(WebResult.Success, get.Result);
        Assert.Equal(200, get.StatusCode);
        Assert.Equal("hello ✓", get.Text);
        Assert.Equal("hello ✓"u8.ToArray(), get.Bytes);
        Assert.Equal([mainThread], heardOn);
        Assert.Equal("/status?x=1", Assert.Single(server.Received).PathAndQuery);
        bool late = false;
        get.Completed += _ => late = true;
        Assert.True(late);
    }

    [Fact]
    public void A_form_post_sends_its_fields_url_encoded_in_order()
    {
        using var server = new LoopbackServer();

        var post = Http.PostForm(server.Url + "api/add", [new("token", "a&b=c d"), new("title", "Crash: ✓ 100%"), new("empty", "")]);
        StepUntilDone(post);

        var sent = Assert.Single(server.Received);
        Assert.Equal("POST", sent.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", sent.ContentType, StringComparison.Ordinal);
        Assert.Equal([new("token", "a&b=c d"), new("title", "Crash: ✓ 100%"), new("empty", "")], sent.FormFields());
    }

    [Fact]
    public void A_json_post_carries_its_body_and_headers()
    {
        using var server = new LoopbackServer();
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
    public void A_multipart_upload_carries_fields_and_files_from_memory_and_from_disk()
    {
        using var server = new LoopbackServer();
        byte[] data = [0x00, 0x01, 0xFE, 0xFF, (byte)'x'];
        string onDisk = temp.File("clip.mp4");
        File.WriteAllBytes(onDisk, [0x10, 0x20, (byte)'m', (byte)'p', (byte)'4']);

        var post = Http.PostMultipart(server.Url + "upload", [new("device", "Test Device")],
            [new WebFile("dump", "crash.bin", data), WebFile.FromPath("video", "/clip.mp4", onDisk, "video/mp4")]);
        StepUntilDone(post);

        var sent = Assert.Single(server.Received);
        Assert.StartsWith("multipart/form-data; boundary=", sent.ContentType, StringComparison.Ordinal);
        string body = System.Text.Encoding.Latin1.GetString(sent.Body);
        Assert.Contains("name=device", body, StringComparison.Ordinal);
        Assert.Contains("Test Device", body, StringComparison.Ordinal);
        Assert.Contains("name=dump; filename=crash.bin", body, StringComparison.Ordinal);
        Assert.Contains(System.Text.Encoding.Latin1.GetString(data), body, StringComparison.Ordinal);
        Assert.Contains("Content-Type: video/mp4", body, StringComparison.Ordinal);
        Assert.Contains("\u0010 mp4", body, StringComparison.Ordinal);
        // The upload has let go of the file: it can be deleted at once.
        File.Delete(onDisk);
    }

    [Theory]
    [InlineData("error status", 404, WebResult.ProtocolError, "HTTP 404")]
    [InlineData("time-out", 0, WebResult.ConnectionError, "Timed out")]
    [InlineData("refused", 0, WebResult.ConnectionError, "refused")]
    [InlineData("bad address", 0, WebResult.ConnectionError, "Not a web address")]
    [InlineData("plain http off the loopback", 0, WebResult.ConnectionError, "servers need https")]
    [InlineData("missing upload file", 0, WebResult.DataProcessingError, "Could not read a file")]
    public void Failures_complete_with_a_result_kind_and_an_error_and_never_throw(string what, int status, WebResult result, string error)
    {
        using var server = new LoopbackServer(async r =>
        {
            if (r.PathAndQuery == "/slow") await Task.Delay(5000);
            return (404, "not here");
        });
        var operation = what switch
        {
            "error status" => Http.Get(server.Url + "missing"),
            "time-out" => Http.Get(server.Url + "slow", timeout: TimeSpan.FromMilliseconds(200)),
            "refused" => Http.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/"),
            "bad address" => Http.Get("file:///etc/passwd"),
            "plain http off the loopback" => Http.PostJson("http://metrics.example.com/device/log", "{}"),
            _ => Http.PostMultipart(server.Url + "upload", [], [WebFile.FromPath("video", "/gone.mp4", temp.File("gone.mp4"), "video/mp4")]),
        };
        StepUntilDone(operation, seconds: 4);

        Assert.False(operation.IsSuccess);
        Assert.Equal(result, operation.Result);
        Assert.Equal(status, operation.StatusCode);
        Assert.Contains(error, operation.Error, StringComparison.OrdinalIgnoreCase);
        if (what == "error status") Assert.Equal("not here", operation.Text);
        Assert.Empty(engine.Errors);
    }

    [Theory]
    [InlineData("https://errors.example.com/api/add", true)]
    [InlineData("http://127.0.0.1:5000/api/add", true)]
    [InlineData("http://localhost/api/add", true)]
    [InlineData("http://[::1]:8080/", true)]
    [InlineData("http://errors.example.com/api/add", false)]
    [InlineData("ftp://127.0.0.1/", false)]
    [InlineData("errors.example.com", false)]
    public void Only_https_or_the_loopback_interface_is_allowed(string url, bool allowed) =>
        Assert.Equal(allowed, WebModule.IsAllowedAddress(url));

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
        using var server = LoopbackServer.Answering(201, "made");
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        waiter.Operation = Http.PostJson(server.Url, "{}");
        waiter.Operation.Completed += o => waiter.Steps.Add("completed");
        waiter.StartCoroutine(waiter.Wait());

        StepUntilDone(waiter.Operation);

        Assert.Equal(["completed", "resumed 201"], waiter.Steps);
    }
}
