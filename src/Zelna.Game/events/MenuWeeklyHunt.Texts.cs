using System.Globalization;
using Zelna.Engine;
using Zelna.Game.Run;
using Zelna.Game.State;

namespace Zelna.Game.Events;

// What the hunt's screen, the main menu and the in-run screen show of the hunt.
public static partial class MenuWeeklyHunt
{
    /// <summary>The hunt's cut-off: 00:00 on the second-to-last day of the month, set by the frame driver.</summary>
    public static DateTime CutOffDate => GameManager.Instance?.monthlyCollectableCutOffDate ?? DateTime.MinValue;

    /// <summary>Real time left until the cut-off; negative once it has passed.</summary>
    public static TimeSpan TimeToCutOff => LocalTime.ToUtc(CutOffDate) - Clock.UtcNow;

    /// <summary>Tokens still appear and the in-run counter shows: the hunt is on, the costume not won and the cut-off ahead.</summary>
    public static bool ShouldShowCollectablesUI()
    {
        if (!isCollectablesActive)
        {
            QMDebug.Log("MenuCollectables: ShouldShowCollectablesUI: isCollectablesActive is false");
            return false;
        }
        if (HasUnlocked)
        {
            QMDebug.Log("MenuCollectables: ShouldShowCollectablesUI: Has unlocked this skin already");
            return false;
        }
        if (TimeToCutOff.TotalDays <= 0)
        {
            QMDebug.Log("MenuCollectables: ShouldShowCollectablesUI: Days left <= 0");
            return false;
        }
        QMDebug.Log("MenuCollectables: ShouldShowCollectablesUI: Should show!");
        return true;
    }

    /// <summary>"count / next threshold": 10, 25, 50, 75, then the costume's 100.</summary>
    public static string GetAmountString()
    {
        int count = GetCollectablesFound();
        int next = count < prizeAmount3 ? prizeAmount3
            : count < prizeAmount2 ? prizeAmount2
            : count < prizeAmount1 ? prizeAmount1
            : count < prizeAmount0 ? prizeAmount0
            : characterAmount;
        return Fraction(count, next);
    }

    public static string GetCharacterAmountString() => Fraction(GetCollectablesFound(), characterAmount);

    /// <summary>"Collect " and the month's token, upper-cased.</summary>
    public static string CollectLabel => "Collect " + boundTheme?.collectableName.ToUpper(EventDateText.Culture);

    /// <summary>Less than one whole day is left to the cut-off.</summary>
    public static bool TimerAlert => TimeToCutOff.Days < 1;

    /// <summary>The screen's countdown to the cut-off, or the event-over text once it has passed.</summary>
    public static string DayRemainingText => TimeToCutOff > TimeSpan.Zero ? QMUtility.FormattedStringFromTimespan(TimeToCutOff) : EventOverText;

    /// <summary>The bars of tiers 4, 3, 2 and 1, then the costume's: the count over each threshold.</summary>
    public static float TierProgress(int bar) => GetCollectablesFound() / (float)Threshold(bar);

    /// <summary>"count / threshold" under each bar, in the order of <see cref="TierProgress"/>.</summary>
    public static string TierText(int bar) => Fraction(GetCollectablesFound(), Threshold(bar));

    static int Threshold(int bar) => bar switch
    {
        0 => prizeAmount0,
        1 => prizeAmount1,
        2 => prizeAmount2,
        3 => prizeAmount3,
        _ => characterAmount,
    };

    static string Fraction(int count, int of) => string.Format(CultureInfo.InvariantCulture, "{0} / {1}", count, of);
}
