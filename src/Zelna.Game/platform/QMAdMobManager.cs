namespace Zelna.Game.Platform;

/// <summary>
/// The advert facade. Minimal until the ads are built: the banner never shows and no rewarded
/// video is ever shown, so nothing gated by one is granted.
/// </summary>
public static class QMAdMobManager
{
    public static QMBanner Banner { get; private set; } = new();

    public static QMRewarded Rewarded { get; } = new();

    internal static void ResetStatics() => Banner = new();

    /// <summary>The rewarded videos: a caller grants only in the completion action.</summary>
    public sealed class QMRewarded
    {
        public bool IsReady => false;

        public void Show(string placement, Action? onComplete, Action? onFailed = null) { }
    }
}
