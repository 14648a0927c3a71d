namespace Zelna.Game.UI.Menus;

/// <summary>Stands in for the monthly token hunt's screen (the hunt itself is <see cref="Events.MenuWeeklyHunt"/>) until it is built.</summary>
[StandInScreen]
public sealed class MenuWeeklyHuntScreen : IMenu
{
    /// <summary>The screen's one-time set-up, run by the menu manager's set-up rather than when it first runs.</summary>
    public void OnStart() => Prepare();
}
