using System.Collections;

namespace Zelna.Game.UI;

/// <summary>
/// The popups waiting to show, the head on screen (or next to show). Popups join at the tail, or
/// at the head when forced; <see cref="IPopup.Present"/> and <see cref="IPopup.Dismiss"/> change it.
/// </summary>
public sealed class PopupQueue : IReadOnlyList<IPopup>
{
    readonly List<IPopup> popups = new();

    public int Count => popups.Count;

    public IPopup this[int index] => popups[index];

    public IPopup? Head => popups.Count > 0 ? popups[0] : null;

    public bool Contains(IPopup popup) => popups.Contains(popup);

    internal void AddFirst(IPopup popup) => popups.Insert(0, popup);

    internal void AddLast(IPopup popup) => popups.Add(popup);

    internal void RemoveHead()
    {
        if (popups.Count > 0) popups.RemoveAt(0);
    }

    /// <summary>Takes out the popup's first entry; false when it was not queued.</summary>
    internal bool Remove(IPopup popup) => popups.Remove(popup);

    public IEnumerator<IPopup> GetEnumerator() => popups.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
