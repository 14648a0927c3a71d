using Zelna.Engine.Storage;

namespace Zelna.Game.State;

/// <summary>A saved 32-bit int.</summary>
public sealed class QMSaveInt : QMSaveBase
{
    readonly int defaultValue;
    int cachedValue;
    bool isLoaded;

    QMSaveInt(string key, int defaultValue, bool saveToCloud) : base(key, saveToCloud) => this.defaultValue = defaultValue;

    /// <summary>The one handle of <paramref name="key"/>; a second request ignores its default and cloud flag.</summary>
    public static QMSaveInt Get(string key, int defaultValue, bool saveToCloud) =>
        QMSaveRegistry.Find<QMSaveInt>(key) ?? QMSaveRegistry.Add(new QMSaveInt(key, defaultValue, saveToCloud));

    public override QMSaveStorage Storage => QMSaveStorage.Int;

    public int Value
    {
        get
        {
            if (!isLoaded)
            {
                cachedValue = Prefs.GetInt(Key, defaultValue);
                isLoaded = true;
            }
            return cachedValue;
        }
        set
        {
            cachedValue = value;
            isLoaded = true;
            Prefs.SetInt(Key, value);
            NotifyChanged();
        }
    }

    public override void Invalidate() => isLoaded = false;
}
