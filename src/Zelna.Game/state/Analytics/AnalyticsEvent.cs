namespace Zelna.Game.State.Analytics;

/// <summary>An analytics event held until the services have set up.</summary>
public sealed class AnalyticsEvent
{
    public string name = "";
    public string paramName = "";
    public string paramValueString = "";
    public long paramValueLong;
    public double paramValueDouble;
    public ParameterType paramType;
    public List<QMAnalyticsParameter>? parametersArray;
}
