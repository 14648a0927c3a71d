namespace Zelna.Game.Platform;

/// <summary>One event parameter as the analytics service takes it: a text, a 64-bit integer or a double.</summary>
public readonly record struct AnalyticsParameter(string Name, AnalyticsValueKind Kind, string Text, long Long, double Double)
{
    public static AnalyticsParameter Of(string name, string value) => new(name, AnalyticsValueKind.String, value, 0, 0);
    public static AnalyticsParameter Of(string name, long value) => new(name, AnalyticsValueKind.Long, "", value, 0);
    public static AnalyticsParameter Of(string name, double value) => new(name, AnalyticsValueKind.Double, "", 0, value);
}

public enum AnalyticsValueKind { String, Long, Double }
