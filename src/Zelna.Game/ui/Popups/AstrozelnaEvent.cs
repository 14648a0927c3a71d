using Zelna.Engine.UI;
using Zelna.Game.Events;

namespace Zelna.Game.UI.Popups;

/// <summary>The summer calendar, 1 June to 15 July: twelve days' logins win Astrozelna. Its progress travels in the cloud snapshot.</summary>
public sealed class AstrozelnaEvent : LoginCalendarPopup
{
    public GameObject? banner => decoration;

    protected override LoginCalendar Calendar => LoginCalendar.Astrozelna;

    protected override string Title => "SUMMER CALENDAR";

    protected override string Prize => "WIN ASTROZELNA!";

    protected override Button? MainMenuButton => NMenuManager.Instance?.menuMain.astrozelnaEventButton;

    public override string ToString() => "Astrozelna Event";
}
