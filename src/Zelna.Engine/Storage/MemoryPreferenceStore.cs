namespace Zelna.Engine.Storage;

/// <summary>A preference store that lives in memory only; <see cref="Save"/> counts calls for tests.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, PreferenceValue> entries = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        entries.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        entries.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        entries.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.String! : defaultValue;

    public void SetInt(string key, int value) => entries[Checked(key)] = PreferenceValue.Of(value);

    public void SetFloat(string key, float value) => entries[Checked(key)] = PreferenceValue.Of(value);

    public void SetString(string key, string value) => entries[Checked(key)] = PreferenceValue.Of(value ?? "");

    public void DeleteKey(string key) => entries.Remove(key);

    public void DeleteAll() => entries.Clear();

    public virtual void Save() => SaveCount++;

    /// <summary>Every entry, for a store that writes them somewhere.</summary>
    protected IEnumerable<KeyValuePair<string, PreferenceValue>> Entries => entries;

    protected void Load(IEnumerable<KeyValuePair<string, PreferenceValue>> loaded)
    {
        ArgumentNullException.ThrowIfNull(loaded);
        entries.Clear();
        foreach (var (k, v) in loaded) entries[k] = v;
    }

    static string Checked(string key) => key ?? throw new ArgumentNullException(nameof(key));
}

public enum PreferenceKind { Int, Float, String }

/// <summary>One stored entry: an int, a float or a string.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? String)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0, null);
    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0, value);
}
