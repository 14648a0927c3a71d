namespace Zelna.Engine.UI;

/// <summary>
/// A list of listeners a control calls, in the order they were added. A listener that throws is
/// logged and the others still run; listeners added or removed during a call take effect on the
/// next one. <see cref="Copy"/> gives an instantiated control its own list.
/// </summary>
public sealed class UiEvent
{
    readonly ListenerList<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        var calling = listeners.BeginCall(out int count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                try { calling[i](); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally { listeners.EndCall(calling, count); }
    }

    /// <summary>A new event with the same listeners.</summary>
    public UiEvent Copy()
    {
        var copy = new UiEvent();
        listeners.CopyTo(copy.listeners);
        return copy;
    }
}
