using Zelna.Engine.Platform;
using Zelna.Game.Platform;
using Zelna.Game.Platform.ErrorReports;
using Zelna.TestKit;
using Zelna.TestKit.Web;

namespace Zelna.Game.Tests.Platform;

/// <summary>Errors of the log reach the error-report server on the loopback interface, once each.</summary>
public sealed class ErrorReportTests : IDisposable
{
    const string Token = "AbCdEfGhIj";

    readonly TestGame game = new();
    readonly List<LogEntry> log = new();
    LoopbackServer server = LoopbackServer.Answering(200, "stored");

    public ErrorReportTests() => game.Runtime.LogWritten += log.Add;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    ErrorHandler StartHandler(ServiceSettings? settings = null)
    {
        ServiceSettings.Current = settings ?? new ServiceSettings { ErrorReportServer = server.BaseAddress, ErrorReportToken = Token };
        var handler = new GameObject("ErrorHandler").AddComponent<ErrorHandler>();
        game.StepFrame();
        return handler;
    }

    [Fact]
    public void The_same_error_twice_is_posted_once_with_the_form_fields_in_order()
    {
        StartHandler();

        Log.Error("Boom at the bank");
        Log.Error("Boom at the bank");
        game.PumpUntil(() => !server.Received.IsEmpty, what: "a report arrives");
        game.PumpFor(0.2);

        var report = Assert.Single(server.Received);
        Assert.Equal("/api/add", report.Path);
        var fields = report.FormFields();
        Assert.Equal(["token", "os", "title", "version", "device", "dump"], fields.Select(f => f.Key));
        Assert.Equal([Token, "Android", "New BZR Error", Application.Version, "Model: Test Device"], fields.Take(5).Select(f => f.Value));
        Assert.StartsWith("Log: Boom at the bank\nStack Trace: ", fields[5].Value, StringComparison.Ordinal);
    }

    [Fact]
    public void An_exception_is_titled_as_one_and_a_long_dump_is_cut_to_9999_characters()
    {
        StartHandler();

        Log.Exception(new InvalidOperationException(new string('x', 12000)));
        game.PumpUntil(() => !server.Received.IsEmpty, what: "a report arrives");

        var fields = Assert.Single(server.Received).FormFields();
        Assert.Equal("New BZR Exception", fields[2].Value);
        Assert.Equal(9999, fields[5].Value.Length);
        Assert.StartsWith("Log: InvalidOperationException: xxx", fields[5].Value, StringComparison.Ordinal);
    }

    [Fact]
    public void Warnings_and_information_are_not_reported()
    {
        StartHandler();

        Log.Warning("Low on coins");
        Log.Info("Hello");
        game.PumpFor(0.2);

        Assert.Empty(server.Received);
    }

    [Fact]
    public void A_run_that_starts_offline_reports_nothing_even_once_the_connection_returns()
    {
        var app = game.Runtime.Module<ApplicationModule>();
        app.Reachability = NetworkReachability.NotReachable;
        StartHandler();

        app.Reachability = NetworkReachability.ReachableViaLocalArea;
        Log.Error("Lost in the fog");
        game.PumpFor(0.3);

        Assert.Empty(server.Received);
    }

    [Fact]
    public void A_server_answering_500_gives_one_remote_logger_error_and_no_loop_of_reports()
    {
        server.Dispose();
        server = LoopbackServer.Answering(500, "down");
        StartHandler();

        Log.Error("First trouble");
        game.PumpUntil(() => log.Any(e => e.Type == LogType.Warning), what: "the failure's own report fails");
        game.PumpFor(0.3);

        var failure = Assert.Single(game.Errors, e => e.Text.StartsWith("Remote Logger Error: ", StringComparison.Ordinal));
        Assert.Contains("HTTP 500", failure.Text, StringComparison.Ordinal);
        // The error, then the report of the failure itself; nothing after.
        Assert.Equal(2, server.Received.Count);
        Assert.Equal("Log: " + failure.Text, server.Received.Last().FormFields()[5].Value.Split('\n')[0]);
    }

    [Fact]
    public void A_server_that_hangs_is_given_up_after_the_time_out()
    {
        server.Dispose();
        server = new LoopbackServer(async _ =>
        {
            await Task.Delay(TimeSpan.FromSeconds(30), server.Stopping);
            return (200, "late");
        });
        StartHandler().timeout = TimeSpan.FromMilliseconds(200);

        Log.Error("Stuck");
        game.PumpUntil(() => game.Errors.Any(e => e.Text.StartsWith("Remote Logger Error: Timed out", StringComparison.Ordinal)), what: "the post times out");
    }

    [Theory]
    [InlineData("", Token)]
    [InlineData("https://errors.example.com", "")]
    [InlineData("http://errors.example.com", Token)]
    public void Without_a_usable_server_and_token_reports_are_off_and_it_says_so_once(string address, string token)
    {
        StartHandler(new ServiceSettings { ErrorReportServer = address, ErrorReportToken = token });

        Log.Error("Nobody hears this");
        game.PumpFor(0.2);
        game.StepFrames(3);

        Assert.Empty(server.Received);
        Assert.Single(log, e => e.Type == LogType.Info && e.Text.StartsWith("Remote error reports are off", StringComparison.Ordinal));
    }
}
