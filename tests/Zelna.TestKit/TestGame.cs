using Zelna.Engine.Platform;
using Zelna.Engine.Storage;
using Zelna.Game.Platform;
using Zelna.Game.State.Cloud;
using Zelna.Game.State;
using Zelna.Game.State.Analytics;
using Zelna.Game.State.RemoteConfig;
using Zelna.TestKit.Fakes;

namespace Zelna.TestKit;

/// <summary>
/// A fresh install of the game on a fresh test engine: every static holder reset, fixed device
/// facts, and recording fakes in place of the analytics, crash-report and remote-config services.
/// </summary>
public class TestGame : TestEngine
{
    public TestGame(int seed = 1234, FakeClock? clock = null, MemoryPreferenceStore? store = null, string? dataFolder = null, string version = "1.0.0")
        : base(seed, clock, store ?? new SavingMemoryStore(), dataFolder, version)
    {
        GameStatics.ResetAll();
        RuntimeUtility.Create();
        Runtime.Module<ApplicationModule>().Device = DeviceFacts.Fixed;
        QMFirebaseManager.Platform = Services;
    }

    public FakeAnalyticsPlatform Services { get; } = new();

    public AnalyticsRecorder Analytics => Services.AnalyticsRecorder;

    public CrashReportRecorder CrashReports => Services.CrashRecorder;

    public FakeRemoteConfigService RemoteConfig => Services.RemoteConfigFake;

    /// <summary>The store as a saving store, for restarts; throws when the test handed in a plain one.</summary>
    public SavingMemoryStore SavingStore => (SavingMemoryStore)Store;

    /// <summary>Game services behind the facade (a fake unless the test hands in others), created and signed in.</summary>
    public T SignIn<T>(T services) where T : IGameServicesPlatform
    {
        QMGameServicesManager.Platform = services;
        QMGameServicesManager.Create(AchievementsData.achievements, LeaderboardsData.leaderboards, GameServicesEventsData.events);
        StepUntil(() => QMGameServicesManager.IsSignedIn != GameServicesSignedIn.StillSigningIn, 60, "signed in");
        return services;
    }

    /// <summary>Signed in to scripted game services, with the cloud snapshot over <paramref name="savedGames"/>.</summary>
    public void UseCloud(ISavedGamesClient savedGames)
    {
        if (QMGameServicesManager.IsSignedIn != GameServicesSignedIn.SignedIn) SignIn(new FakeGameServices());
        QMSavingManagement.Client = savedGames;
    }

    /// <summary>Creates the services as the boot sequence does and steps until they have set up (or failed).</summary>
    public void SetUpServices(int maxFrames = 10)
    {
        QMFirebaseManager.Create(QMRemoteConfigData.Instance);
        for (int i = 0; i < maxFrames && !QMFirebaseManager.SetUp; i++) StepFrame();
    }
}
