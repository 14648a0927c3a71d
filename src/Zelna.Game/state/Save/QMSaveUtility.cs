using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>Flushing and erasing the saved values.</summary>
public static class QMSaveUtility
{
    /// <summary>Writes the change record, then flushes preference storage to disk.</summary>
    public static void SaveAll()
    {
        QMSaveMetadata.Flush();
        Prefs.Save();
    }

    /// <summary>
    /// Erases every saved value registered so far and the change record. Plain preferences
    /// that have no handle ("iCloudEnabled" and the like) stay. The emptied record is written
    /// with the flush, so a crash cannot leave stamps of values that no longer exist.
    /// </summary>
    public static void ClearAllLocal()
    {
        foreach (var key in QMSaveRegistry.Keys) Prefs.DeleteKey(key);
        QMSaveMetadata.ClearAll();
        QMSaveRegistry.InvalidateAll();
        SaveAll();
    }
}
