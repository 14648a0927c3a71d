using Zelna.Game.Platform.Ads;
using Zelna.Game.Run;
using Zelna.Game.UI;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Platform;

/// <summary>
/// The game's glue to its plug-ins: starts the ads (once; later calls only refresh consent)
/// and the game services, and routes their events into the game: the advert blocker and banner
/// label, the sound during a full-screen advert, paid impressions, each ad module's load state
/// and unlocked achievements.
/// </summary>
public static partial class PluginController
{
    /// <summary>Each ad module's last reported state: -1 nothing yet, 1 loaded, 0 failed.</summary>
    public static int bannerLoadStatus = -1, interLoadStatus = -1, rewardedLoadStatus = -1;

    public static void CreateAds()
    {
        // A second call while the first is still setting up must not start the ads twice.
        if (QMAdMobManager.CreationStatus != QMAdMobCreationStatus.NotCreated)
        {
            QMAdMobManager.UpdateConsent();
            return;
        }
        State.QMDebug.Log("Creating ads...");
        QMAdMobManager.AddListenerAdvertBlocker(ActivateAdvertBlockerPanel);
        QMAdMobManager.AddListenerBannerLabel(ActivateBannerAdLabel);
        QMAdMobManager.AddListenerAdvertOpening(OnAdOpening);
        QMAdMobManager.AddListenerAdvertClosing(OnAdClosing);
        QMAdMobManager.AddListenerOnPaidAdImpression(OnPaidAdImpression);
        QMAdMobManager.AddListenerAnalyticsLogModuleLoaded(OnAdModuleLoaded);
        QMAdMobManager.AddListenerAnalyticsLogMofuleLoadFailed(OnAdModuleLoadFailed);
        QMAdMobManager.Create(new MetaMediation(), new CorvelAdsMediation(), new AppLovinMediation(), new MintegralMediation());
    }

    public static void CreateGameServices()
    {
        QMGameServicesManager.Create(AchievementsData.achievements, LeaderboardsData.leaderboards, GameServicesEventsData.events);
        QMGameServicesManager.AddListenerOnAchievementUnlocked(OnAchievementUnlocked);
    }

    static void OnAchievementUnlocked(QMAchievementData achievement)
    {
        NotificationDropdown.Instance?.ShowNotification(NotificationType.Achievement, achievement.name, achievement.description, "", "", "", null, "", "");
        QMFirebaseManager.Analytics.LogEvent("Multiplier", "value", achievement.androidId);
    }

    static void ActivateAdvertBlockerPanel(bool on)
    {
        if (GameManager.Instance is { advertBlocker: { } blocker }) blocker.SetActive(on);
    }

    static void ActivateBannerAdLabel(bool on)
    {
        if (GameManager.Instance is { bannerLabel: { } label }) label.SetActive(on);
        Metrics.KXMetricsManager.ToggleBookmark("BannerShowing", on);
    }

    static void OnAdOpening() => AudioManager.PauseAllAudio();

    static void OnAdClosing() => AudioManager.ResumeAllAudio();

    static void OnPaidAdImpression(QMPaidAdImpressionData data)
    {
        QMFirebaseManager.Analytics.LogEvent("paid_ad_impression",
        [
            new QMAnalyticsParameter("valuemicros", data.valueMicros),
            new QMAnalyticsParameter("value", data.value),
            new QMAnalyticsParameter("currency", data.currency),
            new QMAnalyticsParameter("precision", data.precision),
            new QMAnalyticsParameter("adunitid", data.adUnitId.Replace('-', '_')),
            new QMAnalyticsParameter("network", data.adSource),
        ]);
        QMTenjinManager.SendAdImpressionData(data);
    }

    internal static void ResetStatics() => bannerLoadStatus = interLoadStatus = rewardedLoadStatus = -1;
}
