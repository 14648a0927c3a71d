using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>A saved 32-bit int.</summary>
public sealed class QMSaveInt : QMSaveValue<int>
{
    QMSaveInt(string key, int defaultValue, bool saveToCloud) : base(key, defaultValue, saveToCloud) { }

    /// <summary>The one handle of <paramref name="key"/>; a second request ignores its default and cloud flag.</summary>
    public static QMSaveInt Get(string key, int defaultValue, bool saveToCloud) =>
        QMSaveRegistry.Find<QMSaveInt>(key) ?? QMSaveRegistry.Add(new QMSaveInt(key, defaultValue, saveToCloud));

    public override QMSaveStorage Storage => QMSaveStorage.Int;

    /// <summary>Adds to a counter, which stops at the ends of the int range rather than wrap.</summary>
    public void Add(int amount) => Value = Saturating.Add(Value, amount);

    protected override int Read(int fallback) => Prefs.GetInt(Key, fallback);

    protected override void Write(int value) => Prefs.SetInt(Key, value);
}
