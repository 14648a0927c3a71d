using Zelna.Game.Platform;

namespace Zelna.Game.Tests.Platform;

/// <summary>The services' settings: environment over file, keys never shown.</summary>
public sealed class ServiceSettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zelna-settings-").FullName;
    readonly Dictionary<string, string> environment = new();
    readonly List<string> problems = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    ServiceSettings Read() => ServiceSettings.Read(v => environment.GetValueOrDefault(v), folder, problems);

    void WriteFile(string json) => File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), json);

    [Fact]
    public void Each_setting_comes_from_its_variable_or_else_from_the_file()
    {
        WriteFile("""
            { "errorReportServer": "https://errors.example.com", "errorReportToken": "FromTheFile",
              "metricsSession": true, "metricsRecording": "yes", "metricsUploadKey": "  spaced  " }
            """);
        environment["ZELNA_ERROR_REPORT_TOKEN"] = "FromTheEnv";
        environment["ZELNA_METRICS_RECORDING"] = "0";
        environment["ZELNA_METRICS_DEVELOPER_KEY"] = "dev-1";

        var settings = Read();

        Assert.Equal("https://errors.example.com", settings.ErrorReportServer);
        Assert.Equal("FromTheEnv", settings.ErrorReportToken);
        Assert.True(settings.MetricsSession);
        Assert.False(settings.MetricsRecording);
        Assert.Equal("dev-1", settings.MetricsDeveloperKey);
        Assert.Equal("spaced", settings.MetricsUploadKey);
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("{ not json", "services.json is not valid JSON")]
    [InlineData("[1, 2]", "is not a JSON object")]
    [InlineData("""{ "metricsSession": 1 }""", "\"metricsSession\" is neither text nor true or false")]
    public void A_damaged_file_is_reported_without_its_text_and_read_as_empty(string text, string problem)
    {
        WriteFile(text);

        var settings = Read();

        Assert.Contains(problems, p => p.Contains(problem, StringComparison.Ordinal));
        Assert.False(settings.MetricsSession);
    }

    [Fact]
    public void Keys_are_masked_wherever_the_settings_are_written_out()
    {
        var settings = new ServiceSettings { ErrorReportToken = "AbCdEfGhIj", MetricsDeveloperKey = "d3v-k3y", MetricsProjectKey = "project-d3v-k3y", MetricsUploadKey = "" };

        Assert.DoesNotContain("AbCdEfGhIj", settings.ToString(), StringComparison.Ordinal);
        Assert.Contains("MetricsUploadKey=(not set)", settings.ToString(), StringComparison.Ordinal);
        // The longer key is masked whole, though it holds the shorter.
        Assert.Equal("token=*** developer=*** project=***", settings.Redact("token=AbCdEfGhIj developer=d3v-k3y project=project-d3v-k3y"));
    }
}
