using Zelna.Engine;
using Zelna.Game.Platform;
using Zelna.Game.State.RemoteConfig;

namespace Zelna.Game.State.Analytics;

/// <summary>
/// The analytics, crash-report and remote-configuration facade. <see cref="Create"/> (once, at
/// boot) checks the services; when they are available <see cref="SetUp"/> turns true for good,
/// remote settings start answering the service's values, queued analytics events go out in
/// order and the install's reference id is attached. Until then events wait in a queue and
/// page views, breadcrumbs and exceptions are dropped.
/// </summary>
public static class QMFirebaseManager
{
    internal const string Prefix = "QMFirebaseManager:: ";

    static IAnalyticsPlatform? platform;

    /// <summary>The services behind the facade; the desktop stand-ins unless a host or test sets others.</summary>
    public static IAnalyticsPlatform Platform
    {
        get => platform ??= new DesktopAnalyticsPlatform();
        set => platform = value;
    }

    public static QMFirebaseData Settings { get; set; } = new();

    public static QMBaseDefaults BaseDefaults { get; set; } = new();

    public static bool SetUp { get; private set; }

    public static QMFirebaseAnalytics Analytics { get; private set; } = new();

    public static QMFirebaseCrashlytics Crashlytics { get; private set; } = new();

    public static QMFirebaseRemoteConfig RemoteConfig { get; private set; } = new();

    internal static bool Verbose => Settings.verboseLogging;

    internal static void LogVerbose(string text)
    {
        if (Settings.verboseLogging) Log.Info(text);
    }

    public static void Create(QMRemoteConfigDataBase remoteConfigData)
    {
        RemoteConfig.DataInstance = remoteConfigData;
        LogVerbose(Prefix + "Manager: Create");
        Platform.LogLevel = Verbose ? ServiceLogLevel.Debug : ServiceLogLevel.Error;
        Platform.CheckDependencies(OnDependenciesChecked);
    }

    static void OnDependenciesChecked(ServiceDependencyStatus status)
    {
        LogVerbose(Prefix + "Manager: FirebaseInitialised");
        if (status != ServiceDependencyStatus.Available)
        {
            Log.Error(Prefix + "Manager: Could not resolve all Firebase dependencies: " + status);
            return;
        }
        SetUp = true;
        RemoteConfig.Create();
        Analytics.Create();
        Crashlytics.Create();
        LogVerbose(Prefix + "Manager: Finished Setting Up");
        string id = QMFirebaseReference.GetOrCreate();
        Analytics.SetUserProperty("Reference", id);
        Crashlytics.SetCustomKey("Reference", id);
    }

    internal static void ResetStatics()
    {
        platform = null;
        Settings = new QMFirebaseData();
        BaseDefaults = new QMBaseDefaults();
        SetUp = false;
        Analytics = new QMFirebaseAnalytics();
        Crashlytics = new QMFirebaseCrashlytics();
        RemoteConfig = new QMFirebaseRemoteConfig();
    }
}
