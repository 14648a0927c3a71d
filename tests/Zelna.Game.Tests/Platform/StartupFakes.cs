using Zelna.Game.Platform;
using Zelna.Game.Platform.Ads;
using Zelna.Game.State.Cloud;
using Zelna.Game.State.Save;
using Zelna.TestKit;
using Zelna.TestKit.Fakes;

namespace Zelna.Game.Tests.Platform;

/// <summary>The services a start-up test scripts, behind their facades, and the warnings the start logs.</summary>
internal sealed class StartupFakes
{
    public const string GaveUp = "going on without it";

    public StartupFakes(TestGame game)
    {
        game.Runtime.LogWritten += e =>
        {
            if (e.Type == LogType.Warning) Warnings.Add(e.Text);
        };
        QMConsentManagement.Platform = Consent;
        QMGameServicesManager.Platform = Services;
        QMAdMobManager.Platform = Ads;
        QMSavingManagement.Client = Cloud;
    }

    public FakeConsent Consent { get; } = new();
    public FakeGameServices Services { get; } = new();
    public FakeSavedGames Cloud { get; } = new();
    public FakeAds Ads { get; } = new();
    public List<string> Warnings { get; } = new();

    /// <summary>The warnings that say the start gave up waiting for a service.</summary>
    public int GaveUpWaiting => Warnings.Count(w => w.Contains(GaveUp, StringComparison.Ordinal));

    /// <summary>A cloud file holding one newer integer value.</summary>
    public static byte[] Snapshot(string key, string raw)
    {
        var s = new CloudSnapshot();
        s.AddValue(key, (int)QMSaveStorage.Int, Clock.UtcNow.Ticks + 1, raw);
        return CloudSnapshotJson.Write(s);
    }
}
