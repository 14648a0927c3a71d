using System.Text.Json;
using Zelna.Engine.Platform;
using Zelna.Game.Platform;
using Zelna.Game.Platform.Notifications;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Platform;

public sealed class NotificationScheduleTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zelna-notifications-").FullName;
    TestGame game;
    ShowNotification schedule;

    public NotificationScheduleTests() => (game, schedule) = Start(new DateTime(2026, 3, 10, 12, 0, 0));

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    (TestGame, ShowNotification) Start(DateTime local)
    {
        var g = new TestGame(clock: new FakeClock(local), dataFolder: folder);
        return (g, new GameObject("Notifications").AddComponent<ShowNotification>());
    }

    void At(DateTime local)
    {
        game.Dispose();
        (game, schedule) = Start(local);
    }

    Dictionary<int, ScheduledNotification> Scheduled()
    {
        schedule.SetUpNotifications();
        return QMNotificationsManager.Platform.Scheduled.ToDictionary(n => n.Id);
    }

    sealed class OldPhone : INativeUtilsPlatform
    {
        public int SystemApiLevel => 22;

        public void OpenStorePage(string address) { }
    }

    [Theory]
    [InlineData("2026-03-09 09:00", "2026-03-16 08:30")] // a Monday after 08:30: next week's
    [InlineData("2026-03-09 08:00", "2026-03-09 08:30")] // before it: the same day
    [InlineData("2026-03-15 20:00", "2026-03-16 08:30")] // a Sunday: the next day
    public void The_Monday_notifications_start_at_the_next_Monday_morning_a_week_apart(string now, string first)
    {
        At(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        var s = Scheduled();
        var monday = DateTime.Parse(first, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Enumerable.Range(0, 5).Select(k => monday.AddDays(7 * k)), Enumerable.Range(3, 5).Select(id => s[id].Fires));
        Assert.Null(s[3].Repeat);
        Assert.Equal(TimeSpan.FromDays(7), s[8].Repeat);
    }

    [Fact]
    public void The_whole_schedule_of_a_Tuesday_noon()
    {
        var s = Scheduled();

        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35], s.Keys.Order());
        Assert.Equal(new DateTime(2026, 3, 10, 16, 0, 0), s[2].Fires);
        Assert.Equal(("Return to Brustle Zelna Run!", "Brustle Zelna needs your help!"), (s[2].Title, s[2].Text));
        Assert.Equal(new DateTime(2026, 3, 17, 8, 30, 0), s[8].Fires);
        Assert.Equal(new DateTime(2026, 3, 11, 8, 30, 0), s[9].Fires);
        Assert.Equal(new DateTime(2026, 3, 12, 8, 30, 0), s[10].Fires);
        // March is this month: its own destination comes round next year, April's this year.
        Assert.Equal(new DateTime(2027, 3, 1, 10, 0, 0), s[26].Fires);
        Assert.Equal(new DateTime(2026, 4, 1, 10, 0, 0), s[27].Fires);
        Assert.Equal(new DateTime(2027, 1, 1, 10, 0, 0), s[24].Fires);
        Assert.Equal("🇲🇽 Mexico is here! Play now! 🇲🇽", s[26].Title);
        Assert.Equal("New Destination available: Mexico! 🇲🇽", s[26].Text);
    }

    [Fact]
    public void In_June_the_June_destination_is_a_year_away()
    {
        At(new DateTime(2026, 6, 15, 12, 0, 0));
        var s = Scheduled();
        Assert.Equal(new DateTime(2027, 6, 1, 10, 0, 0), s[29].Fires);
        Assert.Equal(new DateTime(2026, 7, 1, 10, 0, 0), s[30].Fires);
    }

    [Fact]
    public void An_older_phone_has_the_destination_texts_without_emoji()
    {
        QMNativeUtilsManager.Platform = new OldPhone();
        var s = Scheduled();
        Assert.Equal(("Kon'nichiwa! Tokyo is here!", "New Destination: Tokyo!"), (s[32].Title, s[32].Text));
    }

    [Theory]
    [InlineData(0, 2, 4, 5)]
    [InlineData(2, 5, 2, 3)] // the Distance event's start day: its next start is a whole cycle away
    [InlineData(4, 3, 5, 1)]
    public void The_event_notifications_follow_the_five_day_pattern(int d, int distanceIn, int punksIn, int trialIn)
    {
        var day = ShowNotification.EventPatternStart.AddDays(5 * 300 + d).AddHours(12);
        At(day);
        var s = Scheduled();

        Assert.Equal(day.Date.AddDays(distanceIn).AddHours(9), s[16].Fires);
        Assert.Equal(day.Date.AddDays(distanceIn + 2).AddHours(16), s[17].Fires);
        Assert.Equal(day.Date.AddDays(punksIn).AddHours(9.5), s[18].Fires);
        Assert.Equal(day.Date.AddDays(punksIn + 3).AddHours(16.5), s[19].Fires);
        Assert.Equal(day.Date.AddDays(trialIn).AddHours(10), s[20].Fires);
        Assert.Equal(day.Date.AddDays(trialIn + 2).AddHours(17), s[21].Fires);
        Assert.Equal(("CAN YOU GO THE DISTANCE?", "TIME IS RUNNING OUT!"), (s[16].Title, s[17].Title));
        Assert.False(s.ContainsKey(22));
    }

    [Fact]
    public void A_claimable_event_tier_adds_the_rewards_notice_the_day_after_the_next_time_trial_starts()
    {
        var trial = new Zelna.Game.Events.ZelnaRunEvent { currentScore = 500 };
        trial.rewardTiers.Add(new Zelna.Game.Events.ZelnaRunEvent.RewardTier { targetScore = 100 });
        Zelna.Game.Events.EventManager.timeTrialEvent = trial;

        var s = Scheduled();

        Assert.Equal(s[20].Fires.Date.AddDays(1).AddHours(12), s[22].Fires);
        Assert.Equal(("REWARDS READY", "Collect your event rewards!"), (s[22].Title, s[22].Text));
    }

    [Fact]
    public void A_notification_at_or_before_now_is_not_scheduled()
    {
        // Before the events' pattern began every event "starts" today: at 09:00 (past), 09:30 (now) and 10:00.
        At(new DateTime(2023, 1, 3, 9, 30, 0));
        var s = Scheduled();
        Assert.False(s.ContainsKey(16));
        Assert.False(s.ContainsKey(18));
        Assert.Equal(new DateTime(2023, 1, 3, 10, 0, 0), s[20].Fires);
        Assert.True(s.ContainsKey(17));
        Assert.All(s.Values, n => Assert.True(n.Fires > game.Clock.LocalNow));
    }

    [Fact]
    public void A_Monday_text_without_a_mark_is_sent_unchanged_for_all_five_weeks()
    {
        var s = Scheduled();
        Assert.All(Enumerable.Range(3, 5), id => Assert.Equal(Zelna.Game.State.RemoteConfig.QMRemoteConfigData.MondayNotifText, s[id].Text));
    }

    [Fact]
    public void The_schedule_file_is_written_when_the_window_loses_focus_and_emptied_when_it_returns()
    {
        string file = Path.Combine(folder, ScheduleFileNotifications.FileName);
        var app = game.Runtime.Module<ApplicationModule>();

        app.ReportWindowFocus(false);
        using (var doc = JsonDocument.Parse(File.ReadAllText(file)))
        {
            var first = doc.RootElement.GetProperty("notifications")[0];
            Assert.Equal(2, first.GetProperty("id").GetInt32());
            Assert.Equal("2026-03-10T16:00:00+00:00", first.GetProperty("fires").GetString());
            Assert.Equal("daily", first.GetProperty("repeats").GetString());
            Assert.Equal("Return to Brustle Zelna Run!", first.GetProperty("title").GetString());
            Assert.Equal(32, doc.RootElement.GetProperty("notifications").GetArrayLength());
        }

        app.ReportWindowFocus(true);
        Assert.Contains("\"notifications\": []", File.ReadAllText(file));

        app.ReportClosing();
        Assert.Contains("\"id\": 35", File.ReadAllText(file));
    }
}
