namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the missions screen until it is built.</summary>
[StandInScreen]
public sealed class MenuMissions : IMenu
{
    /// <summary>Refreshes the screen's mission rows; nothing to refresh until it is built.</summary>
    public static void UpdateAllMissionTabs() { }
}
