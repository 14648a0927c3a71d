namespace Zelna.Engine;

/// <summary>
/// A node of the scene: a name, a layer, an active flag, a transform and components.
/// A new object is a root of the active scene until it is given a parent.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> Components = new(4);
    bool activeSelf = true;

    public Transform Transform { get; private set; } = null!;

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The scene this object's root belongs to.</summary>
    public Scene Scene => Transform.Root.GameObject.OwnScene!;

    internal Scene? OwnScene;

    public GameObject(string name = "GameObject") : this(new Transform(), name) { }

    public GameObject(string name, Transform? parent) : this(new Transform(), name)
    {
        if (parent is not null) Transform.SetParent(parent, false);
    }

    GameObject(Transform transform, string name)
    {
        Name = name;
        EngineRuntime.Current.Objects.Register(this, transform);
    }

    /// <summary>Creates an object whose transform is of a given kind (interface elements use a rect transform).</summary>
    public static GameObject Create<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new()
    {
        var go = new GameObject(new TTransform(), name);
        if (parent is not null) go.Transform.SetParent(parent, false);
        return go;
    }

    /// <summary>An object with no components but a copied transform, made by the cloner.</summary>
    internal static GameObject CreateBare(string name, Transform transform) => new(transform, name);

    internal void BindTransform(Transform transform)
    {
        Transform = transform;
        transform.Attach(this);
        Components.Add(transform);
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && (Transform.Parent is not { } p || p.GameObject.ActiveInHierarchy);

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        bool was = ActiveInHierarchy;
        activeSelf = value;
        if (was != ActiveInHierarchy) EngineRuntime.Current.Objects.HierarchyActivationChanged(this);
    }

    internal void SetActiveSilently(bool value) => activeSelf = value;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    internal Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed {this}.");
        component.Name = Name;
        component.Attach(this);
        Components.Add(component);
        EngineRuntime.Current.Objects.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>The component of this kind, added when missing.</summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public void GetComponents<T>(List<T> results) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Adds this object's and its descendants' components of a kind, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } found) return found;
        return null;
    }
}
