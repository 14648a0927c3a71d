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
    readonly StartupFakes fakes;
    readonly List<float> progress = new();

    public PlatformStartupTests()
    {
        fakes = new StartupFakes(game);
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
        fakes.Services.SignInFrames = 20;
        fakes.Cloud.Stored = StartupFakes.Snapshot("Coins", "900");
        QMSaveInt.Get("Coins", 0, true);

        float seconds = Start();

        Assert.Equal([0f, 0.1f, 0.15f, 0.2f, 0.35f, 0.4f], progress);
        Assert.True(QMFirebaseManager.SetUp);
        Assert.Equal(QMAdMobCreationStatus.Created, QMAdMobManager.CreationStatus);
        Assert.Equal(GameServicesSignedIn.SignedIn, QMGameServicesManager.IsSignedIn);
        Assert.Equal(["Open qmsave", "Read"], fakes.Cloud.Calls);
        Assert.Equal(900, QMSaveInt.Get("Coins", 0, true).Value);
        Assert.True(GameSaveData.cloudSavesEnabled);
        Assert.True(seconds < 1f);
    }

    [Fact]
    public void A_consent_form_holds_the_start_until_it_closes_and_ads_start_only_if_it_allows()
    {
        fakes.Consent.CanRequestAds = false;
        fakes.Consent.ShouldShowConsentForm = true;
        fakes.Consent.FormFrames = null;
        var routine = game.Runtime.StartRoutine(PlatformStartup.Run(progress.Add));
        game.StepFrames(60);

        Assert.True(QMConsentManagement.ConsentFormShowing);
        Assert.Equal(0, fakes.Services.SignIns);

        fakes.Consent.Dismiss();
        game.StepUntil(() => routine.IsDone, 120, "the start-up's end");
        Assert.Equal(1, fakes.Services.SignIns);
        Assert.Equal(QMAdMobCreationStatus.NotCreated, QMAdMobManager.CreationStatus);
    }

    [Fact]
    public void A_dismissed_form_that_allows_ads_starts_them()
    {
        fakes.Consent.CanRequestAds = false;
        fakes.Consent.ShouldShowConsentForm = true;
        fakes.Consent.FormFrames = 10;
        var routine = game.Runtime.StartRoutine(PlatformStartup.Run());
        game.StepFrames(5);
        fakes.Consent.CanRequestAds = true;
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
                fakes.Consent.CanRequestAds = false;
                fakes.Consent.ShouldShowConsentForm = true;
                fakes.Consent.FormFrames = null;
                break;
            case "sign-in": fakes.Services.SignInOutcome = FakeSignIn.Never; break;
            default: fakes.Cloud.Silent = true; break;
        }

        float seconds = Start();

        Assert.InRange(seconds, PlatformStartup.ServiceLimit, PlatformStartup.ServiceLimit + 1f);
        Assert.Equal(0.4f, progress[^1]);
        Assert.Equal(1, fakes.GaveUpWaiting);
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
        fakes.Services.SignInOutcome = FakeSignIn.Refused;
        fakes.Services.Held["zelna.achievement.01"] = new AchievementState(1, true);
        Start();
        Assert.Empty(fakes.Cloud.Calls);
        Assert.False(QMGameServicesManager.GetForType(AchievementType.BabySteps)!.Completed);
    }

    [Fact]
    public void A_signed_in_start_takes_the_services_achievements_and_resets_a_chosen_age()
    {
        fakes.Services.Held["zelna.achievement.01"] = new AchievementState(1, true);
        AgeVerification.SelectedAge = 30;
        Start();
        game.StepFrames(2);
        Assert.True(QMGameServicesManager.GetForType(AchievementType.BabySteps)!.Completed);
        Assert.False(AgeVerification.HasSelectedAge);
        Assert.Equal(13, Engine.Storage.Prefs.GetInt("SelectedAgeNew"));
    }
}
