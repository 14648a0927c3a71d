using Zelna.Engine;
using Zelna.Game.Content.Pickups;
using Zelna.Game.UI;

namespace Zelna.Game.Events;

/// <summary>
/// The events' objects of the game scene: the weekday event, the competitive events with the
/// time trial's timer pick-up, and the bear event, whose window the first start of the game
/// fixes, as the scene's loader does when it starts the bear event.
/// </summary>
public static class EventScene
{
    public static GameObject Build()
    {
        var root = new GameObject("Events");
        root.AddComponent<BZDailyEvents>();

        var templates = new GameObject("Event templates", root.Transform);
        templates.SetActive(false);
        var events = root.AddComponent<EventManager>();
        events.timerPrefab = PickupArt.BuildTimer(templates.Transform);

        var bear = root.AddComponent<HuxtorBearEvent>();
        bear.InitializeEvent();
        if (NMenuManager.Instance is { } menus) menus.popupHuxtorBearEvent = bear;
        return root;
    }
}
