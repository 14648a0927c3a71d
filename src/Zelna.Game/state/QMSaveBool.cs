using Zelna.Engine.Storage;

namespace Zelna.Game.State;

/// <summary>A saved bool, stored as int 1 or 0; only a stored 1 reads as true.</summary>
public sealed class QMSaveBool : QMSaveBase
{
    readonly bool defaultValue;
    bool cachedValue;
    bool isLoaded;

    QMSaveBool(string key, bool defaultValue, bool saveToCloud) : base(key, saveToCloud) => this.defaultValue = defaultValue;

    /// <summary>The one handle of <paramref name="key"/>; a second request ignores its default and cloud flag.</summary>
    public static QMSaveBool Get(string key, bool defaultValue, bool saveToCloud) =>
        QMSaveRegistry.Find<QMSaveBool>(key) ?? QMSaveRegistry.Add(new QMSaveBool(key, defaultValue, saveToCloud));

    public override QMSaveStorage Storage => QMSaveStorage.Int;

    public bool Value
    {
        get
        {
            if (!isLoaded)
            {
                cachedValue = Prefs.GetInt(Key, defaultValue ? 1 : 0) == 1;
                isLoaded = true;
            }
            return cachedValue;
        }
        set
        {
            cachedValue = value;
            isLoaded = true;
            Prefs.SetInt(Key, value ? 1 : 0);
            NotifyChanged();
        }
    }

    public override void Invalidate() => isLoaded = false;
}
