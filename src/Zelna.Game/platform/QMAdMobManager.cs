namespace Zelna.Game.Platform;

/// <summary>The rewarded-video facade. Minimal until the ads are built: no video is ever shown, so nothing gated by one is granted.</summary>
public static class QMAdMobManager
{
    public static QMRewarded Rewarded { get; } = new();

    /// <summary>The rewarded videos: a caller grants only in the completion action.</summary>
    public sealed class QMRewarded
    {
        public bool IsReady => false;

        public void Show(string placement, Action? onComplete, Action? onFailed = null) { }
    }
}
