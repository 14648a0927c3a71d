using System.Text.Json;
using Zelna.Engine.Storage;
using Zelna.Game.Metrics;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Metrics;

/// <summary>The opted-in session client against a metrics service on the loopback interface.</summary>
public sealed class SessionClientTests : IDisposable
{
    static readonly TimeZoneInfo India = TimeZoneInfo.CreateCustomTimeZone("Test +05:30", TimeSpan.FromMinutes(330), "Test +05:30", "Test +05:30");

    MetricsWorld world = new(new SavingMemoryStore(), new FakeClock(new DateTime(2026, 3, 10, 12, 0, 0), India));

    public void Dispose() => world.Dispose();

    static string[] Keys(JsonElement body) => [.. body.EnumerateObject().Select(p => p.Name)];

    void StartWithDevice(string answer = "{}")
    {
        Prefs.SetString("KXMetricsDeviceId", "dev-7");
        world.Answer("/device/session/start", answer);
        world.Start();
        world.AwaitRequests("/device/session/start");
        world.Game.PumpFor(0.05);
    }

    [Fact]
    public void A_fresh_profile_registers_as_a_first_opening_and_the_next_start_opens_a_session()
    {
        world.Answer("/device/register", """{"device":{"id":"dev-7","country":"GB"}}""");
        world.Start();
        world.AwaitRequests("/device/register");
        world.Game.PumpUntil(() => KXCorvelUtility.DeviceId == "dev-7", what: "the device id is stored");

        var register = world.Single("/device/register");
        Assert.Equal(["developer", "project", "osVersion", "apiLevel", "platform", "ramMB", "screenResolution", "cpu", "gpu",
            "manufacturer", "model", "appVersion", "sdkVersion", "sdk", "timezone", "storageFreeMB", "first", "package"], Keys(register));
        Assert.Equal(MetricsWorld.DeveloperKey, register.GetProperty("developer").GetString());
        Assert.Equal(75, register.GetProperty("first").GetInt32());
        Assert.Equal(330, register.GetProperty("timezone").GetInt32());
        Assert.Equal("EDITOR", register.GetProperty("platform").GetString());
        Assert.Equal(8192, register.GetProperty("ramMB").GetInt32());
        Assert.Equal("GB", KXCorvelUtility.Country);
        Assert.Equal("application/json", Assert.Single(world.At("/device/register")).ContentType);
        Assert.Equal("text/plain", Assert.Single(world.At("/device/register")).Headers["accept"]);

        var store = world.Game.SavingStore.Reopen();
        world.Dispose();
        world = new MetricsWorld(store);
        world.Start();
        world.AwaitRequests("/device/session/start");
        world.Game.PumpFor(0.1);

        Assert.Empty(world.At("/device/register"));
        var start = world.Single("/device/session/start");
        Assert.Equal(["developer", "project", "device", "osVersion", "apiLevel", "appVersion", "sdk", "sdkVersion", "timezone", "storageFreeMB"], Keys(start));
        Assert.Equal("dev-7", start.GetProperty("device").GetString());
    }

    [Fact]
    public void A_registration_after_a_failed_first_one_is_no_longer_a_first_opening()
    {
        world.Answers["/device/register"] = (500, "down");
        world.Start();
        world.AwaitRequests("/device/register");
        world.Game.PumpUntil(() => world.Game.Errors.Count > 0, what: "the failure is logged");
        Assert.Equal("KXMetrics.Core:: Register failed! Code: ProtocolError, Message = HTTP 500 Internal Server Error", world.Game.Errors[0].Text);

        var store = world.Game.SavingStore.Reopen();
        world.Dispose();
        world = new MetricsWorld(store);
        world.Start();
        world.AwaitRequests("/device/register");

        Assert.Equal(0, world.Single("/device/register").GetProperty("first").GetInt32());
    }

    [Theory]
    [InlineData("not json {", "Register failed! Code: unreadable")]
    [InlineData("""{"error":{"code":"E42","message":"Unknown project"}}""", "Register failed! Code: E42, Message: Unknown project")]
    [InlineData("""{"data":{}}""", "Register failed! No device data found!")]
    public void A_registration_answer_without_a_device_is_logged_and_stores_nothing(string answer, string error)
    {
        world.Answers["/device/register"] = (200, answer);
        world.Start();
        world.Game.PumpUntil(() => world.Game.Errors.Count > 0, what: "the failure is logged");

        Assert.StartsWith("KXMetrics.Core:: " + error, world.Game.Errors[0].Text, StringComparison.Ordinal);
        Assert.Equal("", KXCorvelUtility.DeviceId);
    }

    [Fact]
    public void Events_within_five_seconds_travel_as_one_batch_in_the_order_logged()
    {
        StartWithDevice();

        KXMetricsManager.LogEvent("Run1Complete");
        world.Game.StepSeconds(1f);
        KXMetricsManager.LogEvent("ScreenView", KXParameterName.ScreenName, "MainMenu");
        world.Game.StepSeconds(2f);
        KXMetricsManager.LogEvent("AdLoadState", [new(KXParameterName.Item, "Banner"), new(KXParameterName.Value, 3), new(KXParameterName.Text, "No \"fill\"")]);
        world.Game.StepSeconds(1.9f);
        world.Game.PumpFor(0.1);
        Assert.Empty(world.At("/device/log/batch"));

        world.Game.StepSeconds(0.2f);
        world.AwaitRequests("/device/log/batch");

        var body = world.Single("/device/log/batch");
        Assert.Equal(["developer", "project", "device", "session", "platform", "appVersion", "sdkVersion", "country", "batch"], Keys(body));
        var batch = body.GetProperty("batch").EnumerateArray().ToList();
        Assert.Equal(["Run1Complete", "ScreenView", "AdLoadState"], batch.Select(b => b.GetProperty("name").GetString()));
        Assert.Equal(["name", "timestamp", "data"], Keys(batch[0]));
        Assert.Equal(new DateTime(2026, 3, 10, 12, 0, 0).Ticks, batch[0].GetProperty("timestamp").GetInt64());
        Assert.Equal("MainMenu", batch[1].GetProperty("data").GetProperty("screenName").GetString());
        var ad = batch[2].GetProperty("data");
        Assert.Equal("Banner", ad.GetProperty("item").GetString());
        Assert.Equal(3, ad.GetProperty("value").GetInt32());
        Assert.Equal("No \"fill\"", ad.GetProperty("text").GetString());

        // The next event starts the next batch.
        KXMetricsManager.LogEvent("Run5Complete");
        world.Game.StepSeconds(5.1f);
        world.AwaitRequests("/device/log/batch", 2);
    }

    [Fact]
    public void An_event_the_service_named_as_starting_a_session_goes_alone_and_at_once()
    {
        StartWithDevice("""{"startingEvents":["Run1Complete"]}""");

        KXMetricsManager.LogEvent("Run1Complete", KXParameterName.Level, "1");
        world.AwaitRequests("/device/log");

        var body = world.Single("/device/log");
        Assert.Equal(["developer", "project", "device", "session", "canRecord", "name", "timestamp", "platform", "appVersion", "sdkVersion", "country", "data"], Keys(body));
        Assert.True(body.GetProperty("canRecord").GetBoolean());
        Assert.Equal("Run1Complete", body.GetProperty("name").GetString());
        world.Game.StepSeconds(6f);
        world.Game.PumpFor(0.1);
        Assert.Empty(world.At("/device/log/batch"));
    }

    [Fact]
    public void The_keys_go_to_the_service_but_never_into_the_log()
    {
        StartWithDevice();
        KXMetricsManager.LogEvent("Run10Complete");
        world.Game.StepSeconds(5.1f);
        world.AwaitRequests("/device/log/batch");

        Assert.Contains(MetricsWorld.ProjectKey, world.Single("/device/log/batch").GetProperty("project").GetString(), StringComparison.Ordinal);
        Assert.Contains(world.Log, e => e.Text.Contains("SendBatchedEvent. JSON:", StringComparison.Ordinal) && e.Text.Contains("\"developer\":\"***\"", StringComparison.Ordinal));
        Assert.DoesNotContain(world.Log, e => e.Text.Contains(MetricsWorld.DeveloperKey, StringComparison.Ordinal) || e.Text.Contains(MetricsWorld.ProjectKey, StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_package_switched_off_nothing_is_sent_but_bookmarks_are_kept()
    {
        KXMetricsData.Instance.editorOnlySdkEnabled = false;
        world.Start();

        KXMetricsManager.LogEvent("Run1Complete");
        KXMetricsManager.ToggleBookmark("Running", true);
        world.Game.StepSeconds(6f);
        world.Game.PumpFor(0.2);

        Assert.Empty(world.Server.Received);
        Assert.Equal("Running", (string?)Assert.Single(KXCorvelRecordingData.Instance.bookmarks)!["name"]);
    }

    [Fact]
    public void A_session_the_service_asks_to_record_is_not_recorded_unless_the_developer_allows_it()
    {
        Prefs.SetString("KXMetricsDeviceId", "dev-7");
        world.Answer("/device/session/start", """{"session":{"id":"s-1"},"errorLogLevel":"E"}""");
        world.Start(world.Settings(recording: false));
        world.Game.PumpUntil(() => KXCorvelUtility.sessionId == "s-1", what: "the session is known");

        Assert.Empty(world.Recorder.Started);
        Assert.Equal(KXCorvelUtility.LogLevel.Error, KXCorvelAnalytics.logcatLevel);
    }
}
