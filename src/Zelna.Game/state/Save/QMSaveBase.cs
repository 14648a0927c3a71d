using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>
/// One saved value bound to one preference key. Made once per key through the typed
/// <c>Get(key, default, saveToCloud)</c> factories; reads load lazily once and cache, writes go
/// to storage at once and stamp cloud-saved keys in the change record.
/// </summary>
public abstract class QMSaveBase
{
    protected QMSaveBase(string key, bool saveToCloud)
    {
        Key = key;
        SaveToCloud = saveToCloud;
    }

    public string Key { get; }

    public bool SaveToCloud { get; }

    public abstract QMSaveStorage Storage { get; }

    /// <summary>Forgets the cached value so that the next read loads storage again.</summary>
    public abstract void Invalidate();

    /// <summary>A cloud-saved value already in storage gets a seed entry, unless the record knows it.</summary>
    public void CatalogueIfPreExisting()
    {
        if (SaveToCloud && Prefs.HasKey(Key)) QMSaveMetadata.SeedIfAbsent(Key, Storage);
    }

    protected void NotifyChanged()
    {
        if (SaveToCloud)
        {
            QMSaveMetadata.Stamp(Key, Storage);
            QMSaveSync.OnLocalWrite(Key, Storage);
        }
        QMSaveRegistry.RaiseKeyChanged(Key);
    }

    internal static void CheckKey(string key)
    {
        if (string.IsNullOrEmpty(key)) throw new ArgumentException("QMSave key cannot be null or empty.", "_key");
    }
}
