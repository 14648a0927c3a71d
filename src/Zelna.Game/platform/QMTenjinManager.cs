using Zelna.Game.Platform.Ads;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;

namespace Zelna.Game.Platform;

/// <summary>The attribution facade: milestones of play, ad earnings and the consent outcome, fire and forget.</summary>
public static class QMTenjinManager
{
    static IAttributionPlatform? platform;

    /// <summary>The attribution service; the desktop's local record unless a host or test sets another.</summary>
    public static IAttributionPlatform Platform
    {
        get => platform ??= new LocalAttribution();
        set => platform = value;
    }

    /// <summary>Applies the consent form's outcome; called when the form closes.</summary>
    public static void UpdateAfterCmp()
    {
        QMDebug.Log("QMTenjinManager:: UpdateAfterCmp");
        Platform.UpdateConsent(GDPRConsent.IsInEU, AgeVerification.IsUnderage);
    }

    public static void SendEvent(string eventName)
    {
        QMDebug.Log("QMTenjinManager:: SendEvent: Event: " + eventName);
        Platform.SendEvent(eventName);
    }

    public static void SendAdImpressionData(QMPaidAdImpressionData data) => Platform.SendAdImpression(data);

    internal static void ResetStatics() => platform = null;
}
