namespace Zelna.Engine.UI;

/// <summary>
/// The listeners of an event, with a reused buffer holding the ones being called, so a call
/// neither allocates nor sees changes made during it. A call inside a call gets its own buffer.
/// </summary>
internal sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    readonly List<TDelegate> items = new();
    TDelegate[] spare = [];
    bool spareInUse;

    public int Count => items.Count;

    public void Add(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        items.Add(listener);
    }

    public void Remove(TDelegate listener)
    {
        int i = items.LastIndexOf(listener);
        if (i >= 0) items.RemoveAt(i);
    }

    public void Clear() => items.Clear();

    public void CopyTo(ListenerList<TDelegate> other) => other.items.AddRange(items);

    public TDelegate[] BeginCall(out int count)
    {
        count = items.Count;
        TDelegate[] buffer;
        if (!spareInUse)
        {
            if (spare.Length < count) spare = new TDelegate[Math.Max(count, 4)];
            buffer = spare;
            spareInUse = true;
        }
        else buffer = new TDelegate[count];
        items.CopyTo(buffer);
        return buffer;
    }

    public void EndCall(TDelegate[] buffer, int count)
    {
        Array.Clear(buffer, 0, count);
        if (buffer == spare) spareInUse = false;
    }
}
