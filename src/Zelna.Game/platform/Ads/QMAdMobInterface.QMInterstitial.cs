namespace Zelna.Game.Platform.Ads;

public static partial class QMAdMobInterface
{
    /// <summary>The interstitial: shown only when loaded. The game shows none.</summary>
    public sealed class QMInterstitial
    {
        public bool IsReady() => Ads.IsLoaded(QMAdMobAnalyticsLog.Module.Interstitial);

        public void Show()
        {
            if (IsReady()) Ads.ShowInterstitial();
        }
    }
}
