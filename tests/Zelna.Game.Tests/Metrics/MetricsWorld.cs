using System.Collections.Concurrent;
using System.Text.Json;
using Zelna.Engine.Platform;
using Zelna.Engine.Storage;
using Zelna.Game.Metrics;
using Zelna.Game.Platform;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;
using Zelna.TestKit.Web;

namespace Zelna.Game.Tests.Metrics;

/// <summary>
/// A fresh game beside a metrics service on the loopback interface: the service answers each
/// path as the test sets it (a JSON "data" object by default), the screen recorder is a fake,
/// and the recordings' folder is the test's own.
/// </summary>
sealed class MetricsWorld : IDisposable
{
    public const string DeveloperKey = "dev-key-9f3a";
    public const string ProjectKey = "proj-key-77c1";
    public const string UploadKey = "upload-key-24-characters";

    public readonly ConcurrentDictionary<string, (int Status, string Body)> Answers = new(StringComparer.Ordinal);
    public readonly LoopbackServer Server;
    public readonly TestGame Game;
    public readonly FakeScreenRecorder Recorder = new();
    public readonly List<LogEntry> Log = new();
    readonly string folder = Directory.CreateTempSubdirectory("zelna-metrics-").FullName;

    public MetricsWorld(SavingMemoryStore? store = null, FakeClock? clock = null)
    {
        Server = new LoopbackServer(r => Task.FromResult(Answers.TryGetValue(r.Path, out var a) ? a : (200, """{"data":{}}""")));
        Game = new TestGame(clock: clock, store: store);
        Game.Runtime.LogWritten += Log.Add;
        Game.Runtime.Module<ScreenRecorderModule>().Recorder = Recorder;
        RecordingFiles.Folder = RecordingsFolder;
    }

    public string Folder => folder;

    public string RecordingsFolder => Path.Combine(folder, "recordings");

    public ServiceSettings Settings(bool session = true, bool recording = true, bool verbose = true) => new()
    {
        MetricsJsonServer = Server.BaseAddress,
        MetricsFileServer = Server.BaseAddress,
        MetricsDeveloperKey = DeveloperKey,
        MetricsProjectKey = ProjectKey,
        MetricsUploadKey = UploadKey,
        MetricsSession = session,
        MetricsRecording = recording,
        MetricsVerbose = verbose,
    };

    /// <summary>Sets the service's answer to a path: a status and a "data" object.</summary>
    public void Answer(string path, string data, int status = 200) => Answers[path] = (status, $$"""{"data":{{data}}}""");

    /// <summary>Starts the metrics package as the program does, with these settings.</summary>
    public void Start(ServiceSettings? settings = null)
    {
        ServiceSettings.Current = settings ?? Settings();
        KXMetricsManager.Create();
    }

    public List<ReceivedRequest> At(string path) => Server.ReceivedAt(path);

    public JsonElement Single(string path) => Assert.Single(At(path)).Json();

    /// <summary>Pumps frames (no game time passes) until this many requests reached the path.</summary>
    public void AwaitRequests(string path, int count = 1) =>
        Game.PumpUntil(() => At(path).Count >= count, what: $"{count} request(s) to {path}");

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
