namespace Zelna.Game.State.Save;

/// <summary>
/// The one handle of every saved key. A key maps to a single handle type for the whole
/// process; asking for it under another type is a programming error and throws.
/// </summary>
public static class QMSaveRegistry
{
    static readonly Dictionary<string, QMSaveBase> entries = new(StringComparer.Ordinal);

    /// <summary>Raised after every local write of a saved value, with its key.</summary>
    public static event Action<string>? onKeyChanged;

    public static int Count => entries.Count;

    /// <summary>Keys registered so far, in registration order.</summary>
    public static IEnumerable<string> Keys => entries.Keys;

    /// <summary>The registered handle of <paramref name="key"/> when it has type <typeparamref name="T"/>; null when unregistered.</summary>
    internal static T? Find<T>(string key) where T : QMSaveBase
    {
        QMSaveBase.CheckKey(key);
        if (!entries.TryGetValue(key, out var existing)) return null;
        if (existing is T typed) return typed;
        throw new InvalidOperationException(
            "QMSave:: key '" + key + "' is already registered as " + existing.GetType().Name +
            " but was requested as " + typeof(T).Name + ". A key must map to a single type.");
    }

    internal static T Add<T>(T handle) where T : QMSaveBase
    {
        entries.Add(handle.Key, handle);
        return handle;
    }

    /// <summary>The storage kind of a registered key's handle; null when the key is unregistered.</summary>
    public static QMSaveStorage? KindOf(string key) => entries.TryGetValue(key, out var h) ? h.Storage : null;

    public static bool IsLocalOnly(string key) => entries.TryGetValue(key, out var h) && !h.SaveToCloud;

    public static void InvalidateAll()
    {
        foreach (var h in entries.Values) h.Invalidate();
    }

    public static void InvalidateKey(string key)
    {
        if (entries.TryGetValue(key, out var h)) h.Invalidate();
    }

    public static void SeedPreExisting()
    {
        foreach (var h in entries.Values) h.CatalogueIfPreExisting();
    }

    public static void RaiseKeyChanged(string key) => onKeyChanged?.Invoke(key);

    /// <summary>Forgets every handle and listener: a fresh process.</summary>
    internal static void Reset()
    {
        entries.Clear();
        onKeyChanged = null;
    }
}
