namespace Zelna.Engine;

/// <summary>
/// A part of a game object. Subclasses that hold collections or other mutable reference state
/// override <see cref="OnCloned"/> so that an instantiated copy does not share it.
/// </summary>
public abstract class Component : EngineObject
{
    GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => GameObject.Transform;

    internal GameObject? GameObjectOrNull => gameObject;

    internal void Attach(GameObject owner) => gameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>
    /// Called on the copy after <see cref="EngineObject.Instantiate{T}"/> has copied the fields
    /// and pointed references into the copied hierarchy; <paramref name="map"/> maps originals to copies.
    /// </summary>
    protected internal virtual void OnCloned(Component original, CloneMap map) { }

    /// <summary>Called on the copy before any other fix-up, to reset state that must never be copied.</summary>
    internal virtual void ResetAfterMemberwiseClone() { }

    internal Component ShallowClone() => (Component)MemberwiseClone();
}
