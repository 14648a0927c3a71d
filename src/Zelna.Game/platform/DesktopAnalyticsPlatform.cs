using Zelna.Engine;

namespace Zelna.Game.Platform;

/// <summary>The desktop stand-ins for analytics, crash reports and remote configuration; always available.</summary>
public sealed class DesktopAnalyticsPlatform : IAnalyticsPlatform
{
    public IAnalyticsService Analytics { get; } = new DesktopAnalyticsService();

    public ICrashReportService CrashReports { get; } = new DesktopCrashReportService();

    public IRemoteConfigService RemoteConfig { get; } = new DesktopRemoteConfigService();

    public ServiceLogLevel LogLevel { get; set; } = ServiceLogLevel.Error;

    public void CheckDependencies(Action<ServiceDependencyStatus> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        EngineRuntime.Current.MainThread.Post(() => onDone(ServiceDependencyStatus.Available));
    }
}
