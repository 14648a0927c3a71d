namespace Zelna.Game.State.Analytics;

/// <summary>One named analytics event parameter: a text, a 64-bit integer or a double.</summary>
public sealed class QMAnalyticsParameter
{
    public string parameterName;
    public string parameterValueString = "";
    public long parameterValueLong;
    public double parameterValueDouble;
    public ParamValueType valueType;

    public QMAnalyticsParameter(string name, string value)
    {
        parameterName = name;
        parameterValueString = value;
        valueType = ParamValueType.String;
    }

    public QMAnalyticsParameter(string name, long value)
    {
        parameterName = name;
        parameterValueLong = value;
        valueType = ParamValueType.Long;
    }

    public QMAnalyticsParameter(string name, double value)
    {
        parameterName = name;
        parameterValueDouble = value;
        valueType = ParamValueType.Double;
    }

    public override string ToString() => valueType switch
    {
        ParamValueType.Long => parameterName + " = " + parameterValueLong,
        ParamValueType.Double => parameterName + " = " + parameterValueDouble,
        _ => parameterName + " = " + parameterValueString,
    };
}
