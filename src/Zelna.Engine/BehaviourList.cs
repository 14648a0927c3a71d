namespace Zelna.Engine;

/// <summary>
/// Behaviours kept in update order (execution order, then creation order), iterated through a
/// snapshot that is rebuilt only when membership changes, so a frame allocates nothing.
/// </summary>
internal sealed class BehaviourList
{
    readonly List<Behaviour> items = new();
    Behaviour[] snapshot = [];
    int snapshotCount;
    bool dirty;

    public int Count => items.Count;

    public void Add(Behaviour b)
    {
        int index = items.BinarySearch(b, UpdateOrder.Instance);
        if (index >= 0) return;
        items.Insert(~index, b);
        dirty = true;
    }

    public void Remove(Behaviour b)
    {
        int index = items.BinarySearch(b, UpdateOrder.Instance);
        if (index < 0) return;
        items.RemoveAt(index);
        dirty = true;
    }

    public ReadOnlySpan<Behaviour> Snapshot()
    {
        if (dirty)
        {
            if (snapshot.Length < items.Count) snapshot = new Behaviour[Math.Max(16, items.Count * 2)];
            else Array.Clear(snapshot, items.Count, snapshotCount > items.Count ? snapshotCount - items.Count : 0);
            items.CopyTo(snapshot);
            snapshotCount = items.Count;
            dirty = false;
        }
        return snapshot.AsSpan(0, snapshotCount);
    }

    sealed class UpdateOrder : IComparer<Behaviour>
    {
        public static readonly UpdateOrder Instance = new();

        public int Compare(Behaviour? x, Behaviour? y)
        {
            int c = x!.Hooks.Order.CompareTo(y!.Hooks.Order);
            return c != 0 ? c : x.Sequence.CompareTo(y.Sequence);
        }
    }
}
