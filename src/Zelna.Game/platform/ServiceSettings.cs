using System.Text.Json;

namespace Zelna.Game.Platform;

/// <summary>
/// Where the maker's servers are and the keys they expect: the error-report server and its
/// token, the metrics service's two servers, its developer, project and upload keys, and the
/// developer's opt-ins. They are deployment settings, never part of the program: each comes from
/// an environment variable or, failing that, from "services.json" in the data folder. A feature
/// whose settings are missing stays off. The keys never appear in a log line or on screen:
/// <see cref="ToString"/> and <see cref="Redact"/> mask them.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Each setting's entry in the file and its environment variable.</summary>
    internal static readonly (string Entry, string Variable)[] Sources =
    [
        ("errorReportServer", "ZELNA_ERROR_REPORT_SERVER"),
        ("errorReportToken", "ZELNA_ERROR_REPORT_TOKEN"),
        ("metricsJsonServer", "ZELNA_METRICS_JSON_SERVER"),
        ("metricsFileServer", "ZELNA_METRICS_FILE_SERVER"),
        ("metricsDeveloperKey", "ZELNA_METRICS_DEVELOPER_KEY"),
        ("metricsProjectKey", "ZELNA_METRICS_PROJECT_KEY"),
        ("metricsUploadKey", "ZELNA_METRICS_UPLOAD_KEY"),
        ("metricsSession", "ZELNA_METRICS_SESSION"),
        ("metricsRecording", "ZELNA_METRICS_RECORDING"),
        ("metricsVerbose", "ZELNA_METRICS_VERBOSE"),
        ("testBundleAddress", "ZELNA_TEST_BUNDLE"),
        ("supportMail", "ZELNA_SUPPORT_MAIL"),
        ("privacyHost", "ZELNA_PRIVACY_HOST"),
        ("facebookPage", "ZELNA_FACEBOOK_PAGE"),
        ("twitterPage", "ZELNA_TWITTER_PAGE"),
        ("youtubePage", "ZELNA_YOUTUBE_PAGE"),
        ("makerFacebookPage", "ZELNA_MAKER_FACEBOOK_PAGE"),
    ];

    /// <summary>The settings of a fresh install: nothing set, every service off.</summary>
    public static ServiceSettings None { get; } = new();

    /// <summary>The settings the game reads; the program sets them at start, tests as they need.</summary>
    public static ServiceSettings Current { get; set; } = None;

    /// <summary>The error-report server's address (https); reports go to its path "/api/add".</summary>
    public string ErrorReportServer { get; init; } = "";

    /// <summary>The form token the error-report server expects with every report.</summary>
    public string ErrorReportToken { get; init; } = "";

    /// <summary>The metrics service's JSON server; "{developer}" in it stands for the developer key.</summary>
    public string MetricsJsonServer { get; init; } = "";

    /// <summary>The metrics service's file server (recordings and subtitles); "{developer}" as above.</summary>
    public string MetricsFileServer { get; init; } = "";

    public string MetricsDeveloperKey { get; init; } = "";

    public string MetricsProjectKey { get; init; } = "";

    /// <summary>The key file uploads carry in their "X-API-KEY" header.</summary>
    public string MetricsUploadKey { get; init; } = "";

    /// <summary>The developer has opted in to the metrics session client.</summary>
    public bool MetricsSession { get; init; }

    /// <summary>The developer allows the screen to be recorded when the metrics service asks.</summary>
    public bool MetricsRecording { get; init; }

    public bool MetricsVerbose { get; init; }

    /// <summary>Where the content-bundle test scene downloads its bundle from.</summary>
    public string TestBundleAddress { get; init; } = "";

    /// <summary>The mail address the settings' feedback mail goes to.</summary>
    public string SupportMail { get; init; } = "";

    /// <summary>The maker's web host (https), whose "/privacy.php" is the privacy page the settings open.</summary>
    public string PrivacyHost { get; init; } = "";

    // The pages the free-stuff screen opens: the game's on three social sites, and the maker's.
    public string FacebookPage { get; init; } = "";

    public string TwitterPage { get; init; } = "";

    public string YoutubePage { get; init; } = "";

    public string MakerFacebookPage { get; init; } = "";

    /// <summary>The secret values set, longest first, so that a key holding another is masked whole.</summary>
    public IReadOnlyList<string> Secrets =>
        [.. new[] { ErrorReportToken, MetricsDeveloperKey, MetricsProjectKey, MetricsUploadKey }
            .Where(s => s.Length > 0).Distinct(StringComparer.Ordinal).OrderByDescending(s => s.Length)];

    /// <summary>The text with every secret value replaced by "***".</summary>
    public string Redact(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (string secret in Secrets) text = text.Replace(secret, "***", StringComparison.Ordinal);
        return text;
    }

    /// <summary>
    /// Reads every setting from its environment variable, else from the settings file in
    /// <paramref name="dataFolder"/>. A damaged file is reported in <paramref name="problems"/>
    /// and read as empty; its text is never repeated, since it may hold keys.
    /// </summary>
    public static ServiceSettings Read(Func<string, string?> environment, string? dataFolder, List<string> problems)
    {
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(problems);
        var file = ReadFile(dataFolder, problems);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (entry, variable) in Sources)
        {
            string? value = environment(variable);
            if (string.IsNullOrWhiteSpace(value)) file.TryGetValue(entry, out value);
            if (!string.IsNullOrWhiteSpace(value)) values[entry] = value.Trim();
        }
        string Text(string entry) => values.GetValueOrDefault(entry, "");
        bool Switch(string entry) => values.TryGetValue(entry, out var v) && IsOn(v);
        return new ServiceSettings
        {
            ErrorReportServer = Text("errorReportServer"),
            ErrorReportToken = Text("errorReportToken"),
            MetricsJsonServer = Text("metricsJsonServer"),
            MetricsFileServer = Text("metricsFileServer"),
            MetricsDeveloperKey = Text("metricsDeveloperKey"),
            MetricsProjectKey = Text("metricsProjectKey"),
            MetricsUploadKey = Text("metricsUploadKey"),
            MetricsSession = Switch("metricsSession"),
            MetricsRecording = Switch("metricsRecording"),
            MetricsVerbose = Switch("metricsVerbose"),
            TestBundleAddress = Text("testBundleAddress"),
            SupportMail = Text("supportMail"),
            PrivacyHost = Text("privacyHost"),
            FacebookPage = Text("facebookPage"),
            TwitterPage = Text("twitterPage"),
            YoutubePage = Text("youtubePage"),
            MakerFacebookPage = Text("makerFacebookPage"),
        };
    }

    static bool IsOn(string value) => value.ToLowerInvariant() is "1" or "true" or "yes" or "on";

    static Dictionary<string, string> ReadFile(string? dataFolder, List<string> problems)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (dataFolder is null) return values;
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path)) return values;
            using var document = JsonDocument.Parse(Zelna.Engine.Storage.SafeFile.ReadAll(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"{FileName} is not a JSON object; its settings are ignored.");
                return values;
            }
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                string? value = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString(),
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    _ => null,
                };
                if (value is null) problems.Add($"{FileName}: \"{entry.Name}\" is neither text nor true or false; it is ignored.");
                else values[entry.Name] = value;
            }
        }
        catch (JsonException)
        {
            problems.Add($"{FileName} is not valid JSON; its settings are ignored.");
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            problems.Add($"Could not read {FileName}: {e.Message}");
        }
        return values;
    }

    /// <summary>Which settings are set, with every secret masked.</summary>
    public override string ToString() =>
        $"ErrorReportServer={ErrorReportServer}, ErrorReportToken={Mask(ErrorReportToken)}, " +
        $"MetricsJsonServer={MetricsJsonServer}, MetricsFileServer={MetricsFileServer}, " +
        $"MetricsDeveloperKey={Mask(MetricsDeveloperKey)}, MetricsProjectKey={Mask(MetricsProjectKey)}, " +
        $"MetricsUploadKey={Mask(MetricsUploadKey)}, MetricsSession={MetricsSession}, MetricsRecording={MetricsRecording}, " +
        $"MetricsVerbose={MetricsVerbose}, TestBundleAddress={TestBundleAddress}, SupportMail={SupportMail}, PrivacyHost={PrivacyHost}, " +
        $"FacebookPage={FacebookPage}, TwitterPage={TwitterPage}, YoutubePage={YoutubePage}, MakerFacebookPage={MakerFacebookPage}";

    static string Mask(string secret) => secret.Length == 0 ? "(not set)" : "***";

    internal static void ResetStatics() => Current = None;
}
