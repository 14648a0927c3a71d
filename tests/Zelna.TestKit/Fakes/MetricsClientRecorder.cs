using Zelna.Game.Metrics;

namespace Zelna.TestKit.Fakes;

/// <summary>A metrics client that records every call, each as one line ("event Name key=value", "bookmark Name on").</summary>
public sealed class MetricsClientRecorder : IManagerClient
{
    public List<string> Calls { get; } = new();

    public void LogEvent(string name) => Calls.Add("event " + name);

    public void LogEvent(string name, KXParameterName key, string value) => Calls.Add($"event {name} {key}={value}");

    public void LogEvent(string name, KXAnalyticsParameter[] parameters) =>
        Calls.Add($"event {name} " + string.Join(" ", parameters.Select(p => p.keyString + "=" + p.value)));

    public void ToggleBookmark(string name, bool on) => Calls.Add($"bookmark {name} {(on ? "on" : "off")}");
}
