using System.Globalization;
using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>Raw text forms of stored values, as the cloud snapshot carries them.</summary>
public static class QMSaveStorageIO
{
    public static string ReadRaw(string key, QMSaveStorage kind) => kind switch
    {
        QMSaveStorage.Int => Prefs.GetInt(key, 0).ToString(CultureInfo.InvariantCulture),
        QMSaveStorage.Float => Prefs.GetFloat(key, 0f).ToString("R", CultureInfo.InvariantCulture),
        _ => Prefs.GetString(key, ""),
    };

    /// <summary>Stores a raw text; a number that does not parse leaves the stored value as it was.</summary>
    public static void WriteRaw(string key, QMSaveStorage kind, string text) => TryWriteRaw(key, kind, text);

    /// <summary>Stores a raw text when it reads as its kind; returns whether it did.</summary>
    public static bool TryWriteRaw(string key, QMSaveStorage kind, string text)
    {
        switch (kind)
        {
            case QMSaveStorage.Int:
                if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) return false;
                Prefs.SetInt(key, i);
                return true;
            case QMSaveStorage.Float:
                if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float f)) return false;
                Prefs.SetFloat(key, f);
                return true;
            case QMSaveStorage.String:
                Prefs.SetString(key, text ?? "");
                return true;
            default:
                return false;
        }
    }
}
