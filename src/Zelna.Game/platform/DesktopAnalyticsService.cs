namespace Zelna.Game.Platform;

/// <summary>Analytics on the desktop: every event and user property is a JSON line in "analytics.jsonl".</summary>
public sealed class DesktopAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    readonly JsonLinesFile file = new(FileName);

    public void LogEvent(string name) => file.Append(w => w.WriteString("event", name));

    public void LogEvent(string name, string parameterName, string value) => file.Append(w =>
    {
        w.WriteString("event", name);
        w.WriteStartObject("params");
        w.WriteString(parameterName, value);
        w.WriteEndObject();
    });

    public void LogEvent(string name, string parameterName, long value) => file.Append(w =>
    {
        w.WriteString("event", name);
        w.WriteStartObject("params");
        w.WriteNumber(parameterName, value);
        w.WriteEndObject();
    });

    public void LogEvent(string name, string parameterName, double value) => file.Append(w =>
    {
        w.WriteString("event", name);
        w.WriteStartObject("params");
        w.WriteNumber(parameterName, value);
        w.WriteEndObject();
    });

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        file.Append(w =>
        {
            w.WriteString("event", name);
            w.WriteStartObject("params");
            foreach (var p in parameters)
            {
                switch (p.Kind)
                {
                    case AnalyticsValueKind.Long: w.WriteNumber(p.Name, p.Long); break;
                    case AnalyticsValueKind.Double: w.WriteNumber(p.Name, p.Double); break;
                    default: w.WriteString(p.Name, p.Text); break;
                }
            }
            w.WriteEndObject();
        });
    }

    public void SetUserProperty(string name, string value) => file.Append(w =>
    {
        w.WriteString("userProperty", name);
        w.WriteString("value", value);
    });
}
