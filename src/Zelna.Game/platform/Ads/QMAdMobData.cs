namespace Zelna.Game.Platform.Ads;

/// <summary>
/// The ad plug-in's settings. The desktop shows no adverts: banners and interstitials are off,
/// and the rewarded switch governs the break that stands in for a video.
/// </summary>
public sealed class QMAdMobData
{
    public bool useBanner;
    public bool useInterstitial;
    public bool useRewarded = true;
    public bool verboseLogging;
    public bool useTestAds;
    public List<string> testDevices = new();
}
