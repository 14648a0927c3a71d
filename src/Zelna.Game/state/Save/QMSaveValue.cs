namespace Zelna.Game.State.Save;

/// <summary>
/// A saved value whose reads load storage once and cache, and whose writes go to storage at once
/// and stamp the change. A kind says only how its value is read from and written to storage.
/// </summary>
public abstract class QMSaveValue<T> : QMSaveBase
{
    readonly T defaultValue;
    T cachedValue;
    bool isLoaded;

    protected QMSaveValue(string key, T defaultValue, bool saveToCloud) : base(key, saveToCloud)
    {
        this.defaultValue = defaultValue;
        cachedValue = defaultValue;
    }

    public T Value
    {
        get
        {
            if (!isLoaded)
            {
                cachedValue = Read(defaultValue);
                isLoaded = true;
            }
            return cachedValue;
        }
        set
        {
            cachedValue = Normalise(value);
            isLoaded = true;
            Write(cachedValue);
            NotifyChanged();
        }
    }

    public override void Invalidate() => isLoaded = false;

    /// <summary>The stored value, or <paramref name="fallback"/> when storage holds none of this kind.</summary>
    protected abstract T Read(T fallback);

    protected abstract void Write(T value);

    /// <summary>What a written value becomes before it is cached and stored.</summary>
    protected virtual T Normalise(T value) => value;
}
