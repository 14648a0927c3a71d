using Zelna.Game.Platform;

namespace Zelna.TestKit.Fakes;

/// <summary>Records every analytics call in order.</summary>
public sealed class AnalyticsRecorder : IAnalyticsService
{
    /// <summary>One event as the service received it.</summary>
    public sealed record Event(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
    {
        public AnalyticsParameter this[string parameter] => Parameters.First(p => p.Name == parameter);
    }

    public List<Event> Events { get; } = new();

    public List<(string Name, string Value)> UserProperties { get; } = new();

    public IEnumerable<string> Names => Events.Select(e => e.Name);

    public void LogEvent(string name) => Events.Add(new Event(name, []));

    public void LogEvent(string name, string parameterName, string value) => Events.Add(new Event(name, [AnalyticsParameter.Of(parameterName, value)]));

    public void LogEvent(string name, string parameterName, long value) => Events.Add(new Event(name, [AnalyticsParameter.Of(parameterName, value)]));

    public void LogEvent(string name, string parameterName, double value) => Events.Add(new Event(name, [AnalyticsParameter.Of(parameterName, value)]));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add(new Event(name, parameters.ToArray()));

    public void SetUserProperty(string name, string value) => UserProperties.Add((name, value));
}
