namespace Zelna.Engine.Rendering;

/// <summary>
/// Something drawn with a material. It is drawn while active and enabled, by the cameras whose
/// culling mask holds its object's layer; it registers with the <see cref="RenderModule"/> in
/// OnEnable and leaves in OnDisable, so the backend never walks the object tree.
/// </summary>
public abstract class Renderer : Behaviour
{
    Material? material;
    bool ownsMaterial;

    /// <summary>The material, shared with every renderer given the same one.</summary>
    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            ownsMaterial = false;
        }
    }

    /// <summary>
    /// This renderer's own copy of its material, made on first use, so that changing it leaves
    /// the other renderers alone.
    /// </summary>
    public Material MaterialInstance
    {
        get
        {
            if (!ownsMaterial || material is null)
            {
                var copy = material?.Clone() ?? new Material();
                copy.Name = (material?.Name ?? "Material") + " (Instance)";
                material = copy;
                ownsMaterial = true;
            }
            return material;
        }
    }

    public int Layer => GameObject.Layer;

    protected sealed override void OnEnable()
    {
        EngineRuntime.Current.Module<RenderModule>().Add(this);
        RendererEnabled();
    }

    protected sealed override void OnDisable() => EngineRuntime.Current.Module<RenderModule>().Remove(this);

    /// <summary>After the renderer has joined the drawn set.</summary>
    internal virtual void RendererEnabled() { }

    protected internal override void OnCloned(Component original, CloneMap map)
    {
        // The copy shares the original's material until it asks for an instance of its own.
        ownsMaterial = false;
    }
}
