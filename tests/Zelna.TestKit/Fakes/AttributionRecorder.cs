using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;

namespace Zelna.TestKit.Fakes;

/// <summary>Records what the game sends to attribution.</summary>
public sealed class AttributionRecorder : IAttributionPlatform
{
    public List<string> Events { get; } = new();

    public List<QMPaidAdImpressionData> Impressions { get; } = new();

    public List<(bool IsInEU, bool Underage)> Consents { get; } = new();

    public void SendEvent(string name) => Events.Add(name);

    public void SendAdImpression(QMPaidAdImpressionData data) => Impressions.Add(data);

    public void UpdateConsent(bool isInEU, bool underage) => Consents.Add((isInEU, underage));
}
