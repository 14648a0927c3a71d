using Zelna.Engine;
using Zelna.Engine.Storage;
using Zelna.Game.State;
using Zelna.Game.State.Save;
using Zelna.Game.UI;

namespace Zelna.Game.Events;

/// <summary>
/// Today's weekday bonus, chosen from the local clock alone. The frame driver's first
/// initialisation builds it; every reader goes through <see cref="CurrentEvent"/>, whose day
/// check rebuilds it as soon as the local date is no longer the one it was built for, so a game
/// left running across midnight, a weekend or a whole week always holds today's bonus. The main
/// menu pays the announcement at most once per local date (<see cref="DisplayDailyEvent"/>).
/// </summary>
public sealed partial class BZDailyEvents : Behaviour
{
    public const string PendingDialogKey = "Key_PendingDialogDateStamp";

    static readonly DateTime NeverShown = new(2000, 1, 1);

    public static BZDailyEvents? Instance { get; private set; }

    /// <summary>The local date the announcement was last shown, as en-GB date-time text.</summary>
    public static QMSaveString pendingDialogDateStamp { get; private set; } = null!;

    public BZEvent? currentEvent;

    /// <summary>The announcement is still owed today.</summary>
    public bool pendingDialog;

    // The local date the current event (or the lack of one) was built for; null before the first build.
    DateTime? builtFor;

    /// <summary>Today's event, after a day check; null on Saturday and Sunday.</summary>
    public BZEvent? CurrentEvent
    {
        get
        {
            CheckForDayChange();
            return currentEvent;
        }
    }

    /// <summary>Rebuilds the event when the local date differs from the one it was built for, whatever it held.</summary>
    public void CheckForDayChange()
    {
        if (builtFor == Clock.Today) return;
        currentEvent = null;
        InitFromLocal();
    }

    /// <summary>The frame driver's first initialisation: today's event and the Thursday mark.</summary>
    public void Initialise()
    {
        CheckForDayChange();
        SetCharacterForDailyEvent();
    }

    /// <summary>Whether an event is held, without a day check.</summary>
    public bool IsEventActive() => currentEvent is not null;

    /// <summary>
    /// Marks this week's Thursday character as on offer while it is Thursday, and clears the mark
    /// from every other Thursday character, so the mark follows the day however long the game has been open.
    /// </summary>
    public void SetCharacterForDailyEvent()
    {
        var offer = Clock.Now.DayOfWeek == DayOfWeek.Thursday ? GetThursdayCharacterOffer() : null;
        if (offerCharacters is null) return;
        foreach (var c in offerCharacters) c.isCurrentlyOnDailyEvent = false;
        if (offer is { iD: > 0 }) offer.isCurrentlyOnDailyEvent = true;
    }

    /// <summary>Makes today's event from these values and owes its announcement unless it was shown today.</summary>
    public void SetEvent(string name, string subtitle, string desc, BZEventType type, float multiplier, int id, int amountOffset)
    {
        currentEvent = new BZEvent
        {
            Name = name,
            Subtitle = subtitle,
            Desc = desc,
            Type = type,
            Multiplier = multiplier,
            ID = id,
            AmountOffset = amountOffset,
            DayOfWeekStarted = GetCurrentDay(),
        };
        builtFor = Clock.Today;
        SetDialogPendingIfNotShownToday();
    }

    public static DayOfWeek GetCurrentDay() => Clock.Now.DayOfWeek;

    /// <summary>The real time left until the next local midnight (23 or 25 hours long on a clock-change day).</summary>
    public static TimeSpan GetTimeRemaining() => LocalTime.ToUtc(Clock.Today.AddDays(1)) - Clock.UtcNow;

    /// <summary>Owes the announcement when the stored stamp is not today; an unreadable stamp counts as never shown.</summary>
    public void SetDialogPendingIfNotShownToday()
    {
        var shown = EventDateText.TryParse(pendingDialogDateStamp.Value, out var stamp) ? stamp : DateTime.MinValue;
        if (shown.Date != Clock.Today) pendingDialog = true;
    }

    /// <summary>The main menu's call: opens the announcement when it is owed, once per local date.</summary>
    public void DisplayDailyEvent()
    {
        CheckForDayChange();
        if (!pendingDialog) return;
        NMenuManager.DisplayDailyEventPopup();
        SetDialogShown();
    }

    public void SetDialogShown()
    {
        pendingDialog = false;
        pendingDialogDateStamp.Value = EventDateText.Format(Clock.Today);
        Prefs.Save();
    }

    protected override void Awake() => Instance = this;

    // Readers check too; this keeps the Thursday mark and the owed announcement on time without one.
    protected override void Update() => CheckForDayChange();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // Handles register on first use in the same order a reset gives them.
    static BZDailyEvents() => ResetStatics();

    internal static void ResetStatics()
    {
        Instance = null;
        pendingDialogDateStamp = QMSaveString.Get(PendingDialogKey, EventDateText.Format(NeverShown), true);
    }
}
