using Zelna.Game.Platform.Ads;

namespace Zelna.Game.Platform;

/// <summary>The attribution service behind <see cref="QMTenjinManager"/>: named events, ad earnings and the consent outcome.</summary>
public interface IAttributionPlatform
{
    void SendEvent(string name);

    void SendAdImpression(QMPaidAdImpressionData data);

    void UpdateConsent(bool isInEU, bool underage);
}
