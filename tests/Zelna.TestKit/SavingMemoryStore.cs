using Zelna.Engine.Storage;

namespace Zelna.TestKit;

/// <summary>
/// A memory store that keeps a copy of what it held at its last save, like a file on disk.
/// <see cref="Reopen"/> starts a new store from that copy: what a restarted game would find,
/// including the loss of anything written but never saved.
/// </summary>
public sealed class SavingMemoryStore : MemoryPreferenceStore
{
    List<KeyValuePair<string, PreferenceValue>> onDisk = new();

    /// <summary>How many times the store has been written, as a file would be.</summary>
    public int Saves { get; private set; }

    public override void Save()
    {
        base.Save();
        onDisk = new List<KeyValuePair<string, PreferenceValue>>(Entries);
        Saves++;
    }

    public SavingMemoryStore Reopen()
    {
        var store = new SavingMemoryStore();
        store.Load(onDisk);
        store.onDisk = new List<KeyValuePair<string, PreferenceValue>>(onDisk);
        return store;
    }
}
