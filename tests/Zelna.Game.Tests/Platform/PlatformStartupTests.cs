using Zelna.Engine.Routines;
using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.Platform;

public sealed class PlatformStartupTests : IDisposable
{
    readonly TestGame game = new();
    readonly FakeConsent consent = new();
    readonly FakeGameServices services = new();
    readonly FakeSavedGames cloud = new();
    readonly FakeAds ads = new();
    readonly List<float> progress = new();
    readonly List<string> warnings = new();

    public PlatformStartupTests()
    {
        game.Runtime.LogWritten += e =>
        {
            if (e.Type == LogType.Warning) warnings.Add(e.Text);
        };
        QMConsentManagement.Platform = consent;
        QMGameServicesManager.Platform = services;
        QMAdMobManager.Platform = ads;
        QMSavingManagement.Client = cloud;
    }

    public void Dispose() => game.Dispose();

    /// <summary>Runs the start to its end and returns the seconds it took.</summary>
    float Start(int maxFrames = 3000)
    {
        var routine = game.Runtime.StartRoutine(PlatformStartup.Run(progress.Add));
        int frames = game.StepUntil(() => routine.IsDone, maxFrames, "the start-up's end");
        return frames * game.FrameTime;
    }

    [Fact]
    public void Every_service_starts_in_order_and_the_cloud_is_pulled_after_the_sign_in()
    {
        services.SignInFrames = 20;
        cloud.Stored = Snapshot("Coins", "900");
        QMSaveInt.Get("Coins", 0, true);

        float seconds = Start();

        Assert.Equal([0f, 0.1f, 0.15f, 0.2f, 0.35f, 0.4f], progress);
        Assert.True(QMFirebaseManager.SetUp);
        Assert.Equal(QMAdMobCreationStatus.Created, QMAdMobManager.CreationStatus);
        Assert.Equal(GameServicesSignedIn.SignedIn, QMGameServicesManager.IsSignedIn);
        Assert.Equal(["Open qmsave", "Read"], cloud.Calls);
        Assert.Equal(900, QMSaveInt.Get("Coins", 0, true).Value);
        Assert.True(GameSaveData.cloudSavesEnabled);
        Assert.True(seconds < 1f);
    }

    [Fact]
    public void A_consent_form_holds_the_start_until_it_closes_and_ads_start_only_if_it_allows()
    {
        consent.CanRequestAds = false;
        consent.ShouldShowConsentForm = true;
        consent.FormFrames = null;
        var routine = game.Runtime.StartRoutine(PlatformStartup.Run(progress.Add));
        game.StepFrames(60);

        Assert.True(QMConsentManagement.ConsentFormShowing);
        Assert.Equal(0, services.SignIns);

        consent.Dismiss();
        game.StepUntil(() => routine.IsDone, 120, "the start-up's end");
        Assert.Equal(1, services.SignIns);
        Assert.Equal(QMAdMobCreationStatus.NotCreated, QMAdMobManager.CreationStatus);
    }

    [Fact]
    public void A_dismissed_form_that_allows_ads_starts_them()
    {
        consent.CanRequestAds = false;
        consent.ShouldShowConsentForm = true;
        consent.FormFrames = 10;
        var routine = game.Runtime.StartRoutine(PlatformStartup.Run());
        game.StepFrames(5);
        consent.CanRequestAds = true;
        game.StepUntil(() => routine.IsDone, 120, "the start-up's end");
        game.StepFrames(5);
        Assert.Equal(QMAdMobCreationStatus.Created, QMAdMobManager.CreationStatus);
    }

    [Theory]
    [InlineData("consent")]
    [InlineData("sign-in")]
    [InlineData("cloud")]
    public void A_service_that_never_answers_delays_the_start_by_its_limit_only(string silent)
    {
        switch (silent)
        {
            case "consent":
                consent.CanRequestAds = false;
                consent.ShouldShowConsentForm = true;
                consent.FormFrames = null;
                break;
            case "sign-in": services.SignInOutcome = FakeSignIn.Never; break;
            default: cloud.Silent = true; break;
        }

        float seconds = Start();

        Assert.InRange(seconds, PlatformStartup.ServiceLimit, PlatformStartup.ServiceLimit + 1f);
        Assert.Equal(0.4f, progress[^1]);
        Assert.Single(warnings, w => w.Contains("going on without it", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_remote_settings_the_start_waits_five_seconds_then_goes_on_with_defaults()
    {
        game.Services.DependencyStatus = ServiceDependencyStatus.UnavailableMissing;
        float seconds = Start();
        Assert.InRange(seconds, PlatformStartup.RemoteSettingsLimit, PlatformStartup.RemoteSettingsLimit + 1f);
        Assert.False(QMFirebaseManager.SetUp);
    }

    [Fact]
    public void Without_a_sign_in_there_is_no_achievement_load_and_no_pull()
    {
        services.SignInOutcome = FakeSignIn.Refused;
        services.Held["zelna.achievement.01"] = new AchievementState(1, true);
        Start();
        Assert.Empty(cloud.Calls);
        Assert.False(QMGameServicesManager.GetForType(AchievementType.BabySteps)!.Completed);
    }

    [Fact]
    public void A_signed_in_start_takes_the_services_achievements_and_resets_a_chosen_age()
    {
        services.Held["zelna.achievement.01"] = new AchievementState(1, true);
        AgeVerification.SelectedAge = 30;
        Start();
        game.StepFrames(2);
        Assert.True(QMGameServicesManager.GetForType(AchievementType.BabySteps)!.Completed);
        Assert.False(AgeVerification.HasSelectedAge);
        Assert.Equal(13, Engine.Storage.Prefs.GetInt("SelectedAgeNew"));
    }

    static byte[] Snapshot(string key, string raw)
    {
        var s = new CloudSnapshot();
        s.AddValue(key, (int)QMSaveStorage.Int, Clock.UtcNow.Ticks + 1, raw);
        return CloudSnapshotJson.Write(s);
    }
}
