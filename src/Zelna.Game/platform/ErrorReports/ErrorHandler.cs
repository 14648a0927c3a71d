using System.Collections;
using Zelna.Engine.Platform;
using Zelna.Engine.Web;
using Zelna.Game.State;

namespace Zelna.Game.Platform.ErrorReports;

/// <summary>
/// Posts every distinct error and exception of the log to the maker's error-report server, once
/// per run of the app, so that problems in the field can be followed without a crash. It
/// listens from its first frame, and only when the machine is online then and the server's
/// address and token are set; otherwise it reports nothing for the whole run. Nothing is
/// queued or retried. A failed post is logged as an error, which is reported like any other;
/// when the report of that failure fails too, it is only a warning, so a server that is down
/// never sets off a loop of reports.
/// </summary>
public sealed class ErrorHandler : Behaviour
{
    public const string ReportPath = "/api/add";
    public const int MaxDumpLength = 9999;
    public const string FailurePrefix = "Remote Logger Error: ";

    /// <summary>A report that cannot get through in this long is given up.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    /// <summary>The log texts reported in this run.</summary>
    public readonly List<string> logsAlreadySent = new();

    /// <summary>The endpoint: the server setting followed by <see cref="ReportPath"/>.</summary>
    public string url = "";

    public TimeSpan timeout = DefaultTimeout;

    string token = "";
    EngineRuntime? listening;
    int mainThread;

    protected override void Start()
    {
        var settings = ServiceSettings.Current;
        if (!WebModule.IsAllowedAddress(settings.ErrorReportServer) || settings.ErrorReportToken.Length == 0)
        {
            Log.Info("Remote error reports are off: " + (settings.ErrorReportServer.Length == 0 || settings.ErrorReportToken.Length == 0
                ? "the error-report server and token are not set."
                : "the error-report server's address must be https (plain http only on the loopback interface)."));
            return;
        }
        if (Application.InternetReachability == NetworkReachability.NotReachable) return;
        url = settings.ErrorReportServer.TrimEnd('/') + ReportPath;
        token = settings.ErrorReportToken;
        mainThread = Environment.CurrentManagedThreadId;
        listening = EngineRuntime.Current;
        listening.LogReceived += OnLogReceived;
    }

    protected override void OnDestroy()
    {
        if (listening is not null) listening.LogReceived -= OnLogReceived;
        listening = null;
    }

    void OnLogReceived(LogEntry entry)
    {
        // Errors may be logged on any thread; reports start on the main one.
        if (Environment.CurrentManagedThreadId == mainThread) HandleLog(entry.Text, entry.StackTrace, entry.Type);
        else listening?.MainThread.Post(() => HandleLog(entry.Text, entry.StackTrace, entry.Type));
    }

    public void HandleLog(string logText, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception) || !IsActiveAndEnabled) return;
        if (logsAlreadySent.Contains(logText)) return;
        logsAlreadySent.Add(logText);
        bool aboutItself = logText.StartsWith(FailurePrefix, StringComparison.Ordinal);
        StartCoroutine(SendToRemoteLogger(type.ToString(), Dump(logText, stackTrace), aboutItself));
    }

    /// <summary>The dump field: the text and stack, cut to what the server takes, never inside a character pair.</summary>
    public static string Dump(string logText, string stackTrace)
    {
        string dump = "Log: " + logText + "\nStack Trace: " + stackTrace;
        if (dump.Length <= MaxDumpLength) return dump;
        int cut = char.IsHighSurrogate(dump[MaxDumpLength - 1]) ? MaxDumpLength - 1 : MaxDumpLength;
        return dump[..cut];
    }

    IEnumerator SendToRemoteLogger(string typeName, string message, bool aboutItself)
    {
        var post = Http.PostForm(url,
        [
            new("token", token),
            new("os", "Android"),
            new("title", "New BZR " + typeName),
            new("version", Application.Version),
            new("device", "Model: " + Application.Device.Model),
            new("dump", message),
        ], timeout: timeout);
        yield return post;
        if (post.IsSuccess) QMDebug.Log("Remote Logger Successful - response: " + post.Text);
        else if (aboutItself) Log.Warning("Could not report the error-report failure either: " + post.Error);
        else QMDebug.LogError(FailurePrefix + post.Error);
    }
}
