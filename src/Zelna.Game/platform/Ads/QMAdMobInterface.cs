namespace Zelna.Game.Platform.Ads;

/// <summary>The three advert modules the facade holds: banner, interstitial and rewarded.</summary>
public static partial class QMAdMobInterface
{
    static IAdsPlatform Ads => QMAdMobManager.Platform;
}
