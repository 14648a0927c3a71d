namespace Zelna.Game.Platform.Ads;

/// <summary>
/// The game's listeners on the ad plug-in, raised by the ads platform on the main thread: the
/// input blocker and banner label, a full-screen advert opening and closing, paid impressions
/// and each module's loads and failures.
/// </summary>
public sealed class QMAdMobEvents
{
    public event Action<bool>? AdvertBlocker;
    public event Action<bool>? BannerLabel;
    public event Action? AdvertOpening;
    public event Action? AdvertClosing;
    public event Action<QMPaidAdImpressionData>? PaidAdImpression;
    public event Action<QMAdMobAnalyticsLog.Module>? ModuleLoaded;
    public event Action<QMAdMobAnalyticsLog>? ModuleLoadFailed;

    public void RaiseAdvertBlocker(bool on) => AdvertBlocker?.Invoke(on);
    public void RaiseBannerLabel(bool on) => BannerLabel?.Invoke(on);
    public void RaiseAdvertOpening() => AdvertOpening?.Invoke();
    public void RaiseAdvertClosing() => AdvertClosing?.Invoke();
    public void RaisePaidAdImpression(QMPaidAdImpressionData data) => PaidAdImpression?.Invoke(data);
    public void RaiseModuleLoaded(QMAdMobAnalyticsLog.Module module) => ModuleLoaded?.Invoke(module);
    public void RaiseModuleLoadFailed(QMAdMobAnalyticsLog log) => ModuleLoadFailed?.Invoke(log);
}
