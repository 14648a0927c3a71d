using System.Globalization;
using Zelna.Game.Metrics;
using Zelna.Game.Platform.Ads;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Platform;

public static partial class PluginController
{
    /// <summary>A module loaded: reported when its state changes to loaded, the first report included.</summary>
    static void OnAdModuleLoaded(QMAdMobAnalyticsLog.Module module)
    {
        State.QMDebug.Log(string.Format(CultureInfo.InvariantCulture, "GameManager:: OnAdModuleLoaded: {0}. BannerState={1}, InterstitialState={2}, RewardedState={3}",
            module, bannerLoadStatus, interLoadStatus, rewardedLoadStatus));
        if (ItemName(module) is not { } item || !ChangeState(module, 1)) return;
        KXMetricsManager.LogEvent("AdLoadState", [new KXAnalyticsParameter(KXParameterName.Item, item), new KXAnalyticsParameter(KXParameterName.Action, "Loaded")]);
        QMFirebaseManager.Analytics.LogEvent("AdLoadState", [new QMAnalyticsParameter("item_name", item), new QMAnalyticsParameter("action", "Loaded")]);
    }

    /// <summary>A module failed to load: reported when its state changes to failed, with the service's code and message.</summary>
    static void OnAdModuleLoadFailed(QMAdMobAnalyticsLog log)
    {
        if (ItemName(log.module) is not { } item || !ChangeState(log.module, 0)) return;
        string code = log.errorCode.ToString(CultureInfo.InvariantCulture);
        KXMetricsManager.LogEvent("AdLoadState",
        [
            new KXAnalyticsParameter(KXParameterName.Item, item), new KXAnalyticsParameter(KXParameterName.Action, "FailedToLoad"),
            new KXAnalyticsParameter(KXParameterName.Value, code), new KXAnalyticsParameter(KXParameterName.Text, log.message),
        ]);
        QMFirebaseManager.Analytics.LogEvent("AdLoadState",
        [
            new QMAnalyticsParameter("item_name", item), new QMAnalyticsParameter("action", "FailedToLoad"),
            new QMAnalyticsParameter("value", log.errorCode), new QMAnalyticsParameter("text", log.message),
        ]);
    }

    static string? ItemName(QMAdMobAnalyticsLog.Module module) => module switch
    {
        QMAdMobAnalyticsLog.Module.Banner => "Banner",
        QMAdMobAnalyticsLog.Module.Interstitial => "Interstitial",
        QMAdMobAnalyticsLog.Module.Rewarded => "Rewarded",
        _ => null,
    };

    /// <summary>Sets a module's state; false when it already held it.</summary>
    static bool ChangeState(QMAdMobAnalyticsLog.Module module, int state)
    {
        ref int status = ref module == QMAdMobAnalyticsLog.Module.Banner ? ref bannerLoadStatus
            : ref module == QMAdMobAnalyticsLog.Module.Interstitial ? ref interLoadStatus : ref rewardedLoadStatus;
        if (status == state) return false;
        status = state;
        return true;
    }
}
