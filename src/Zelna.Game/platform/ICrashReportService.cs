namespace Zelna.Game.Platform;

/// <summary>Crash reports: breadcrumb lines, caught exceptions and custom keys.</summary>
public interface ICrashReportService
{
    void Log(string message);
    void LogException(Exception exception);
    void SetCustomKey(string key, string value);
}
