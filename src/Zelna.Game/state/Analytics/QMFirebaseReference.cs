using Zelna.Engine;
using Zelna.Engine.Storage;

namespace Zelna.Game.State.Analytics;

/// <summary>The install's random 32-character reference id, made once and kept in a plain preference.</summary>
internal static class QMFirebaseReference
{
    const string Key = "QMFirebaseUniqueRefId";
    const string Alphabet = "abcdefghijklmnopqrstuvwxyz0123456789";

    public static string GetOrCreate()
    {
        if (Prefs.HasKey(Key)) return Prefs.GetString(Key, "");
        string id = string.Create(32, 0, static (span, _) =>
        {
            for (int i = 0; i < span.Length; i++) span[i] = Alphabet[Rng.Range(0, Alphabet.Length)];
        });
        Prefs.SetString(Key, id);
        return id;
    }
}
