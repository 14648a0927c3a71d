namespace Zelna.Game.State.Cloud;

/// <summary>The cloud saving settings ("SavingSettings"); the values below are the game's.</summary>
public sealed class QMSavingData
{
    public const string DefaultFileName = "qmsave";

    public FirstSyncResolution firstSyncResolution = FirstSyncResolution.PreferLocal;
    public bool verboseLogging;
    public bool useCloudSaveAndroid = true;
    public bool useCloudSaveiOS = true;
    public bool useCloudSave = true;
    public bool splitCloudToggleMigrated;
    public string cloudFileName = DefaultFileName;

    public string CloudFileName => string.IsNullOrEmpty(cloudFileName) ? DefaultFileName : cloudFileName;

    /// <summary>Settings from before the per-platform switches take the one switch for both.</summary>
    public QMSavingData Migrated()
    {
        if (!splitCloudToggleMigrated)
        {
            useCloudSaveAndroid = useCloudSaveiOS = useCloudSave;
            splitCloudToggleMigrated = true;
        }
        return this;
    }
}
