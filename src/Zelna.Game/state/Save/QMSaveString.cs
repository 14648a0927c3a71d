using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>A saved string; null is stored as the empty string.</summary>
public sealed class QMSaveString : QMSaveValue<string>
{
    QMSaveString(string key, string defaultValue, bool saveToCloud) : base(key, defaultValue ?? "", saveToCloud) { }

    /// <summary>The one handle of <paramref name="key"/>; a second request ignores its default and cloud flag.</summary>
    public static QMSaveString Get(string key, string defaultValue, bool saveToCloud) =>
        QMSaveRegistry.Find<QMSaveString>(key) ?? QMSaveRegistry.Add(new QMSaveString(key, defaultValue, saveToCloud));

    public override QMSaveStorage Storage => QMSaveStorage.String;

    protected override string Read(string fallback) => Prefs.GetString(Key, fallback);

    protected override void Write(string value) => Prefs.SetString(Key, value);

    protected override string Normalise(string value) => value ?? "";
}
