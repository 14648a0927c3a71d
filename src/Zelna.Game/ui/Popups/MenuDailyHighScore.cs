using Zelna.Game.Events;

namespace Zelna.Game.UI.Popups;

/// <summary>Stands in for an event's high-score popup until it is built.</summary>
[StandInScreen]
public sealed class MenuDailyHighScore : IPopup
{
    public BzEventTypeEnum eventType;
}
