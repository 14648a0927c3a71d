namespace Zelna.Game.State.Analytics;

/// <summary>The kind of a queued analytics event. Numbered unlike <see cref="ParamValueType"/>: never cast between them.</summary>
public enum ParameterType
{
    String = 0,
    Double = 1,
    Long = 2,
    Array = 3,

    /// <summary>An event without parameters.</summary>
    ConversionEvent = 4,
}
