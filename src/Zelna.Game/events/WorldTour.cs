using System.Globalization;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.State;

namespace Zelna.Game.Events;

/// <summary>
/// What the World Tour and its event popup show, kept here so the screens only read it: the four
/// event slots, the countdowns, the popup's title and its claim-all. The slots are assigned once
/// and kept until a claim-all, or a new day's records, asks for them again.
/// </summary>
public static class WorldTour
{
    public const int SlotCount = 4;

    /// <summary>The slots are assigned; cleared whenever the records are decided again.</summary>
    public static bool eventsInitialised;

    static readonly BzEventTypeEnum[] slots = [BzEventTypeEnum.None, BzEventTypeEnum.None, BzEventTypeEnum.None, BzEventTypeEnum.None];

    /// <summary>The event in each slot, None for a slot that shows no event; assigned on first read after a change.</summary>
    public static ReadOnlySpan<BzEventTypeEnum> Slots
    {
        get
        {
            if (!eventsInitialised) AssignSlots();
            return slots;
        }
    }

    /// <summary>The daily high score in slot 0; Distance, Punks and TimeTrial, those with a record, in the next free slots.</summary>
    public static void AssignSlots()
    {
        Array.Fill(slots, BzEventTypeEnum.None);
        int next = 0;
        foreach (var type in (ReadOnlySpan<BzEventTypeEnum>)[BzEventTypeEnum.DailyHighScore, BzEventTypeEnum.Distance, BzEventTypeEnum.Punks, BzEventTypeEnum.TimeTrial])
            if (EventManager.IsEventLoaded(type)) slots[next++] = type;
        eventsInitialised = true;
    }

    /// <summary>An event's time left as "{hours}h {minutes}m", zero once its end has passed.</summary>
    public static string CountdownText(BzEventTypeEnum type) => CountdownText(MinutesLeft(type));

    /// <summary>The countdown of a number of whole minutes: screens make its text only when the minutes change.</summary>
    public static string CountdownText(long minutesLeft) =>
        string.Format(CultureInfo.InvariantCulture, "{0}h {1}m", minutesLeft / 60, minutesLeft % 60);

    /// <summary>Whole minutes left until an event's end; zero once it has passed.</summary>
    public static long MinutesLeft(BzEventTypeEnum type)
    {
        var left = LocalTime.ToUtc(EventManager.GetEventEndTime(type)) - Clock.UtcNow;
        return left < TimeSpan.Zero ? 0 : (long)left.TotalMinutes;
    }

    /// <summary>The season's time left, to the day after the hunt's cut-off, as "{days}d {hours}h" (negative once past).</summary>
    public static string SeasonEndText()
    {
        var cutOff = GameManager.Instance?.monthlyCollectableCutOffDate ?? Clock.Today;
        var left = LocalTime.ToUtc(cutOff.AddDays(1)) - Clock.UtcNow;
        return string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", left.Days, left.Hours);
    }

    /// <summary>The event popup's title, with the leading blank it is written with.</summary>
    public static string EventTitle(BzEventTypeEnum type) => type == BzEventTypeEnum.DailyHighScore
        ? " Daily High Score"
        : " " + EventManager.GetEventLocationName(type) + " " + EventManager.stringEventNames.GetValueOrDefault(type, "");

    /// <summary>
    /// The popup's claim-all: every reached tier not gated by a video, in tier order, then the
    /// event is decided again. False when the type has no record any more (an off day with
    /// nothing left to claim), and the popup goes back to the World Tour.
    /// </summary>
    public static bool ClaimAll(BzEventTypeEnum type)
    {
        var row = new HighScoreTier();
        int count = EventManager.GetEventFromType(type)?.rewardTiers.Count ?? 0;
        for (int i = 0; i < count; i++)
        {
            row.Initialise(type, i);
            if (row.IsClaimable) row.Claim();
        }
        return EventManager.CreateNewEvent(type);
    }

    internal static void ResetStatics()
    {
        eventsInitialised = false;
        Array.Fill(slots, BzEventTypeEnum.None);
    }
}
