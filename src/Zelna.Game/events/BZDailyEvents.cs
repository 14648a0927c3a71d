using Zelna.Engine;
using Zelna.Game.Meta;

namespace Zelna.Game.Events;

/// <summary>
/// The weekday event holder. So far it only holds an event handed to it; the calendar that
/// builds one for each day comes later, so with none set there is no event.
/// </summary>
public partial class BZDailyEvents : Behaviour
{
    public static BZDailyEvents? Instance { get; private set; }

    public BZEvent? currentEvent;

    /// <summary>Today's event, after a day-change check; null when there is none.</summary>
    public BZEvent? CurrentEvent
    {
        get
        {
            CheckForDayChange();
            return currentEvent;
        }
    }

    public void CheckForDayChange() { }

    /// <summary>Builds the week's events from the calendar; none until the calendar is built.</summary>
    public static void Initialise() { }

    /// <summary>The character offered on Thursdays; none until the weekday events are built.</summary>
    public CharacterData? GetThursdayCharacterOffer() => null;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    internal static void ResetStatics() => Instance = null;
}
