namespace Zelna.Game.Metrics;

/// <summary>The keys a metrics event's parameters are sent under (<see cref="KXAnalyticsParameter.GetKeyFromParam"/>).</summary>
public enum KXParameterName
{
    Value = 0,
    Action = 1,
    Text = 2,
    Index = 3,
    Currency = 4,
    Item = 5,
    Level = 6,
    Price = 7,
    Amount = 8,
    ScreenName = 9,
    VirtualCurrencyName = 10,
}
