using Zelna.Engine;
using Zelna.Engine.Storage;
using Zelna.Game.Run.Themes;

namespace Zelna.Game.Events;

// Deciding the records: the daily high score every day, the three rotating events on a
// five-day pattern counted from 7 April 2023.
public sealed partial class EventManager
{
    public const string LastEventUsedKey = "LastEventUsed";

    public static readonly DateTime PatternStart = new(2023, 4, 7);

    /// <summary>
    /// The day of the five-day pattern: whole local days since the pattern's start, remainder by 5
    /// with the sign of the dividend, so every date before the start gives 0 or a negative day.
    /// </summary>
    public static int PatternDay(DateTime now) => (int)(now - PatternStart).TotalDays % 5;

    /// <summary>Decides all four records from the local clock.</summary>
    public static void CheckEvents()
    {
        decidedFor = Clock.Today;
        instance?.ValidateTargets();
        int d = PatternDay(Clock.Now);
        CheckDaily();
        CheckPunkBash(d);
        CheckDistance(d);
        CheckTimeTrial(d);
    }

    /// <summary>The stored daily record while it is today's or still pays out; else a fresh one for today.</summary>
    public static void CheckDaily()
    {
        var today = Clock.Today;
        var stored = ZelnaRunEvent.LoadEvent(BzEventTypeEnum.DailyHighScore);
        if (stored is not null && (stored.startTime >= today || stored.IsAnythingClaimable()))
        {
            dailyScoreEvent = stored;
            return;
        }
        dailyScoreEvent = new ZelnaRunEvent();
        dailyScoreEvent.GenerateNewEvent(BzEventTypeEnum.DailyHighScore, today, today.AddDays(1), BZTheme.ThemeEnum.Russia);
    }

    /// <summary>Punks: off on pattern day 3; a 4-day window over days 4, 0, 1 and 2.</summary>
    public static bool CheckPunkBash(int d) =>
        (punkBashEvent = CheckRotating(BzEventTypeEnum.Punks, d == 3, d == 4 ? (0, 4) : (-(d + 1), 3 - d))) is not null;

    /// <summary>Distance: off on pattern days 0 and 1; a 3-day window over days 2, 3 and 4.</summary>
    public static bool CheckDistance(int d) =>
        (distanceEvent = CheckRotating(BzEventTypeEnum.Distance, d is 0 or 1, (2 - d, 5 - d))) is not null;

    /// <summary>Time trial: off on pattern days 3 and 4; a 3-day window over days 0, 1 and 2.</summary>
    public static bool CheckTimeTrial(int d) =>
        (timeTrialEvent = CheckRotating(BzEventTypeEnum.TimeTrial, d is 3 or 4, (-d, 3 - d))) is not null;

    /// <summary>
    /// A record that still pays out always stays. Otherwise on an off day there is none, and on an
    /// active day the stored one stays while it belongs to this cycle, else a new window opens at
    /// the next location of the rotation. <paramref name="window"/> is in days from today.
    /// </summary>
    static ZelnaRunEvent? CheckRotating(BzEventTypeEnum type, bool offDay, (int Start, int End) window)
    {
        var today = Clock.Today;
        var stored = ZelnaRunEvent.LoadEvent(type);
        bool claimable = stored?.IsAnythingClaimable() ?? false;
        if (offDay) return claimable ? stored : null;
        if (stored is not null && (stored.startTime >= today.AddDays(-4) || claimable)) return stored;

        var record = new ZelnaRunEvent();
        record.GenerateNewEvent(type, today.AddDays(window.Start), today.AddDays(window.End), (BZTheme.ThemeEnum)GenerateTheme());
        return record;
    }

    /// <summary>Decides one type again (after a claim-all) and has the World Tour rebuild its panels.</summary>
    public static bool CreateNewEvent(BzEventTypeEnum type)
    {
        instance?.ValidateTargets();
        int d = PatternDay(Clock.Now);
        WorldTour.eventsInitialised = false;
        switch (type)
        {
            case BzEventTypeEnum.DailyHighScore:
                CheckDaily();
                return true;
            case BzEventTypeEnum.Distance:
                return CheckDistance(d);
            case BzEventTypeEnum.Punks:
                return CheckPunkBash(d);
            case BzEventTypeEnum.TimeTrial:
                return CheckTimeTrial(d);
            default:
                return false;
        }
    }

    /// <summary>
    /// The next location of the rotation: themes 1 to 11 in turn, never 0 and never the current
    /// month's own (month m's theme is m - 1), so December goes from 10 straight to 1.
    /// </summary>
    public static int GenerateTheme()
    {
        int next = Prefs.GetInt(LastEventUsedKey, 1) + 1;
        if (next is < 1 or >= 12) next = 1;
        int month = Clock.Now.Month;
        if (month != next + 1)
        {
            Prefs.SetInt(LastEventUsedKey, next);
            return next;
        }
        Prefs.SetInt(LastEventUsedKey, month);
        return month == 12 ? GenerateTheme() : month;
    }
}
