using System.Text.Json;
using Zelna.Engine;
using Zelna.Engine.Storage;
using Zelna.Game.Platform;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Platform;

public sealed class DesktopServicesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zelna-services-").FullName;
    readonly TestGame game;

    public DesktopServicesTests()
    {
        game = new TestGame(dataFolder: folder);
        QMFirebaseManager.Platform = new DesktopAnalyticsPlatform();
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void WriteRemoteFile(string json) => File.WriteAllText(Path.Combine(folder, DesktopRemoteConfigService.FileName), json);

    [Fact]
    public void Remote_settings_come_from_the_file_after_set_up()
    {
        WriteRemoteFile("""{"ObstacleChance": 55, "MondayNotificationTitle": "Hi \"there\"", "AwardsOnOff": false}""");
        Assert.Equal(80, QMRemoteConfigData.ObstacleChance);

        game.SetUpServices();
        game.StepUntil(() => QMFirebaseManager.RemoteConfig.HasFetched, 20, "fetched");

        Assert.Equal(55, QMRemoteConfigData.ObstacleChance);
        Assert.Equal("Hi there", QMRemoteConfigData.MondayNotifTitle);
        Assert.False(QMRemoteConfigData.AwardsOnOff);
        Assert.Equal(0.2f, QMRemoteConfigData.PunkTileChance);
    }

    [Fact]
    public void Without_a_file_the_defaults_answer()
    {
        game.SetUpServices();
        game.StepUntil(() => QMFirebaseManager.RemoteConfig.HasFetched, 20, "fetched");
        Assert.Equal(80, QMRemoteConfigData.ObstacleChance);
        Assert.True(QMRemoteConfigData.NewGachaSystemOnOff);
        Assert.Equal([1, 10, 0], QMRemoteConfigData.AdRewardCharacterArray);
    }

    [Fact]
    public void A_damaged_file_is_a_failed_fetch()
    {
        WriteRemoteFile("{ not json");
        var service = new DesktopRemoteConfigService();
        var ends = new List<ServiceTaskEnd>();

        service.Fetch(TimeSpan.Zero, ends.Add);
        Assert.Empty(ends);
        game.StepFrames(3);

        Assert.Equal([ServiceTaskEnd.Faulted], ends);
        Assert.Equal(RemoteFetchStatus.Failure, service.Info.LastFetchStatus);
        Assert.Equal(RemoteFetchFailureReason.Error, service.Info.LastFetchFailureReason);
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("too large")]
    public void A_remote_file_that_is_no_plain_small_file_is_a_failed_fetch_told_in_one_line(string what)
    {
        string path = Path.Combine(folder, DesktopRemoteConfigService.FileName);
        if (what == "a named pipe") PipesAndLinks.MakePipe(path);
        else File.WriteAllText(path, "{\"test\": \"" + new string('x', SafeFile.MaxDataBytes) + "\"}");
        var warnings = new List<string>();
        game.Runtime.LogWritten += e => { if (e.Type == LogType.Warning) warnings.Add(e.Text); };
        var service = new DesktopRemoteConfigService();
        var ends = new List<ServiceTaskEnd>();

        service.Fetch(TimeSpan.Zero, ends.Add);
        game.StepFrames(2);

        Assert.Equal([ServiceTaskEnd.Faulted], ends);
        Assert.Contains(what == "too large" ? "larger than" : what, Assert.Single(warnings), StringComparison.Ordinal);
        // A pipe is moved aside, so the next start reads no pipe; a large file stays for its owner to mend.
        Assert.Equal(what == "too large", File.Exists(path));
    }

    [Fact]
    public void Fetched_values_are_live_only_after_activation()
    {
        WriteRemoteFile("""{"ObstacleChance": 12.5}""");
        var service = new DesktopRemoteConfigService();
        int calls = 0;
        service.SetDefaults(new Dictionary<string, object> { ["ObstacleChance"] = 80 }, _ => calls++);
        service.Fetch(TimeSpan.FromHours(12), _ => calls++);
        game.StepFrame();
        Assert.Equal("80", service.GetValue("ObstacleChance").Text);

        service.Activate(_ => calls++);
        game.StepFrames(2);
        Assert.Equal("12.5", service.GetValue("ObstacleChance").Text);
        Assert.Equal(3, calls);
        Assert.Equal("", service.GetValue("Unknown").Text);
    }

    [Fact]
    public void Analytics_and_crash_reports_are_json_lines_in_the_data_folder()
    {
        QMFirebaseManager.Analytics.LogEvent("RunStart", "kind", "DailyHighScore");
        game.SetUpServices();
        QMFirebaseManager.Crashlytics.LogEvent("menu popped");

        var lines = File.ReadAllLines(Path.Combine(folder, DesktopAnalyticsService.FileName));
        var events = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal("RunStart", events[0].GetProperty("event").GetString());
        Assert.Equal("DailyHighScore", events[0].GetProperty("params").GetProperty("kind").GetString());
        var device = events.Single(e => e.TryGetProperty("event", out var n) && n.GetString() == "DeviceInfo");
        Assert.Equal(8192, device.GetProperty("params").GetProperty("item_category3").GetInt64());
        Assert.Contains(events, e => e.TryGetProperty("userProperty", out var p) && p.GetString() == "Reference");

        var crash = File.ReadAllLines(Path.Combine(folder, DesktopCrashReportService.FileName));
        Assert.Contains(crash, l => l.Contains("\"customKey\":\"Reference\"", StringComparison.Ordinal));
        Assert.Contains(crash, l => l.Contains("\"log\":\"menu popped\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_link_or_a_pipe_in_place_of_a_record_file_is_moved_aside_and_a_new_file_begun()
    {
        string analytics = Path.Combine(folder, DesktopAnalyticsService.FileName);
        string crash = Path.Combine(folder, DesktopCrashReportService.FileName);
        string bystander = PipesAndLinks.MakeLinkToBystander(analytics, Path.Combine(folder, "bystander.txt"));
        PipesAndLinks.MakePipe(crash);

        game.SetUpServices();
        QMFirebaseManager.Analytics.LogEvent("RunStart");
        QMFirebaseManager.Crashlytics.LogEvent("menu popped");

        Assert.Equal("not the game's\n", File.ReadAllText(bystander));
        Assert.Contains("RunStart", File.ReadAllText(analytics), StringComparison.Ordinal);
        Assert.Contains("menu popped", File.ReadAllText(crash), StringComparison.Ordinal);
        Assert.Single(Directory.GetFiles(folder, DesktopAnalyticsService.FileName + ".damaged-*"));
        Assert.Single(Directory.GetFiles(folder, DesktopCrashReportService.FileName + ".damaged-*"));
    }

    [Fact]
    public void Without_a_data_folder_nothing_is_written_and_nothing_fails()
    {
        using var bare = new TestGame();
        QMFirebaseManager.Platform = new DesktopAnalyticsPlatform();
        bare.SetUpServices();
        QMFirebaseManager.Analytics.LogEvent("x");
        Assert.True(QMFirebaseManager.SetUp);
        Assert.Empty(bare.Errors);
    }
}
