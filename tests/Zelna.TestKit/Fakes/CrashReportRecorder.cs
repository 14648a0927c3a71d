using Zelna.Game.Platform;

namespace Zelna.TestKit.Fakes;

/// <summary>Records every crash-report call.</summary>
public sealed class CrashReportRecorder : ICrashReportService
{
    public List<string> Lines { get; } = new();

    public List<Exception> Exceptions { get; } = new();

    public Dictionary<string, string> CustomKeys { get; } = new();

    public void Log(string message) => Lines.Add(message);

    public void LogException(Exception exception) => Exceptions.Add(exception);

    public void SetCustomKey(string key, string value) => CustomKeys[key] = value;
}
