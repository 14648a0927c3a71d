using System.Collections;
using System.Globalization;
using Zelna.Engine.UI;
using Zelna.Game.Events;
using Zelna.Game.UI.Kit;
using Zelna.Game.UI.Preview;

namespace Zelna.Game.UI.Popups;

/// <summary>
/// Tells the player that an event is on: which one, where it is played and how long it runs,
/// with the way to the World Tour, where it is entered. Without a rotating event today it
/// names the daily high score.
/// </summary>
public sealed class PopupNewEvent : IPopup, IScreenPreview
{
    public const string Intro = "A new event has started! Play it on the World Tour and win its rewards.";

    public Text? eventNameText, locationText, timerText;
    public Button? tourButton, closeButton;
    public BzEventTypeEnum eventType = BzEventTypeEnum.DailyHighScore;

    protected override void Build()
    {
        var dialog = UiKit.Dialog(Content, "Dialog", "NEW EVENT!", closable: true);
        closeButton = dialog.Close;
        eventNameText = UiKit.Label(dialog, "Event", "", TextRole.Title);
        locationText = UiKit.Label(dialog, "Location", "", TextRole.Heading);
        UiKit.BodyText(dialog, "Intro", Intro);
        var ends = UiKit.Row(dialog, "Ends", Skin.Current.SmallSize * 1.3f);
        UiKit.Label(ends, "Caption", "ENDS IN", TextRole.Small).GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        timerText = UiKit.Label(ends, "Timer", "", TextRole.Small);
        timerText.GameObject.AddComponent<ContentSizeFitter>().FitWidth = true;
        tourButton = UiKit.Button(dialog, "WorldTour", "WORLD TOUR", ButtonRole.Primary);
    }

    public override void Prepare()
    {
        base.Prepare();
        tourButton?.OnClick.AddListener(TourOnClick);
        closeButton?.OnClick.AddListener(Dismiss);
    }

    public override void Present(bool forceShow)
    {
        eventType = NewestEvent();
        if (eventNameText is not null)
            eventNameText.Value = EventManager.stringEventNames.GetValueOrDefault(eventType, "").ToUpper(CultureInfo.CurrentCulture);
        if (locationText is not null) locationText.Value = "IN " + EventManager.GetEventLocationName(eventType).ToUpper(CultureInfo.CurrentCulture);
        if (timerText is not null) timerText.Value = WorldTour.CountdownText(eventType);
        base.Present(forceShow);
    }

    /// <summary>Today's rotating event, the first with a record; else the daily high score.</summary>
    static BzEventTypeEnum NewestEvent()
    {
        foreach (var type in (ReadOnlySpan<BzEventTypeEnum>)[BzEventTypeEnum.Distance, BzEventTypeEnum.Punks, BzEventTypeEnum.TimeTrial])
            if (EventManager.IsEventLoaded(type) && !EventManager.HasEventEnded(type)) return type;
        return BzEventTypeEnum.DailyHighScore;
    }

    public void TourOnClick()
    {
        Dismiss();
        Run.AudioManager.PlayMenuForward();
        NMenuManager.DisplayWorldTourMenu();
    }

    public override string ToString() => "New Event";

    /// <summary>Alone, it announces today's event over the main menu.</summary>
    public IEnumerator Preview()
    {
        NMenuManager.DisplayNewEventPopup();
        yield break;
    }
}
