using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;
using Zelna.Game.State.Analytics;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.Platform;

public sealed class PluginControllerTests : IDisposable
{
    readonly TestGame game = new();
    readonly FakeAds ads = new();

    public PluginControllerTests()
    {
        game.SetUpServices();
        QMAdMobManager.Platform = ads;
    }

    public void Dispose() => game.Dispose();

    IEnumerable<string> AdLoadStates() => game.Analytics.Events.Where(e => e.Name == "AdLoadState")
        .Select(e => e["item_name"].Text + " " + e["action"].Text);

    [Fact]
    public void The_ads_are_created_once_and_a_second_call_only_refreshes_consent()
    {
        PluginController.CreateAds();
        PluginController.CreateAds();
        game.StepFrames(5);
        GDPRConsent.IsInEU = true;
        PluginController.CreateAds();

        Assert.Equal(QMAdMobCreationStatus.Created, QMAdMobManager.CreationStatus);
        Assert.Equal(["MetaMediation", "CorvelAdsMediation", "AppLovinMediation", "MintegralMediation"], ads.Units.Select(u => u.GetType().Name));
        Assert.Equal([QMAdMobAnalyticsLog.Module.Rewarded], ads.Created);
        Assert.Equal([false, false, true], ads.Configurations.Select(c => c.IsInEU));
        Assert.Equal((true, 13), ((CorvelAdsMediation)ads.Units[1]).Consent);
    }

    [Fact]
    public void Each_module_reports_only_the_changes_of_its_load_state()
    {
        PluginController.CreateAds();
        var failed = new QMAdMobAnalyticsLog { module = QMAdMobAnalyticsLog.Module.Banner, errorCode = 3, message = "No fill" };
        ads.Events.RaiseModuleLoadFailed(failed);
        ads.Events.RaiseModuleLoadFailed(failed);
        ads.Events.RaiseModuleLoaded(QMAdMobAnalyticsLog.Module.Banner);
        ads.Events.RaiseModuleLoaded(QMAdMobAnalyticsLog.Module.Rewarded);
        ads.Events.RaiseModuleLoaded(QMAdMobAnalyticsLog.Module.Rewarded);
        ads.Events.RaiseModuleLoaded((QMAdMobAnalyticsLog.Module)7);

        Assert.Equal(["Banner FailedToLoad", "Banner Loaded", "Rewarded Loaded"], AdLoadStates());
        var failure = game.Analytics.Events.First(e => e.Name == "AdLoadState");
        Assert.Equal(3L, failure["value"].Long);
        Assert.Equal("No fill", failure["text"].Text);
        Assert.Equal((1, -1, 1), (PluginController.bannerLoadStatus, PluginController.interLoadStatus, PluginController.rewardedLoadStatus));
    }

    [Fact]
    public void A_paid_impression_goes_to_analytics_and_to_attribution()
    {
        var attribution = new AttributionRecorder();
        QMTenjinManager.Platform = attribution;
        PluginController.CreateAds();
        var data = new QMPaidAdImpressionData { valueMicros = 1200, value = 0.0012, currency = "GBP", precision = 2, adUnitId = "ca-app-pub-1", adSource = "Net" };

        ads.Events.RaisePaidAdImpression(data);

        var e = game.Analytics.Events.Single(x => x.Name == "paid_ad_impression");
        Assert.Equal("ca_app_pub_1", e["adunitid"].Text);
        Assert.Equal(1200L, e["valuemicros"].Long);
        Assert.Equal("Net", e["network"].Text);
        Assert.Same(data, attribution.Impressions.Single());
    }

    [Fact]
    public void An_unlocked_achievement_is_logged_with_its_id()
    {
        QMGameServicesManager.Platform = new FakeGameServices();
        PluginController.CreateGameServices();
        game.StepUntil(() => QMGameServicesManager.IsSignedIn == GameServicesSignedIn.SignedIn, 10, "signed in");

        QMGameServicesManager.GetForType(AchievementType.BabySteps)!.UnlockAchievement();
        game.StepFrames(2);

        var e = game.Analytics.Events.Single(x => x.Name == "Multiplier");
        Assert.Equal("zelna.achievement.01", e["value"].Text);
    }
}
