namespace Zelna.Game.Platform.Ads;

/// <summary>A network that gathers consent itself: nothing is handed over.</summary>
public sealed class MetaMediation : QMAdMobIMediationUnit
{
    public void SetConsent(bool isInEU, int age) => QMAdMobManager.LogVerbose("Meta Audience Network mediation gets consent itself");
}
