using System.Numerics;
using Raylib_cs;
using Zelna.Engine.Rendering;
using static Raylib_cs.Raylib;
using EngineRenderTexture = Zelna.Engine.Rendering.RenderTexture;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Draws the engine's scene with Raylib. <see cref="Load"/> once the window exists; then each
/// frame, between BeginDrawing and the interface, <see cref="Draw"/>: every enabled camera by
/// depth (those with a target texture first, into it) clears, then draws the opaque meshes of
/// its layers, then the see-through ones, sprites and particles back to front, lit by the
/// scene's sun and fogged by its settings. <see cref="Unload"/> before the window closes.
///
/// Our world is left-handed (+x right, +y up, +z forward) and our triangles' fronts wind
/// clockwise; GL's eye space is right-handed. The view gets a z mirror so the picture keeps +x
/// on the right, and the mirror turns our fronts clockwise on screen, so GL culls its "front"
/// faces while we draw.
/// </summary>
public sealed class RaylibSceneRenderer
{
    const int CullFront = 0;
    const int CullBack = 1;

    static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    readonly LitShader shader = new();
    readonly MeshCache meshes = new();
    readonly TextureCache textures = new();
    readonly BillboardDrawer billboards;
    readonly DynamicBatcher batcher = new();
    readonly MeshSlabs slabs = new();
    DrawItem[] transparent = new DrawItem[64];
    int transparentCount;
    int keptVersion;
    RlMaterial material;
    RenderTexture2D overlay;
    bool loaded;

    public RaylibSceneRenderer()
    {
        billboards = new BillboardDrawer(textures);
        batcher.Draw = DrawBatch;
    }

    /// <summary>Whether small opaque meshes are gathered into one call per look; off draws each on its own, for comparison.</summary>
    public bool BatchSmallMeshes { get; set; } = true;

    /// <summary>Whether lit meshes wholly beyond the fog's far end, which would draw as flat haze, are skipped; off sends them, for comparison.</summary>
    public bool CullBeyondFog { get; set; } = true;

    /// <summary>Whether big opaque meshes are drawn slab by slab, leaving out the slabs outside the view or the fog; off draws them whole, for comparison.</summary>
    public bool CutBigMeshes { get; set; }

    /// <summary>Whether the content the engine keeps loaded is uploaded at once and kept; off uploads on first draw, for comparison.</summary>
    public bool UploadLoadedContent { get; set; } = true;

    /// <summary>Whether a mesh with a coarse stand-in draws it where it covers few pixels; off always draws full detail, for comparison.</summary>
    public bool CoarseWhenSmall { get; set; } = true;

    /// <summary>A mesh whose bounding sphere is smaller than this radius on screen, in pixels, draws its coarse stand-in.</summary>
    public const float CoarseBelowPixels = 32f;

    public bool IsLoaded => loaded;

    /// <summary>Meshes held on the GPU.</summary>
    public int UploadedMeshCount => meshes.Count;

    /// <summary>Draw calls of the last frame's scene: one per mesh drawn, one per batch of sprites or particles.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles the last frame's scene sent in its meshes and batches (sprites and particles left out).</summary>
    public int Triangles { get; private set; }

    /// <summary>Compiles the shader; needs the window's GL context.</summary>
    public void Load()
    {
        if (loaded) return;
        shader.Load();
        material = LoadMaterialDefault();
        material.Shader = shader.Shader;
        loaded = true;
    }

    /// <summary>
    /// The picture a camera drew into <paramref name="target"/>, for the interface to show. GL
    /// keeps it bottom row first: draw it with a negative source height.
    /// </summary>
    public bool TryGetTexture(EngineRenderTexture target, out RlTexture texture)
    {
        bool found = textures.TryGetTarget(target, out var rt);
        texture = rt.Texture;
        return found;
    }

    /// <summary>An engine texture on the GPU, uploaded on first use and again after each change (the interface shares this cache).</summary>
    public RlTexture Texture(Rendering.Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return textures.Get(texture);
    }

    /// <summary>Draws every enabled camera of the engine to a screen of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public void Draw(EngineRuntime runtime, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (!loaded) throw new InvalidOperationException("Load the scene renderer after the window opens.");
        var module = runtime.Module<RenderModule>();
        var cameras = module.Cameras;
        DrawCalls = 0;
        Triangles = 0;
        if (UploadLoadedContent && module.KeptVersion != keptVersion) UploadKept(module);

        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is not { } target) continue;
            var rt = textures.Target(target);
            BeginTextureMode(rt);
            // Nothing was drawn under a target's depth-only camera: it starts see-through.
            if (camera.ClearFlags == CameraClearFlags.Depth) ClearBackground(new RlColor(0, 0, 0, 0));
            DrawCamera(module, camera, target.Width, target.Height);
            EndTextureMode();
        }

        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is not null) continue;
            if (camera.ClearFlags == CameraClearFlags.Depth) DrawOverlayCamera(module, camera, width, height);
            else DrawCamera(module, camera, width, height);
        }
        meshes.EndFrame();
    }

    /// <summary>Puts newly loaded content on the GPU at once, so no frame of play uploads it.</summary>
    void UploadKept(RenderModule module)
    {
        keptVersion = module.KeptVersion;
        // A slab is drawn on its own however small, so it goes up with the rest.
        var kept = new List<Rendering.Mesh>(module.KeptMeshes.Count);
        var cut = new HashSet<Rendering.Mesh>(ReferenceEqualityComparer.Instance);
        foreach (var mesh in module.KeptMeshes)
            if (CutBigMeshes && MeshSlabs.Takes(mesh)) cut.UnionWith(slabs.Of(mesh));
            else kept.Add(mesh);
        kept.AddRange(cut);
        meshes.Keep(kept, mesh => cut.Contains(mesh) || !(BatchSmallMeshes && DynamicBatcher.Takes(mesh)));
        foreach (var texture in module.KeptTextures) textures.Get(texture);
        if (module.Settings.Skybox?.Texture is { } sky) textures.Get(sky);
    }

    /// <summary>
    /// A camera that clears only depth draws into a see-through picture of its own, laid over
    /// the screen, so what earlier cameras drew stays and never hides its objects.
    /// </summary>
    void DrawOverlayCamera(RenderModule module, Camera camera, int width, int height)
    {
        if (overlay.Texture.Width != width || overlay.Texture.Height != height)
        {
            if (overlay.Id != 0) UnloadRenderTexture(overlay);
            overlay = LoadRenderTexture(width, height);
        }
        BeginTextureMode(overlay);
        ClearBackground(new RlColor(0, 0, 0, 0));
        DrawCamera(module, camera, width, height);
        EndTextureMode();
        DrawTextureRec(overlay.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, RlColor.White);
    }

    void DrawCamera(RenderModule module, Camera camera, int targetWidth, int targetHeight)
    {
        var rect = camera.Viewport;
        int x = (int)(rect.X * targetWidth), y = (int)(rect.Y * targetHeight);
        int w = Math.Max(1, (int)(rect.Width * targetWidth)), h = Math.Max(1, (int)(rect.Height * targetHeight));
        Clear(module.Settings, camera, x, targetHeight - (y + h), w, h, rect.IsFull);

        var view = camera.ViewMatrix;
        var projection = camera.ProjectionMatrix(w / (float)h);
        var frustum = Frustum.From(view * projection);

        Rlgl.Viewport(x, y, w, h);
        BeginMode3D(new Camera3D { Up = Vector3.UnitY, Target = Vector3.UnitZ, FovY = 60f });
        Rlgl.SetMatrixProjection((MirrorZ * projection).ToRaylib());
        Rlgl.SetMatrixModelView((view * MirrorZ).ToRaylib());
        Rlgl.SetCullFace(CullFront);
        SetScene(module, camera);
        billboards.Begin(camera);

        transparentCount = 0;
        DrawOpaque(module, camera, frustum, PixelsPerUnit(camera, h));
        QueueSprites(module, camera);
        DrawTransparent(camera);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        EndMode3D();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    void Clear(RenderSettings settings, Camera camera, int x, int topY, int w, int h, bool full)
    {
        var flags = camera.ClearFlags;
        if (flags is CameraClearFlags.Depth or CameraClearFlags.Nothing) return;
        var sky = flags == CameraClearFlags.Skybox ? settings.Skybox : null;
        var color = sky?.Color ?? camera.BackgroundColor;
        if (!full) BeginScissorMode(x, topY, w, h);
        ClearBackground(color.WithAlpha(1f).ToRaylib());
        if (sky?.Texture is { } picture)
        {
            var tex = textures.Get(picture);
            DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), new Rectangle(x, topY, w, h), Vector2.Zero, 0f, RlColor.White);
        }
        if (!full) EndScissorMode();
    }

    void SetScene(RenderModule module, Camera camera)
    {
        var s = module.Settings;
        var sun = module.Sun;
        var direction = sun?.Direction ?? Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
        var light = sun is null ? new Vector3(0.85f) : Rgb(sun.Color) * sun.Intensity;
        shader.SetScene(direction, light, Rgb(s.AmbientColor), camera.Transform.Position, s.Fog && camera.AllowFog, Rgb(s.FogColor), s.FogStart, s.FogEnd);
    }

    static Vector3 Rgb(Engine.Color c) => new(c.R, c.G, c.B);

    /// <summary>Screen pixels a unit spans: at one unit's distance for a perspective camera, anywhere for an orthographic one.</summary>
    static float PixelsPerUnit(Camera camera, int height) => camera.Orthographic
        ? height / (2f * camera.OrthographicSize)
        : height / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));

    void DrawOpaque(RenderModule module, Camera camera, Frustum frustum, float pixelsPerUnit)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var settings = module.Settings;
        float fogFar = CullBeyondFog && settings.Fog && camera.AllowFog ? settings.FogEnd : float.PositiveInfinity;
        foreach (var renderer in module.MeshRenderers)
        {
            if (renderer.Mesh is not { } mesh || !camera.Draws(renderer.Layer)) continue;
            var world = renderer.Transform.LocalToWorld;
            var scale = renderer.Transform.LossyScale;
            float grow = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
            var (center, radius) = Sphere(mesh.Bounds, world, grow);
            var look = renderer.Material;
            // Unlit looks ignore the fog, so only lit ones vanish into it.
            float far = look is { Unlit: true } ? float.PositiveInfinity : fogFar;
            if (!Visible(frustum, eye, far, center, radius) || camera.Hides(center, radius, renderer.Transform)) continue;
            if (CoarseWhenSmall && mesh.Coarse is { } coarse)
            {
                float pixels = radius * pixelsPerUnit;
                if (!camera.Orthographic) pixels /= MathF.Max(Vector3.Distance(center, eye), camera.NearClip);
                if (pixels < CoarseBelowPixels) mesh = coarse;
            }
            if (look is { Transparent: true }) Queue(renderer, world, SortKey(camera, eye, forward, center));
            else if (CutBigMeshes && MeshSlabs.Takes(mesh))
            {
                // What hides her is judged on the whole mesh above; a slab of road under her sight line must not vanish.
                foreach (var slab in slabs.Of(mesh))
                {
                    var (c, r) = Sphere(slab.Bounds, world, grow);
                    if (Visible(frustum, eye, far, c, r)) DrawMesh(slab, look, world);
                }
            }
            else if (BatchSmallMeshes && DynamicBatcher.Takes(mesh))
                batcher.Add(mesh, world, look?.Color ?? Engine.Color.White, DynamicBatcher.LookOf(look));
            else DrawMesh(mesh, look, world);
        }
        batcher.FlushAll();
    }

    static (Vector3 Center, float Radius) Sphere(Bounds bounds, Matrix4x4 world, float grow) =>
        (Vector3.Transform(bounds.Center, world), bounds.Extents.Length() * grow);

    static bool Visible(in Frustum frustum, Vector3 eye, float far, Vector3 center, float radius) =>
        frustum.SphereVisible(center, radius) && Vector3.Distance(center, eye) - radius <= far;

    void DrawBatch(Raylib_cs.Mesh batch, DynamicBatcher.Look look) => DrawUploaded(batch, look, Engine.Color.White, Matrix4x4.Identity);

    void QueueSprites(RenderModule module, Camera camera)
    {
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        foreach (var sprite in module.Sprites)
            if (camera.Draws(sprite.Layer))
                Queue(sprite, Matrix4x4.Identity, SortKey(camera, eye, forward, sprite.Transform.Position));
        foreach (var system in module.ParticleSystems)
            if (system.ParticleCount > 0 && camera.Draws(system.Layer))
                Queue(system, Matrix4x4.Identity, SortKey(camera, eye, forward, system.Transform.Position));
    }

    static float SortKey(Camera camera, Vector3 eye, Vector3 forward, Vector3 at) =>
        camera.TransparencySort == TransparencySort.Orthographic ? Vector3.Dot(at - eye, forward) : Vector3.DistanceSquared(at, eye);

    void Queue(Renderer renderer, Matrix4x4 world, float key)
    {
        if (transparentCount == transparent.Length) Array.Resize(ref transparent, transparent.Length * 2);
        transparent[transparentCount++] = new DrawItem { Renderer = renderer, World = world, Key = key };
    }

    void DrawTransparent(Camera camera)
    {
        if (transparentCount == 0) return;
        transparent.AsSpan(0, transparentCount).Sort(DrawOrder.FarthestFirst);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < transparentCount; i++)
        {
            ref var item = ref transparent[i];
            switch (item.Renderer)
            {
                case MeshRenderer m when m.Mesh is { } mesh:
                    Rlgl.DrawRenderBatchActive();
                    DrawMesh(mesh, m.Material, item.World);
                    break;
                case SpriteRenderer s:
                    DrawBillboards(s, null);
                    break;
                case ParticleSystem p:
                    DrawBillboards(null, p);
                    break;
            }
            item.Renderer = null!;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    void DrawBillboards(SpriteRenderer? sprite, ParticleSystem? system)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        if (sprite is not null) billboards.DrawSprite(sprite);
        if (system is not null) billboards.DrawParticles(system);
        Rlgl.DrawRenderBatchActive();
        DrawCalls++;
        Rlgl.EnableBackfaceCulling();
    }

    void DrawMesh(Rendering.Mesh mesh, Rendering.Material? look, Matrix4x4 world)
    {
        if (!meshes.TryGet(mesh, out var uploaded)) return;
        DrawUploaded(uploaded, DynamicBatcher.LookOf(look), look?.Color ?? Engine.Color.White, world);
    }

    unsafe void DrawUploaded(Raylib_cs.Mesh uploaded, DynamicBatcher.Look look, Engine.Color color, Matrix4x4 world)
    {
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = look.Texture is { } t ? textures.Get(t) : new RlTexture { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        map->Color = color.ToRaylib();
        shader.SetSurface(look.Unlit, look.Rim, look.Glow);
        bool bothSides = look.DoubleSided;
        if (bothSides) Rlgl.DisableBackfaceCulling();
        Raylib_cs.Raylib.DrawMesh(uploaded, material, world.ToRaylib());
        DrawCalls++;
        Triangles += uploaded.TriangleCount;
        if (bothSides) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Frees what was put on the GPU; call before the window closes.</summary>
    public unsafe void Unload()
    {
        if (!loaded) return;
        meshes.Clear();
        batcher.Clear();
        slabs.Clear();
        textures.Clear();
        if (overlay.Id != 0) UnloadRenderTexture(overlay);
        overlay = default;
        // The material's maps are ours to free; its shader is unloaded with ours, its textures belong to the caches.
        MemFree(material.Maps);
        material = default;
        shader.Unload();
        loaded = false;
    }
}
