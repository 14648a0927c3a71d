using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.State.Cloud;

namespace Zelna.Game.UI.Popups;

/// <summary>The December calendar: twelve days' logins win the Snowman. Its progress stays on the device, and each day's check sends the snapshot.</summary>
public sealed class XmasEvent : LoginCalendarPopup
{
    public GameObject? tag => decoration;

    protected override LoginCalendar Calendar => LoginCalendar.Xmas;

    protected override string Title => "XMAS CALENDAR";

    protected override string Prize => "WIN MR SNOWMAN!";

    protected override Button? MainMenuButton => NMenuManager.Instance?.menuMain.xmasEventButton;

    protected override void AfterDayCheck() => QMSavingManagement.Push();

    public override string ToString() => "Xmas Event";
}
