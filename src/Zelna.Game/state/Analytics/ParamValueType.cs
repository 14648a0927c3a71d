namespace Zelna.Game.State.Analytics;

/// <summary>The value kind of a <see cref="QMAnalyticsParameter"/>. Numbered unlike <see cref="ParameterType"/>: never cast between them.</summary>
public enum ParamValueType
{
    String = 0,
    Long = 1,
    Double = 2,
}
