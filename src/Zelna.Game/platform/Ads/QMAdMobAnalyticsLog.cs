namespace Zelna.Game.Platform.Ads;

/// <summary>A report from one ad module: what loaded or failed, with the service's code and message.</summary>
public sealed class QMAdMobAnalyticsLog
{
    public enum Module
    {
        Banner = 0,
        Interstitial = 1,
        Rewarded = 2,
    }

    public Module module;
    public string message = "";
    public int errorCode;
    public bool isError;
}
