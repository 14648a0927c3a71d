using Zelna.Game.State.Save;

namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the main menu until it is built.</summary>
[StandInScreen]
public sealed class MenuMain : IMenu
{
    /// <summary>The player has been to the missions screen: the new-missions icons stay hidden.</summary>
    public static QMSaveBool hasClickedMissions => QMSaveBool.Get("hasClickedMissionsNew", false, true);
}
