namespace Zelna.Game.Platform.Ads;

/// <summary>
/// Ads on the desktop: there are none. Banners and interstitials never load, so nothing shows
/// and nothing is reported; a rewarded "video" is the labelled break of <see cref="Break"/>,
/// always ready, during which the game hears an advert open and close as it would for a video.
/// </summary>
public sealed class DesktopAds : IAdsPlatform
{
    QMAdMobEvents events = new();
    bool showing;

    /// <summary>Who shows the break; the window's screens put their panel here.</summary>
    public IRewardedBreak Break { get; set; } = new TimedRewardedBreak();

    public float BreakSeconds { get; set; } = 5f;

    public float BannerPixelHeight => 0f;

    public void Initialise(IReadOnlyList<QMAdMobIMediationUnit> units, QMAdMobEvents events, Action onInitialised)
    {
        this.events = events ?? throw new ArgumentNullException(nameof(events));
        RuntimeUtility.AddThreadSafeAction(onInitialised);
    }

    public void SetRequestConfiguration(bool isInEU, int age, IReadOnlyList<string> testDevices) { }

    public void CreateModule(QMAdMobAnalyticsLog.Module module)
    {
        if (module == QMAdMobAnalyticsLog.Module.Rewarded) RuntimeUtility.AddThreadSafeAction(() => events.RaiseModuleLoaded(module));
    }

    public bool IsLoaded(QMAdMobAnalyticsLog.Module module) => module == QMAdMobAnalyticsLog.Module.Rewarded && !showing;

    public bool IsLoading(QMAdMobAnalyticsLog.Module module) => false;

    public void Load(QMAdMobAnalyticsLog.Module module) { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowInterstitial() { }

    public void ShowRewarded(string placement, Action<bool> onEnded)
    {
        ArgumentNullException.ThrowIfNull(onEnded);
        if (showing)
        {
            RuntimeUtility.Later(onEnded, false);
            return;
        }
        showing = true;
        events.RaiseAdvertBlocker(true);
        events.RaiseAdvertOpening();
        bool ended = false;
        Break.Present(placement, BreakSeconds, watched =>
        {
            if (ended) return;
            ended = true;
            showing = false;
            events.RaiseAdvertClosing();
            events.RaiseAdvertBlocker(false);
            RuntimeUtility.Later(onEnded, watched);
        });
    }
}
