namespace Zelna.Game.Platform;

/// <summary>Crash reports on the desktop: breadcrumbs, exceptions and custom keys as JSON lines in "crash-reports.jsonl".</summary>
public sealed class DesktopCrashReportService : ICrashReportService
{
    public const string FileName = "crash-reports.jsonl";

    readonly JsonLinesFile file = new(FileName);

    public void Log(string message) => file.Append(w => w.WriteString("log", message));

    public void LogException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        file.Append(w =>
        {
            w.WriteString("exception", exception.GetType().FullName);
            w.WriteString("message", exception.Message);
            w.WriteString("stack", exception.StackTrace ?? "");
        });
    }

    /// <summary>An error of the program with its stack: the part the console leaves out.</summary>
    public void LogError(string text, string stack) => file.Append(w =>
    {
        w.WriteString("error", text);
        w.WriteString("stack", stack);
    });

    public void SetCustomKey(string key, string value) => file.Append(w =>
    {
        w.WriteString("customKey", key);
        w.WriteString("value", value);
    });
}
