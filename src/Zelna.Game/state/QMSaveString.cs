using Zelna.Engine.Storage;

namespace Zelna.Game.State;

/// <summary>A saved string.</summary>
public sealed class QMSaveString : QMSaveBase
{
    readonly string defaultValue;
    string cachedValue = "";
    bool isLoaded;

    QMSaveString(string key, string defaultValue, bool saveToCloud) : base(key, saveToCloud) => this.defaultValue = defaultValue ?? "";

    /// <summary>The one handle of <paramref name="key"/>; a second request ignores its default and cloud flag.</summary>
    public static QMSaveString Get(string key, string defaultValue, bool saveToCloud) =>
        QMSaveRegistry.Find<QMSaveString>(key) ?? QMSaveRegistry.Add(new QMSaveString(key, defaultValue, saveToCloud));

    public override QMSaveStorage Storage => QMSaveStorage.String;

    public string Value
    {
        get
        {
            if (!isLoaded)
            {
                cachedValue = Prefs.GetString(Key, defaultValue);
                isLoaded = true;
            }
            return cachedValue;
        }
        set
        {
            cachedValue = value ?? "";
            isLoaded = true;
            Prefs.SetString(Key, cachedValue);
            NotifyChanged();
        }
    }

    public override void Invalidate() => isLoaded = false;
}
