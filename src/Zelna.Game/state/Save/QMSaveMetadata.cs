using Zelna.Engine;
using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>
/// The change record "QMSave.Meta": per cloud-saved key the storage kind and the UTC ticks of
/// its last local write (0 for a seed: a value that was in storage before the record knew it),
/// plus deletion markers. The cloud merge compares these times key by key.
/// </summary>
public static class QMSaveMetadata
{
    public const string MetaKey = "QMSave.Meta";

    /// <summary>One key's kind and change time.</summary>
    public readonly record struct Entry(QMSaveStorage kind, long ticks);

    /// <summary>The stored JSON form; ticks are 64-bit integers, never doubles.</summary>
    public sealed class Blob
    {
        public string[]? keys;
        public int[]? kinds;
        public long[]? ticks;
        public string[]? tombKeys;
        public long[]? tombTicks;
    }

    static readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    static readonly Dictionary<string, long> tombstones = new(StringComparer.Ordinal);
    static bool loaded;
    static bool dirty;

    public static bool IsDirty => dirty;

    public static void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        string text = Prefs.GetString(MetaKey, "");
        if (text.Length == 0) return;
        if (QMSaveMetadataJson.Read(text) is not { } blob) return;

        string[] keys = blob.keys ?? [];
        int[] kinds = blob.kinds ?? [];
        long[] ticks = blob.ticks ?? [];
        int n = Math.Min(keys.Length, Math.Min(kinds.Length, ticks.Length));
        for (int i = 0; i < n; i++)
        {
            if (keys[i] is { } k) entries[k] = new Entry((QMSaveStorage)kinds[i], ticks[i]);
        }
        string[] tombKeys = blob.tombKeys ?? [];
        long[] tombTicks = blob.tombTicks ?? [];
        int m = Math.Min(tombKeys.Length, tombTicks.Length);
        for (int i = 0; i < m; i++)
        {
            if (tombKeys[i] is { } k) tombstones[k] = tombTicks[i];
        }
    }

    /// <summary>Makes room for stamps of <paramref name="count"/> keys, so a value first written in play grows nothing.</summary>
    public static void Reserve(int count) => entries.EnsureCapacity(count);

    public static void Stamp(string key, QMSaveStorage kind) => SetTicks(key, kind, Clock.UtcNow.Ticks);

    public static void SetTicks(string key, QMSaveStorage kind, long ticks)
    {
        EnsureLoaded();
        entries[key] = new Entry(kind, ticks);
        tombstones.Remove(key);
        dirty = true;
    }

    public static void TombstoneAt(string key, long ticks)
    {
        EnsureLoaded();
        entries.Remove(key);
        tombstones[key] = ticks;
        dirty = true;
    }

    public static void SeedIfAbsent(string key, QMSaveStorage kind)
    {
        EnsureLoaded();
        if (entries.ContainsKey(key) || tombstones.ContainsKey(key)) return;
        entries[key] = new Entry(kind, 0);
        dirty = true;
    }

    public static void ClearAll()
    {
        EnsureLoaded();
        entries.Clear();
        tombstones.Clear();
        dirty = true;
    }

    /// <summary>Writes the record to its preference entry when it changed; the disk flush is the caller's.</summary>
    public static void Flush()
    {
        EnsureLoaded();
        if (!dirty) return;
        var blob = new Blob
        {
            keys = new string[entries.Count],
            kinds = new int[entries.Count],
            ticks = new long[entries.Count],
            tombKeys = new string[tombstones.Count],
            tombTicks = new long[tombstones.Count],
        };
        int i = 0;
        foreach (var (key, e) in entries)
        {
            blob.keys[i] = key;
            blob.kinds[i] = (int)e.kind;
            blob.ticks[i] = e.ticks;
            i++;
        }
        i = 0;
        foreach (var (key, t) in tombstones)
        {
            blob.tombKeys[i] = key;
            blob.tombTicks[i] = t;
            i++;
        }
        Prefs.SetString(MetaKey, QMSaveMetadataJson.Write(blob));
        dirty = false;
    }

    public static bool TryGet(string key, out QMSaveStorage kind, out long ticks)
    {
        EnsureLoaded();
        bool found = entries.TryGetValue(key, out var e);
        kind = e.kind;
        ticks = e.ticks;
        return found;
    }

    public static bool IsTombstoned(string key, out long ticks)
    {
        EnsureLoaded();
        return tombstones.TryGetValue(key, out ticks);
    }

    public static List<string> AllKeys()
    {
        EnsureLoaded();
        return new List<string>(entries.Keys);
    }

    public static List<string> AllTombstoneKeys()
    {
        EnsureLoaded();
        return new List<string>(tombstones.Keys);
    }

    internal static void Reset()
    {
        entries.Clear();
        tombstones.Clear();
        loaded = false;
        dirty = false;
    }
}
