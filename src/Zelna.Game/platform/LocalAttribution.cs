using Zelna.Game.Platform.Ads;

namespace Zelna.Game.Platform;

/// <summary>Attribution on the desktop: each report is a line of "attribution.jsonl" in the data folder, sent nowhere.</summary>
public sealed class LocalAttribution : IAttributionPlatform
{
    public const string FileName = "attribution.jsonl";

    readonly JsonLinesFile file = new(FileName);

    public void SendEvent(string name) => file.Append(w =>
    {
        w.WriteString("kind", "event");
        w.WriteString("name", name);
    });

    public void SendAdImpression(QMPaidAdImpressionData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        file.Append(w =>
        {
            w.WriteString("kind", "adImpression");
            w.WriteString("mediator", data.mediatorPlugin.ToString());
            w.WriteNumber("valueMicros", data.valueMicros);
            w.WriteString("currency", data.currency);
        });
    }

    public void UpdateConsent(bool isInEU, bool underage) => file.Append(w =>
    {
        w.WriteString("kind", "consent");
        w.WriteBoolean("isInEU", isInEU);
        w.WriteBoolean("underage", underage);
    });
}
