using System.Globalization;
using Zelna.Engine;
using Zelna.Game.Meta;
using Zelna.Game.State.Save;

namespace Zelna.Game.Events;

/// <summary>
/// A seasonal login calendar: each local date on which its popup is opened inside the window
/// ticks one day, and the twelfth tick wins the calendar's character. Progress belongs to the
/// window it was earned in: once that window can no longer be completed (too few days left, or
/// it has ended, in this year or an earlier one) the popup shows its expiry panel once and the
/// progress starts again from zero. Windows follow the clock's current year, so a game left
/// open across a year's end moves on to the next year's window.
/// </summary>
public sealed partial class LoginCalendar
{
    public const int DaysToComplete = 12;

    /// <summary>Dates in or before this year mean "never ticked" (the stored minimum date, or a reset).</summary>
    const int LastUnsetYear = 2018;

    readonly (int Month, int Day) start, end;

    LoginCalendar((int Month, int Day) start, (int Month, int Day) end, CharacterNames character, string keyPrefix, bool cloud,
        string winState, string finalMessage, bool pushesAfterDayCheck = false)
    {
        this.pushesAfterDayCheck = pushesAfterDayCheck;
        this.start = start;
        this.end = end;
        this.character = character;
        this.winState = winState;
        this.finalMessage = finalMessage;
        string expiredKey = keyPrefix == "Astrozelna" ? "hasShownExpireScreen" : keyPrefix + "hasShownExpireScreen";
        hasShownExpireScreen = QMSaveBool.Get(expiredKey, false, cloud);
        lastCompleteDate = QMSaveDateTime.Get(keyPrefix + "LastComplete", null, cloud);
        daysCompleted = QMSaveInt.Get(keyPrefix + "DaysCompleted", 0, cloud);
    }

    /// <summary>1 June to 15 July; wins Astrozelna; kept in the cloud snapshot.</summary>
    public static LoginCalendar Astrozelna { get; private set; } = null!;

    /// <summary>1 to 31 December; wins the Snowman; kept on the device only.</summary>
    public static LoginCalendar Xmas { get; private set; } = null!;

    public readonly CharacterNames character;

    /// <summary>Each day check sends the cloud snapshot (the Christmas calendar's).</summary>
    public readonly bool pushesAfterDayCheck;

    /// <summary>The win animation's state, and the message shown once it has played.</summary>
    public readonly string winState, finalMessage;

    public readonly QMSaveBool hasShownExpireScreen;
    public readonly QMSaveDateTime lastCompleteDate;
    public readonly QMSaveInt daysCompleted;

    /// <summary>This year's window, both ends at 00:00: the calendar is open from the start to the end instant.</summary>
    public DateTime eventStartDate => WindowStart(Clock.Now.Year);

    public DateTime eventEndDate => WindowEnd(Clock.Now.Year);

    public CharacterData? Character => BZCharacterData.Instance?.GetDataForType(character);

    bool IsWon => Character is { IsUnlocked: true };

    bool HasProgress => daysCompleted.Value > 0 && lastCompleteDate.Value.Year > LastUnsetYear;

    /// <summary>The end of the window the progress was earned in; this year's without progress.</summary>
    DateTime ProgressWindowEnd => WindowEnd(HasProgress ? lastCompleteDate.Value.Year : Clock.Now.Year);

    /// <summary>Too few days are left in the progress's window to reach twelve ticks.</summary>
    bool CannotComplete => ProgressWindowEnd.AddDays(daysCompleted.Value - DaysToComplete) < Clock.Today;

    /// <summary>The calendar is open: not won, still completable and now inside this year's window. Clears the expiry flag.</summary>
    public bool IsEventActive
    {
        get
        {
            if (IsWon || CannotComplete) return false;
            var now = Clock.Now;
            if (now < eventStartDate || now > eventEndDate) return false;
            ClearExpiryShown();
            return true;
        }
    }

    /// <summary>The progress's window can no longer be completed, or has ended.</summary>
    public bool HasEventExpired => !IsWon && (CannotComplete || Clock.Now > ProgressWindowEnd);

    /// <summary>A ticked calendar owes today's tick, and no expiry panel has been shown (the main menu then opens it).</summary>
    public bool CheckIfNewDayUnlocked() =>
        lastCompleteDate.Value.Year > LastUnsetYear && Clock.Today > lastCompleteDate.Value.Date && !hasShownExpireScreen.Value;

    /// <summary>"EVENT EXPIRES IN {days} DAYS", the days component of the time to this year's end.</summary>
    public string ExpireText => string.Format(CultureInfo.InvariantCulture, "EVENT EXPIRES IN {0} DAYS", (eventEndDate - Clock.Now).Days);

    /// <summary>Days still to tick.</summary>
    public int DaysLeft => DaysToComplete - daysCompleted.Value;

    // Read on every main-menu check: written only when set, so the cloud record is not stamped each time.
    void ClearExpiryShown()
    {
        if (hasShownExpireScreen.Value) hasShownExpireScreen.Value = false;
    }

    DateTime WindowStart(int year) => new(year, start.Month, start.Day);

    DateTime WindowEnd(int year) => new(year, end.Month, end.Day);

    // Handles register on first use in the same order a reset gives them.
    static LoginCalendar() => ResetStatics();

    internal static void ResetStatics()
    {
        Astrozelna = new((6, 1), (7, 15), CharacterNames.Astrozelna, "Astrozelna", true, "AstrozelnaWin", "You have unlocked Astrozelna.\nEnjoy!");
        Xmas = new((12, 1), (12, 31), CharacterNames.Snowman, "Xmas", false, "SnowmanWin", "You have unlocked Snowman.\nEnjoy!",
            pushesAfterDayCheck: true);
    }
}
