using Zelna.Engine;
using Zelna.Game.Platform;

namespace Zelna.TestKit.Fakes;

/// <summary>The analytics services for tests: recorders, a scripted remote config and a chosen dependency status.</summary>
public sealed class FakeAnalyticsPlatform : IAnalyticsPlatform
{
    public AnalyticsRecorder AnalyticsRecorder { get; } = new();

    public CrashReportRecorder CrashRecorder { get; } = new();

    public FakeRemoteConfigService RemoteConfigFake { get; } = new();

    public IAnalyticsService Analytics => AnalyticsRecorder;

    public ICrashReportService CrashReports => CrashRecorder;

    public IRemoteConfigService RemoteConfig => RemoteConfigFake;

    public ServiceLogLevel LogLevel { get; set; } = ServiceLogLevel.Error;

    public ServiceDependencyStatus DependencyStatus { get; set; } = ServiceDependencyStatus.Available;

    public void CheckDependencies(Action<ServiceDependencyStatus> onDone)
    {
        var status = DependencyStatus;
        EngineRuntime.Current.MainThread.Post(() => onDone(status));
    }
}
