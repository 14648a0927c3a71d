namespace Zelna.Game.State.Analytics;

/// <summary>Settings of the analytics plug-in, with a new asset's values.</summary>
public sealed class QMFirebaseData
{
    public bool verboseLogging;
    public bool instantFetchConfig;
    public bool triggerHardwareEvent = true;
    public bool testCrashlytics;
}
