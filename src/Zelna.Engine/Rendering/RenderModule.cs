namespace Zelna.Engine.Rendering;

/// <summary>
/// What the backend draws: the renderers, particle systems, cameras and lights that are active
/// and enabled right now (each adds itself in OnEnable and leaves in OnDisable), and the scene's
/// <see cref="Settings"/>. Walking these lists allocates nothing.
/// </summary>
public sealed class RenderModule : EngineModule
{
    static readonly Comparison<Camera> ByDepth = static (a, b) =>
    {
        int c = a.Depth.CompareTo(b.Depth);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    readonly RegistrySet<MeshRenderer> meshes = new();
    readonly RegistrySet<SpriteRenderer> sprites = new();
    readonly RegistrySet<ParticleSystem> particles = new();
    readonly RegistrySet<Camera> cameras = new();
    readonly RegistrySet<Light> lights = new();
    readonly List<Mesh> keptMeshes = new();
    readonly List<Texture2D> keptTextures = new();
    readonly List<Renderer> walk = new();
    bool camerasUnsorted;

    public RenderSettings Settings { get; } = new();

    /// <summary>Chance for effects, apart from the game's own random so effects never shift its rolls.</summary>
    public EngineRandom EffectsRandom { get; private set; } = null!;

    protected internal override void Initialize() => EffectsRandom = new EngineRandom(unchecked(Runtime.Options.Seed * 31 + 7));

    public ReadOnlySpan<MeshRenderer> MeshRenderers => meshes.Items;

    public ReadOnlySpan<SpriteRenderer> Sprites => sprites.Items;

    public ReadOnlySpan<ParticleSystem> ParticleSystems => particles.Items;

    public ReadOnlySpan<Light> Lights => lights.Items;

    /// <summary>Enabled cameras, lowest depth first (creation order among equals).</summary>
    public ReadOnlySpan<Camera> Cameras
    {
        get
        {
            if (camerasUnsorted)
            {
                cameras.Sort(ByDepth);
                camerasUnsorted = false;
            }
            return cameras.Items;
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera" by depth; failing that the first enabled camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            var all = Cameras;
            foreach (var c in all)
                if (c.GameObject.Tag == "MainCamera") return c;
            return all.Length > 0 ? all[0] : null;
        }
    }

    /// <summary>The first enabled light, or null (the backend then lights from above).</summary>
    public Light? Sun => lights.Count > 0 ? lights.Items[0] : null;

    /// <summary>
    /// The meshes and textures of loaded content, active or not: the backend puts them on the GPU
    /// before they are first drawn, and keeps them there until other content replaces them.
    /// </summary>
    public IReadOnlyList<Mesh> KeptMeshes => keptMeshes;

    /// <inheritdoc cref="KeptMeshes"/>
    public IReadOnlyList<Texture2D> KeptTextures => keptTextures;

    /// <summary>Rises each time <see cref="KeepLoaded"/> names another set.</summary>
    public int KeptVersion { get; private set; }

    /// <summary>
    /// Names everything drawn under <paramref name="root"/>, its inactive templates included, as
    /// the content to have on the GPU, in place of what was named before. Uploading it while a
    /// load is on screen spares the first frames that show it.
    /// </summary>
    public void KeepLoaded(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        keptMeshes.Clear();
        keptTextures.Clear();
        var seenMeshes = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        var seenTextures = new HashSet<Texture2D>(ReferenceEqualityComparer.Instance);
        root.GetComponentsInChildren(walk, includeInactive: true);
        foreach (var renderer in walk)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh } && seenMeshes.Add(mesh))
            {
                keptMeshes.Add(mesh);
                if (mesh.Coarse is { } coarse && seenMeshes.Add(coarse)) keptMeshes.Add(coarse);
            }
            if (renderer.Material?.Texture is { } texture && seenTextures.Add(texture)) keptTextures.Add(texture);
        }
        walk.Clear();
        KeptVersion++;
    }

    internal void Add(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer m: meshes.Add(m); break;
            case SpriteRenderer s: sprites.Add(s); break;
            case ParticleSystem p: particles.Add(p); break;
        }
    }

    internal void Remove(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer m: meshes.Remove(m); break;
            case SpriteRenderer s: sprites.Remove(s); break;
            case ParticleSystem p: particles.Remove(p); break;
        }
    }

    internal void Add(Camera camera)
    {
        cameras.Add(camera);
        camerasUnsorted = true;
    }

    internal void Remove(Camera camera)
    {
        if (cameras.Remove(camera)) camerasUnsorted = true;
    }

    internal void CameraOrderChanged() => camerasUnsorted = true;

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);
}
