namespace Zelna.Engine.Storage;

/// <summary>A preference store that lives in memory only; <see cref="Save"/> counts calls for tests.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, PreferenceValue> entries = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    /// <summary>Whether anything was written or deleted since the last save that reached its medium.</summary>
    public bool HasUnsavedChanges { get; protected set; }

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Find(key, PreferenceKind.Int) is { } v ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Find(key, PreferenceKind.Float) is { } v ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key, PreferenceKind.String) is { } v ? v.String! : defaultValue;

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Put(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Put(key, PreferenceValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        if (entries.Remove(key)) HasUnsavedChanges = true;
    }

    public void DeleteAll()
    {
        if (entries.Count > 0) HasUnsavedChanges = true;
        entries.Clear();
    }

    public virtual void Save()
    {
        SaveCount++;
        HasUnsavedChanges = false;
    }

    /// <summary>
    /// A key was read as one kind while it holds another: the read gives its default. A store
    /// that keeps a file says so, and keeps the value before a write replaces it.
    /// </summary>
    protected virtual void OnKindMismatch(string key, PreferenceKind wanted, PreferenceKind held) { }

    /// <summary>Every entry, for a store that writes them somewhere.</summary>
    protected IEnumerable<KeyValuePair<string, PreferenceValue>> Entries => entries;

    protected void Load(IEnumerable<KeyValuePair<string, PreferenceValue>> loaded)
    {
        ArgumentNullException.ThrowIfNull(loaded);
        entries.Clear();
        foreach (var (k, v) in loaded) entries[k] = v;
        HasUnsavedChanges = false;
    }

    PreferenceValue? Find(string key, PreferenceKind kind)
    {
        if (!entries.TryGetValue(key, out var v)) return null;
        if (v.Kind == kind) return v;
        OnKindMismatch(key, kind, v.Kind);
        return null;
    }

    void Put(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        entries[key] = value;
        HasUnsavedChanges = true;
    }
}

public enum PreferenceKind { Int, Float, String }

/// <summary>One stored entry: an int, a float or a string.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? String)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0, null);
    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);
    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0, value);
}
