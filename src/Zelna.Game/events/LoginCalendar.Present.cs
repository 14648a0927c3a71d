using Zelna.Engine;
using Zelna.Game.State.Cloud;

namespace Zelna.Game.Events;

// Opening the calendar's popup: the expiry panel, nothing, or today's tick.
public sealed partial class LoginCalendar
{
    /// <summary>What the popup shows when presented.</summary>
    public enum View
    {
        /// <summary>The calendar is closed: the popup is not shown.</summary>
        None,

        /// <summary>The expiry panel (the progress was reset when it was first shown).</summary>
        Expired,

        /// <summary>The calendar with its ticks; <see cref="Presentation.NewTick"/> says which one to animate.</summary>
        Calendar,
    }

    /// <summary>A presentation's outcome: the view, the tick made today (-1 for none), and whether it won the character.</summary>
    public readonly record struct Presentation(View View, int NewTick, bool Completed);

    /// <summary>Seconds a new tick takes to settle from 3.5 times its size.</summary>
    public const float TickSettleSeconds = 0.7f;

    /// <summary>The popup's presentation: on an expired calendar the expiry panel, once resetting the progress; on an open one today's tick.</summary>
    public Presentation Present()
    {
        if (HasEventExpired)
        {
            SetupEventExpriredScreen();
            return new(View.Expired, -1, false);
        }
        if (!IsEventActive) return new(View.None, -1, false);
        int tick = CheckDaysUnlocked();
        if (pushesAfterDayCheck) QMSavingManagement.Push();
        bool completed = daysCompleted.Value >= DaysToComplete;
        if (completed) CompleteEvent();
        return new(View.Calendar, tick, completed);
    }

    /// <summary>The first time only: the progress starts again from zero.</summary>
    public void SetupEventExpriredScreen()
    {
        if (hasShownExpireScreen.Value) return;
        hasShownExpireScreen.Value = true;
        lastCompleteDate.Value = DateTime.MinValue;
        daysCompleted.Value = 0;
    }

    /// <summary>Ticks today once: the first tick at any time, later ones on a later local date. Returns the tick made, or -1.</summary>
    public int CheckDaysUnlocked()
    {
        int ticked = -1;
        if (daysCompleted.Value <= 0)
        {
            ticked = daysCompleted.Value;
            lastCompleteDate.Value = Clock.Now;
            daysCompleted.Value++;
        }
        else if (Clock.Today > lastCompleteDate.Value.Date)
        {
            ticked = daysCompleted.Value;
            lastCompleteDate.Value = Clock.Today;
            daysCompleted.Value++;
        }
        return ticked;
    }

    /// <summary>The twelfth tick: the character is won and selected; the popup then plays the win and shows <see cref="finalMessage"/>.</summary>
    public void CompleteEvent()
    {
        if (Character is not { } c) return;
        c.Unlock();
        c.SetAsSelected();
    }

    /// <summary>A new tick's scale, <paramref name="elapsed"/> seconds after it was made.</summary>
    public static float TickScale(float elapsed) => 3.5f - 2.5f * Math.Clamp(elapsed / TickSettleSeconds, 0f, 1f);
}
