namespace Zelna.Game.Platform.Ads;

/// <summary>One mediation network: it takes the consent state in its own way.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "The plug-in's own name.")]
public interface QMAdMobIMediationUnit
{
    void SetConsent(bool isInEU, int age);
}
