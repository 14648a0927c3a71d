using Zelna.Engine.Storage;
using Zelna.Game.Platform;
using Zelna.Game.State.Analytics;
using Zelna.TestKit;

namespace Zelna.Game.Tests.State.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    TestGame game = new(clock: new FakeClock(new DateTime(2026, 3, 10, 12, 0, 0)));

    public void Dispose() => game.Dispose();

    static QMFirebaseAnalytics Analytics => QMFirebaseManager.Analytics;

    [Fact]
    public void Events_before_set_up_go_out_in_order_before_the_hardware_event()
    {
        Analytics.LogEvent("first");
        Analytics.LogEvent("second", "where", "menu");
        Analytics.LogEvent("third", "metres", 1200L);
        Analytics.LogEvent("fourth", "ratio", 0.5);
        Analytics.LogEvent("fifth", [new QMAnalyticsParameter("a", 1L), new QMAnalyticsParameter("b", "x")]);
        Analytics.LogPageView("MainMenu");
        Assert.Empty(game.Analytics.Events);

        game.SetUpServices();

        Assert.Equal(["first", "second", "third", "fourth", "fifth", "DeviceInfo"], game.Analytics.Names);
        Assert.Equal(AnalyticsParameter.Of("where", "menu"), game.Analytics.Events[1].Parameters[0]);
        Assert.Equal(AnalyticsParameter.Of("metres", 1200L), game.Analytics.Events[2].Parameters[0]);
        Assert.Equal(AnalyticsParameter.Of("ratio", 0.5), game.Analytics.Events[3].Parameters[0]);
        Assert.Equal([AnalyticsParameter.Of("a", 1L), AnalyticsParameter.Of("b", "x")], game.Analytics.Events[4].Parameters);
        Assert.Equal(0, Analytics.QueuedCount);

        Analytics.LogPageView("Shop");
        Assert.Equal(AnalyticsParameter.Of("screen_name", "Shop"), game.Analytics.Events[^1]["screen_name"]);
        Assert.Equal("screen_view", game.Analytics.Events[^1].Name);
    }

    [Fact]
    public void The_queue_keeps_the_newest_thousand()
    {
        for (int i = 0; i < 1005; i++) Analytics.LogEvent("e" + i);
        Assert.Equal(QMFirebaseAnalytics.MaxQueuedEvents, Analytics.QueuedCount);

        QMFirebaseManager.Settings.triggerHardwareEvent = false;
        game.SetUpServices();

        Assert.Equal(1000, game.Analytics.Events.Count);
        Assert.Equal("e5", game.Analytics.Events[0].Name);
        Assert.Equal("e1004", game.Analytics.Events[^1].Name);
    }

    [Fact]
    public void Breadcrumbs_before_set_up_are_dropped_but_keys_pass()
    {
        QMFirebaseManager.Crashlytics.LogEvent("early");
        QMFirebaseManager.Crashlytics.LogException(new InvalidOperationException("early"));
        QMFirebaseManager.Crashlytics.SetCustomKey("Theme", "London");
        Analytics.SetUserProperty("Tier", "gold");

        game.SetUpServices();
        QMFirebaseManager.Crashlytics.LogEvent("late");

        Assert.Equal(["late"], game.CrashReports.Lines);
        Assert.Empty(game.CrashReports.Exceptions);
        Assert.Equal("London", game.CrashReports.CustomKeys["Theme"]);
        Assert.Equal(("Tier", "gold"), game.Analytics.UserProperties[0]);
    }

    [Fact]
    public void The_reference_id_is_made_once_per_install()
    {
        game.SetUpServices();
        string id = Prefs.GetString("QMFirebaseUniqueRefId");
        Assert.Matches("^[a-z0-9]{32}$", id);
        Assert.Equal(("Reference", id), game.Analytics.UserProperties[^1]);
        Assert.Equal(id, game.CrashReports.CustomKeys["Reference"]);

        Prefs.Save();
        var store = game.SavingStore.Reopen();
        game.Dispose();
        game = new TestGame(seed: 99, store: store);
        game.SetUpServices();
        Assert.Equal(id, game.CrashReports.CustomKeys["Reference"]);

        game.Dispose();
        game = new TestGame(seed: 99); // storage cleared
        game.SetUpServices();
        Assert.NotEqual(id, game.CrashReports.CustomKeys["Reference"]);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("9:2:2026", false)]   // 29 days ago
    [InlineData("8:2:2026", true)]    // 30 days ago
    [InlineData("31:2:2024", true)]   // no such date: the minimum
    [InlineData("0:13:2024", true)]
    [InlineData("x:y", true)]         // too short
    [InlineData("x:3:2026", false)]   // an unreadable part counts as 1: 1 March 2026
    public void Device_info_goes_out_at_most_every_thirty_days(string? stored, bool sent)
    {
        game.Clock.SetLocal(new DateTime(2026, 3, 10, 9, 0, 0));
        if (stored is not null) Prefs.SetString("QMFirebaseLastHardwareEvent", stored);

        game.SetUpServices();

        var info = game.Analytics.Events.Where(e => e.Name == "DeviceInfo").ToList();
        Assert.Equal(sent ? 1 : 0, info.Count);
        if (!sent) return;
        Assert.Equal("10:3:2026", Prefs.GetString("QMFirebaseLastHardwareEvent"));
        Assert.Equal(AnalyticsParameter.Of("item_category", "Test CPU"), info[0]["item_category"]);
        Assert.Equal(AnalyticsParameter.Of("item_category2", "Test GPU"), info[0]["item_category2"]);
        Assert.Equal(AnalyticsParameter.Of("item_category3", 8192L), info[0]["item_category3"]);
        Assert.Equal(AnalyticsParameter.Of("item_category4", "540x960"), info[0]["item_category4"]);
    }

    [Fact]
    public void The_hardware_event_can_be_switched_off()
    {
        QMFirebaseManager.Settings.triggerHardwareEvent = false;
        game.SetUpServices();
        Assert.DoesNotContain("DeviceInfo", game.Analytics.Names);
        Assert.False(Prefs.HasKey("QMFirebaseLastHardwareEvent"));
    }

    [Fact]
    public void The_chosen_age_defaults_to_the_base_age_and_tells_listeners()
    {
        int heard = 0;
        AgeVerification.AddListenerAgeUpdated(() => heard++);
        Assert.Equal(13, AgeVerification.SelectedAge);
        Assert.False(AgeVerification.IsUnderage);

        AgeVerification.SelectedAge = 12;

        Assert.True(AgeVerification.IsUnderage);
        Assert.True(AgeVerification.HasSelectedAge);
        Assert.Equal(1, heard);
        Assert.Equal(1, Prefs.GetInt("HasSelectedAgeNew"));
    }

    [Fact]
    public void The_consent_region_flag_is_a_plain_preference()
    {
        Assert.False(GDPRConsent.IsInEU);
        GDPRConsent.IsInEU = true;
        Assert.Equal(1, Prefs.GetInt("IsInEU"));
    }

    [Fact]
    public void The_test_crash_throws_two_seconds_after_set_up_when_asked()
    {
        QMFirebaseManager.Settings.testCrashlytics = true;
        game.SetUpServices();
        game.StepSeconds(1.9f);
        Assert.Empty(game.Errors);
        game.StepSeconds(0.2f);
        Assert.Contains(game.Errors, e => e.Text.Contains("Test Crash! Please Ignore!", StringComparison.Ordinal));
    }
}
