namespace Zelna.Game.Platform.Ads;

/// <summary>A network that is told the consent state; the last one told is kept, as its client would.</summary>
public sealed class CorvelAdsMediation : QMAdMobIMediationUnit
{
    public (bool IsInEU, int Age)? Consent { get; private set; }

    public void SetConsent(bool isInEU, int age) => Consent = (isInEU, age);
}
