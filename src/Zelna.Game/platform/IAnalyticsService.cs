namespace Zelna.Game.Platform;

/// <summary>Analytics events and user properties.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name);
    void LogEvent(string name, string parameterName, string value);
    void LogEvent(string name, string parameterName, long value);
    void LogEvent(string name, string parameterName, double value);
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
    void SetUserProperty(string name, string value);
}
