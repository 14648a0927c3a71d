using System.Collections;
using Zelna.Engine;
using Zelna.Game.Platform;

namespace Zelna.Game.State.Analytics;

/// <summary>Crash-report breadcrumbs, exceptions and custom keys; the first two are dropped before set-up.</summary>
public sealed class QMFirebaseCrashlytics
{
    const string Prefix = QMFirebaseManager.Prefix + "Crashlytics: ";

    static ICrashReportService Service => QMFirebaseManager.Platform.CrashReports;

    internal void Create()
    {
        QMFirebaseManager.LogVerbose(Prefix + "Create");
        if (QMFirebaseManager.Settings.testCrashlytics) EngineRuntime.Current.StartRoutine(TestCrash());
    }

    public void LogEvent(string message)
    {
        if (!QMFirebaseManager.SetUp) return;
        Service.Log(message);
        QMFirebaseManager.LogVerbose(Prefix + "LogEvent('" + message + "')");
    }

    public void LogException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        if (!QMFirebaseManager.SetUp) return;
        Service.LogException(exception);
        QMFirebaseManager.LogVerbose(Prefix + "LogException('" + exception + "')");
    }

    public void SetCustomKey(string key, string value)
    {
        Service.SetCustomKey(key, value);
        QMFirebaseManager.LogVerbose(Prefix + "Set custom key. Key = " + key + ", Value = " + value);
    }

    static IEnumerator TestCrash()
    {
        yield return GameData.waitForSecondsTwo;
        QMFirebaseManager.LogVerbose(Prefix + "TEST CRASHING NOW!");
        throw new InvalidOperationException("Test Crash! Please Ignore!");
    }
}
