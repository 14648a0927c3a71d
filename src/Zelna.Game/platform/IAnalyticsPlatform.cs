namespace Zelna.Game.Platform;

/// <summary>
/// The analytics, crash-report and remote-configuration services behind the game's facade.
/// Every callback arrives later than its call, on the main thread, exactly once.
/// </summary>
public interface IAnalyticsPlatform
{
    IAnalyticsService Analytics { get; }

    ICrashReportService CrashReports { get; }

    IRemoteConfigService RemoteConfig { get; }

    ServiceLogLevel LogLevel { get; set; }

    /// <summary>Checks that the services can run; the status says whether they can.</summary>
    void CheckDependencies(Action<ServiceDependencyStatus> onDone);
}
