namespace Zelna.Game.State.Cloud;

/// <summary>
/// The content of the cloud file: every cloud-saved key with its storage kind, change time
/// (UTC ticks) and raw text, and the deletion markers with their times. The value lists run in
/// parallel, and so do the two marker lists.
/// </summary>
public sealed class CloudSnapshot
{
    public readonly List<string> keys = new();
    public readonly List<int> kinds = new();
    public readonly List<long> ticks = new();
    public readonly List<string> raws = new();
    public readonly List<string> tombKeys = new();
    public readonly List<long> tombTicks = new();

    public int ValueCount => keys.Count;

    public int TombstoneCount => tombKeys.Count;

    public void AddValue(string key, int kind, long changed, string raw)
    {
        keys.Add(key);
        kinds.Add(kind);
        ticks.Add(changed);
        raws.Add(raw);
    }

    public void AddTombstone(string key, long deleted)
    {
        tombKeys.Add(key);
        tombTicks.Add(deleted);
    }

    /// <summary>The index of a key's value; -1 when the snapshot has none.</summary>
    public int IndexOf(string key) => keys.IndexOf(key);
}
