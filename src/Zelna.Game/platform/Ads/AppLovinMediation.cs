namespace Zelna.Game.Platform.Ads;

/// <summary>A network that gathers consent itself: nothing is handed over.</summary>
public sealed class AppLovinMediation : QMAdMobIMediationUnit
{
    public void SetConsent(bool isInEU, int age) => QMAdMobManager.LogVerbose("AppLovin mediation gets consent itself from TCF");
}
