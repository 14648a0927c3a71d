using Zelna.Game.Events;
using Zelna.Game.State;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.Platform.Notifications;

/// <summary>
/// The local notifications that bring a player back: a daily reminder, the weekday bonuses, each
/// month's new destination and the rotating events' starts, last days and claimable rewards.
/// The whole schedule is rebuilt from the clock, the remote texts and the event records each
/// time the window loses focus (or the game pauses or closes without a focus change) and
/// cancelled when it comes back.
/// </summary>
public sealed partial class ShowNotification : Behaviour
{
    /// <summary>The first day of the events' five-day pattern.</summary>
    public static readonly DateTime EventPatternStart = new(2023, 4, 7);

    static readonly int[] DistanceDays = [2, 1, 5, 4, 3];
    static readonly int[] PunkDays = [4, 3, 2, 1, 5];
    static readonly int[] TimeTrialDays = [5, 4, 3, 2, 1];

    const string EndingTitle = "TIME IS RUNNING OUT!";
    const string EndingText = "Zelna's latest adventure ends today!";

    bool scheduled;

    public static ShowNotification? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            scheduled = false;
            QMNotificationsManager.CancelAllNotifications();
        }
        else SetUpNotifications();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !scheduled) SetUpNotifications();
    }

    public void SetUpNotifications()
    {
        scheduled = true;
        QMNotificationsManager.Platform.CancelAll();
        var now = Clock.Now;
        Calendar(2, QMNotificationSchedule.Daily(16, 0), "Return to Brustle Zelna Run!", "Brustle Zelna needs your help!");
        WeekdayNotifications(now);
        MonthlyDestinations(now);
        EventNotifications(now);
        QMNotificationsManager.SaveSchedule();
    }

    void WeekdayNotifications(DateTime now)
    {
        var daily = BZDailyEvents.Instance;
        Weekly(3, now, DayOfWeek.Monday, QMRemoteConfigData.MondayNotifTitle, QMRemoteConfigData.MondayNotifText, d => daily?.GetMondayCharacterOfferFromDate(d));
        Calendar(8, QMNotificationSchedule.Weekly(DayOfWeek.Tuesday, 8, 30), QMRemoteConfigData.TuesdayNotifTitle, QMRemoteConfigData.TuesdayNotifText);
        Calendar(9, QMNotificationSchedule.Weekly(DayOfWeek.Wednesday, 8, 30), QMRemoteConfigData.WednesdayNotifTitle, QMRemoteConfigData.WednesdayNotifText);
        Weekly(10, now, DayOfWeek.Thursday, QMRemoteConfigData.ThursdayNotifTitle, QMRemoteConfigData.ThursdayNotifText, d => daily?.GetThursdayCharacterFromDate(d));
        Calendar(15, QMNotificationSchedule.Weekly(DayOfWeek.Friday, 8, 30), QMRemoteConfigData.FridayNotifTitle, QMRemoteConfigData.FridayNotifText);
    }

    /// <summary>Five one-off notifications, a week apart, each naming the character on offer that week.</summary>
    static void Weekly(int firstId, DateTime now, DayOfWeek day, string title, string text, Func<DateTime, Meta.CharacterData?> character)
    {
        var first = QMUtility.GetNextOccurringDay(now, day, new TimeSpan(8, 30, 0));
        for (int k = 0; k < 5; k++)
        {
            var fires = first.AddDays(7 * k);
            string body = character(fires) is { } c ? text.Replace("&&&", c.name.ToUpperInvariant(), StringComparison.Ordinal) : text;
            At(firstId + k, now, fires, title, body);
        }
    }

    static void MonthlyDestinations(DateTime now)
    {
        bool emoji = QMNativeUtilsManager.SystemAPIVersion() > 22;
        for (int month = 1; month <= 12; month++)
        {
            int year = month > now.Month ? now.Year : now.Year + 1;
            var (title, body) = GetNotificationText(month, emoji);
            At(month + 23, now, new DateTime(year, month, 1, 10, 0, 0), title, body);
        }
    }

    static void EventNotifications(DateTime now)
    {
        int d = (int)(now - EventPatternStart).TotalDays % 5;
        bool known = d is >= 0 and <= 4;
        var today = now.Date;
        var distance = today.AddDays(known ? DistanceDays[d] : 0);
        var punks = today.AddDays(known ? PunkDays[d] : 0);
        var trial = today.AddDays(known ? TimeTrialDays[d] : 0);

        At(16, now, distance.AddHours(9), "CAN YOU GO THE DISTANCE?", "A new Zelna event starts today!!");
        At(17, now, distance.AddDays(2).AddHours(16), EndingTitle, EndingText);
        At(18, now, punks.AddHours(9.5), "TIME TO DE-STRESS", "Zelna's new Punk Bashing challenge has arrived!");
        At(19, now, punks.AddDays(3).AddHours(16.5), EndingTitle, EndingText);
        At(20, now, trial.AddHours(10), "BE FAST OR BE LAST!", "Take Zelna on a speed run today!");
        At(21, now, trial.AddDays(2).AddHours(17), EndingTitle, EndingText);
        if (EventManager.IsAnythingClaimable()) At(22, now, trial.AddDays(1).AddHours(12), "REWARDS READY", "Collect your event rewards!");
    }

    /// <summary>A one-off notification at a local time, as a span from now.</summary>
    static void At(int id, DateTime now, DateTime fires, string title, string body) =>
        QMNotificationsManager.ScheduleNotification(new QMBasicNotificationData { id = id, title = title, contents = body, trigger = new QMIntervalTrigger(fires - now, false) });

    static void Calendar(int id, QMNotificationSchedule schedule, string title, string body) =>
        QMNotificationsManager.ScheduleNotification(new QMBasicNotificationData { id = id, title = title, contents = body, trigger = new QMCalendarTrigger(schedule, true) });

    internal static void ResetStatics() => Instance = null;
}
