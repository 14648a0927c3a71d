using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>A saved bool, stored as int 1 or 0; only a stored 1 reads as true.</summary>
public sealed class QMSaveBool : QMSaveValue<bool>
{
    QMSaveBool(string key, bool defaultValue, bool saveToCloud) : base(key, defaultValue, saveToCloud) { }

    /// <summary>The one handle of <paramref name="key"/>; a second request ignores its default and cloud flag.</summary>
    public static QMSaveBool Get(string key, bool defaultValue, bool saveToCloud) =>
        QMSaveRegistry.Find<QMSaveBool>(key) ?? QMSaveRegistry.Add(new QMSaveBool(key, defaultValue, saveToCloud));

    public override QMSaveStorage Storage => QMSaveStorage.Int;

    protected override bool Read(bool fallback) => Prefs.GetInt(Key, fallback ? 1 : 0) == 1;

    protected override void Write(bool value) => Prefs.SetInt(Key, value ? 1 : 0);
}
