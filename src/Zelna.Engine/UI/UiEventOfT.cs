namespace Zelna.Engine.UI;

/// <summary>A <see cref="UiEvent"/> whose listeners receive a value (a toggle's state, a slider's value).</summary>
public sealed class UiEvent<T>
{
    readonly ListenerList<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        var calling = listeners.BeginCall(out int count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                try { calling[i](value); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally { listeners.EndCall(calling, count); }
    }

    public UiEvent<T> Copy()
    {
        var copy = new UiEvent<T>();
        listeners.CopyTo(copy.listeners);
        return copy;
    }
}
