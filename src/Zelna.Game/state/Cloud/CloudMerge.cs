using Zelna.Engine;
using Zelna.Game.State.Save;

namespace Zelna.Game.State.Cloud;

/// <summary>
/// The per-key merge of local saved values and cloud snapshots. The newer change of a key wins
/// and equal times keep the side already held (the local values, or the version stored on the
/// service). A seed, a value that was in storage before the change record knew it, weighs as
/// newest of all when the local side is preferred, else as oldest.
/// </summary>
public static class CloudMerge
{
    /// <summary>Applies every cloud value and deletion that is newer than the local side's; returns how many landed.</summary>
    public static int MergeCloudIntoLocal(CloudSnapshot cloud, bool preferLocal)
    {
        ArgumentNullException.ThrowIfNull(cloud);
        int applied = 0;
        for (int i = 0; i < cloud.ValueCount; i++)
        {
            string key = cloud.keys[i];
            if (cloud.ticks[i] > LocalEffectiveTicks(key, preferLocal) &&
                QMSaveSync.ApplyRemoteValue(key, (QMSaveStorage)cloud.kinds[i], cloud.raws[i], cloud.ticks[i])) applied++;
        }
        for (int i = 0; i < cloud.TombstoneCount; i++)
        {
            string key = cloud.tombKeys[i];
            if (cloud.tombTicks[i] > LocalEffectiveTicks(key, preferLocal) && QMSaveSync.ApplyRemoteTombstone(key, cloud.tombTicks[i])) applied++;
        }
        return applied;
    }

    /// <summary>The local side's weight of a key: its change time, a deletion's if later, -1 when it knows neither.</summary>
    public static long LocalEffectiveTicks(string key, bool preferLocal)
    {
        long weight = -1;
        if (QMSaveSync.TryGetLocal(key, out _, out long ticks))
        {
            weight = ticks == 0 ? (preferLocal ? long.MaxValue : 0) : ticks;
            if (weight < 0) weight = -1;
        }
        if (QMSaveSync.IsLocallyTombstoned(key, out long deleted)) weight = Math.Max(weight, deleted);
        return weight;
    }

    /// <summary>Gives every seed the current time, so that a push sends it as a real change.</summary>
    public static void PromoteSeeds()
    {
        long now = Clock.UtcNow.Ticks;
        foreach (string key in QMSaveMetadata.AllKeys())
        {
            if (QMSaveMetadata.TryGet(key, out var kind, out long ticks) && ticks == 0) QMSaveMetadata.SetTicks(key, kind, now);
        }
    }

    /// <summary>The local values and deletion markers as a snapshot.</summary>
    public static CloudSnapshot BuildLocalSnapshot()
    {
        var snapshot = new CloudSnapshot();
        foreach (var item in QMSaveSync.BuildLocalItems()) snapshot.AddValue(item.key, (int)item.kind, item.ticks, item.raw);
        foreach (var (key, ticks) in QMSaveSync.BuildLocalTombstones()) snapshot.AddTombstone(key, ticks);
        return snapshot;
    }

    /// <summary>
    /// Two versions of the cloud file as one: per key the later value and the later deletion,
    /// <paramref name="stored"/> winning ties; a value older than its key's deletion is dropped.
    /// Keys come out in the order they were first met.
    /// </summary>
    public static CloudSnapshot MergeSnapshots(CloudSnapshot stored, CloudSnapshot unmerged)
    {
        ArgumentNullException.ThrowIfNull(stored);
        ArgumentNullException.ThrowIfNull(unmerged);
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        var valueOrder = new List<(CloudSnapshot From, int Index)>();
        var markers = new Dictionary<string, int>(StringComparer.Ordinal);
        var markerOrder = new List<(string Key, long Ticks)>();
        foreach (var from in new[] { stored, unmerged })
        {
            for (int i = 0; i < from.ValueCount; i++)
            {
                if (!values.TryGetValue(from.keys[i], out int slot))
                {
                    values[from.keys[i]] = valueOrder.Count;
                    valueOrder.Add((from, i));
                }
                else if (from.ticks[i] > valueOrder[slot].From.ticks[valueOrder[slot].Index]) valueOrder[slot] = (from, i);
            }
            for (int i = 0; i < from.TombstoneCount; i++)
            {
                if (!markers.TryGetValue(from.tombKeys[i], out int slot))
                {
                    markers[from.tombKeys[i]] = markerOrder.Count;
                    markerOrder.Add((from.tombKeys[i], from.tombTicks[i]));
                }
                else if (from.tombTicks[i] > markerOrder[slot].Ticks) markerOrder[slot] = (from.tombKeys[i], from.tombTicks[i]);
            }
        }
        var merged = new CloudSnapshot();
        foreach (var (from, i) in valueOrder)
        {
            string key = from.keys[i];
            if (markers.TryGetValue(key, out int m) && markerOrder[m].Ticks > from.ticks[i]) continue;
            merged.AddValue(key, from.kinds[i], from.ticks[i], from.raws[i]);
        }
        foreach (var (key, ticks) in markerOrder) merged.AddTombstone(key, ticks);
        return merged;
    }
}
