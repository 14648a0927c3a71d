namespace Zelna.Game.Platform.Ads;

/// <summary>
/// The native ads behind <see cref="QMAdMobManager"/>: set-up with the mediation networks, the
/// consent of requests, and the three advert modules. Answers and events come on the main
/// thread on a later frame; a shown rewarded advert ends exactly once, earned or not.
/// </summary>
public interface IAdsPlatform
{
    void Initialise(IReadOnlyList<QMAdMobIMediationUnit> units, QMAdMobEvents events, Action onInitialised);

    void SetRequestConfiguration(bool isInEU, int age, IReadOnlyList<string> testDevices);

    /// <summary>Makes a module and starts its first load; the outcome comes as a loaded or failed event.</summary>
    void CreateModule(QMAdMobAnalyticsLog.Module module);

    bool IsLoaded(QMAdMobAnalyticsLog.Module module);

    bool IsLoading(QMAdMobAnalyticsLog.Module module);

    void Load(QMAdMobAnalyticsLog.Module module);

    /// <summary>The banner's height in screen pixels; 0 while none shows.</summary>
    float BannerPixelHeight { get; }

    void ShowBanner();

    void HideBanner();

    void ShowInterstitial();

    /// <summary>Shows the loaded rewarded advert; answers true when the reward was earned.</summary>
    void ShowRewarded(string placement, Action<bool> onEnded);
}
