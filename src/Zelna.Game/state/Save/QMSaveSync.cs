using Zelna.Engine.Storage;

namespace Zelna.Game.State.Save;

/// <summary>
/// The saved values as the cloud sync sees them: the local items and deletion markers that go
/// into a snapshot, and the two ways a cloud entry lands locally. A cloud entry is outside
/// input: one for a reserved key, a local-only key, a key registered under another kind or a
/// raw text that does not read as its kind changes nothing, and the refusals are logged.
/// </summary>
public static class QMSaveSync
{
    const string Prefix = "QMSaving:: ";

    /// <summary>One local value as a snapshot carries it.</summary>
    public readonly record struct Item(string key, QMSaveStorage kind, long ticks, string raw);

    /// <summary>Called with (key, kind, raw text) after every local write of a cloud-saved key; unset in the game.</summary>
    public static Action<string, QMSaveStorage, string>? valueWriteMirror;

    public static void OnLocalWrite(string key, QMSaveStorage kind)
    {
        valueWriteMirror?.Invoke(key, kind, QMSaveStorageIO.ReadRaw(key, kind));
    }

    /// <summary>Every registered cloud-saved value already in storage gets a seed entry, unless the record knows it.</summary>
    public static void SeedPreExisting() => QMSaveRegistry.SeedPreExisting();

    /// <summary>Every key of the change record, in its order, except local-only ones, with its raw text.</summary>
    public static List<Item> BuildLocalItems()
    {
        var items = new List<Item>();
        foreach (string key in QMSaveMetadata.AllKeys())
        {
            if (QMSaveRegistry.IsLocalOnly(key) || !QMSaveMetadata.TryGet(key, out var kind, out long ticks)) continue;
            items.Add(new Item(key, kind, ticks, QMSaveStorageIO.ReadRaw(key, kind)));
        }
        return items;
    }

    public static List<(string key, long ticks)> BuildLocalTombstones()
    {
        var markers = new List<(string, long)>();
        foreach (string key in QMSaveMetadata.AllTombstoneKeys())
        {
            if (QMSaveMetadata.IsTombstoned(key, out long ticks)) markers.Add((key, ticks));
        }
        return markers;
    }

    public static bool TryGetLocal(string key, out QMSaveStorage kind, out long ticks) => QMSaveMetadata.TryGet(key, out kind, out ticks);

    public static bool IsLocallyTombstoned(string key, out long ticks) => QMSaveMetadata.IsTombstoned(key, out ticks);

    /// <summary>Writes a cloud value and takes its change time; returns whether it was applied.</summary>
    public static bool ApplyRemoteValue(string key, QMSaveStorage kind, string raw, long ticks)
    {
        if (!MayApply(key)) return false;
        if (QMSaveRegistry.KindOf(key) is { } registered && registered != kind)
        {
            Log.Warning($"{Prefix}Refused cloud value of '{key}': it is {kind} in the cloud but {registered} here.");
            return false;
        }
        if (!QMSaveStorageIO.TryWriteRaw(key, kind, raw))
        {
            Log.Warning($"{Prefix}Refused cloud value of '{key}': its text does not read as {kind}.");
            return false;
        }
        QMSaveMetadata.SetTicks(key, kind, ticks);
        QMSaveRegistry.InvalidateKey(key);
        QMSaveRegistry.RaiseKeyChanged(key);
        return true;
    }

    /// <summary>Deletes a key the cloud deleted later than it changed here; returns whether it was applied.</summary>
    public static bool ApplyRemoteTombstone(string key, long ticks)
    {
        if (!MayApply(key)) return false;
        Prefs.DeleteKey(key);
        QMSaveMetadata.TombstoneAt(key, ticks);
        QMSaveRegistry.InvalidateKey(key);
        QMSaveRegistry.RaiseKeyChanged(key);
        return true;
    }

    static bool MayApply(string key)
    {
        if (QMSaveReserved.IsReserved(key))
        {
            Log.Warning($"{Prefix}Refused cloud entry for the reserved key '{key}'.");
            return false;
        }
        // A value this device keeps to itself is quietly its own.
        return !QMSaveRegistry.IsLocalOnly(key);
    }

    internal static void Reset() => valueWriteMirror = null;
}
