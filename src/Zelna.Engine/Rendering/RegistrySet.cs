using System.Runtime.InteropServices;

namespace Zelna.Engine.Rendering;

/// <summary>
/// An unordered set that adds and removes in constant time and hands out its items as a span,
/// so a backend walks it every frame without allocating.
/// </summary>
internal sealed class RegistrySet<T> where T : class
{
    readonly List<T> items = new();
    readonly Dictionary<T, int> index = new(ReferenceEqualityComparer.Instance);

    public int Count => items.Count;

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public bool Contains(T item) => index.ContainsKey(item);

    public bool Add(T item)
    {
        if (!index.TryAdd(item, items.Count)) return false;
        items.Add(item);
        return true;
    }

    public bool Remove(T item)
    {
        if (!index.Remove(item, out int at)) return false;
        int last = items.Count - 1;
        if (at != last)
        {
            var moved = items[last];
            items[at] = moved;
            index[moved] = at;
        }
        items.RemoveAt(last);
        return true;
    }

    /// <summary>Moves an item toward the front while it sorts before its neighbour (insertion sort, stable, no allocation).</summary>
    public void Sort(Comparison<T> compare)
    {
        for (int i = 1; i < items.Count; i++)
        {
            var item = items[i];
            int j = i - 1;
            while (j >= 0 && compare(items[j], item) > 0)
            {
                items[j + 1] = items[j];
                index[items[j + 1]] = j + 1;
                j--;
            }
            items[j + 1] = item;
            index[item] = j + 1;
        }
    }
}
