namespace Zelna.Engine.Storage;

/// <summary>
/// The key-value preference store: int, float and string entries by key. Writes are held in
/// memory until <see cref="Save"/>; a key holds one entry of one kind at a time (writing a
/// key under another kind replaces it).
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes every entry to the backing medium.</summary>
    void Save();

    /// <summary>Every key present, in no particular order.</summary>
    IReadOnlyCollection<string> Keys { get; }
}
