namespace Zelna.Game.Platform.Ads;

/// <summary>What one shown advert earned, as the mediation reports it.</summary>
public sealed class QMPaidAdImpressionData
{
    public enum MediatorPlugin
    {
        AdMob = 0,
        AppLovinMax = 1,
        CorvelLevelPlay = 2,
    }

    public MediatorPlugin mediatorPlugin;
    public int precision;
    public long valueMicros;
    public double value;
    public string currency = "";
    public string adUnitId = "";
    public string adSource = "";
    public string precisionText = "";
    public string creative = "";
    public string placement = "";
    public string format = "";
    public string country = "";
    public string networkPlacement = "";
}
