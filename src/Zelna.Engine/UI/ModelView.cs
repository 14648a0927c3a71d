using System.Numerics;
using Zelna.Engine.Rendering;

namespace Zelna.Engine.UI;

/// <summary>
/// 3D models shown inside an interface element. On its first enabling it makes, once, a picture
/// of the element's size (<see cref="PixelsPerUnit"/> pixels a reference unit), a stage far below
/// the world where nothing else stands, and a camera on that stage that draws only the "UI" layer
/// into the picture, see-through where no model is, unfogged and lit by the scene's sun; a
/// <see cref="RawImage"/> on the element shows it. Models given to <see cref="Show"/> stand at the
/// stage's origin facing the camera, which frames them whole whatever their size. Disabling the element (its panel hidden) switches the stage
/// and camera off, so a view costs nothing while it is not on screen; destroying it destroys them.
/// </summary>
public sealed class ModelView : Behaviour
{
    /// <summary>How far apart the stages of two views stand, so neither camera sees the other's models.</summary>
    public const float StageSpacing = 50f;

    /// <summary>How far below the world the stages stand: out of reach of every world camera's far plane.</summary>
    public const float StageDepth = -2000f;

    GameObject? stage;
    Camera? camera;

    public float PixelsPerUnit { get; set; } = 2f;

    /// <summary>Vertical field of view of the stage camera, narrow so a figure is not distorted.</summary>
    public float FieldOfView { get; set; } = 28f;

    /// <summary>How far in front of the models the camera stands.</summary>
    public float CameraDistance { get; set; } = 2.2f;

    /// <summary>The height on the model the camera looks at (a standing figure's middle).</summary>
    public float LookHeight { get; set; } = 0.45f;

    /// <summary>Where models stand; null until the view is first enabled.</summary>
    public Transform? Stage => stage?.Transform;

    public Camera? Camera => camera;

    public RenderTexture? Picture { get; private set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Room left round a framed model, as a share of its height.</summary>
    public float Margin { get; set; } = 0.12f;

    /// <summary>Puts a model on the stage at its origin, on the "UI" layer, frames it and returns it.</summary>
    public GameObject Show(GameObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        Build();
        model.Transform.SetParent(stage!.Transform, false);
        model.Transform.LocalPosition = Vector3.Zero;
        SetLayer(model.Transform, Layers.UI);
        FrameModel(model);
        return model;
    }

    /// <summary>Points the camera at the middle of the model's meshes, from as far as lets its height and width fit.</summary>
    public void FrameModel(GameObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        Bounds? box = null;
        var renderers = new List<MeshRenderer>();
        model.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh) continue;
            var world = renderer.Transform.LocalToWorld;
            var b = mesh.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var p = Vector3.Transform(b.Corner(corner), world) - stage!.Transform.Position;
                box = box is { } known ? known.Encapsulate(p) : new Bounds(p, Vector3.Zero);
            }
        }
        if (box is not { } fit || fit.Size.Y <= 0f) return;
        var size = RectTransform.Rect.Size;
        float aspect = size.Y > 0f ? size.X / size.Y : 1f;
        float half = MathF.Max(fit.Extents.Y, fit.Extents.X / aspect) * (1f + Margin);
        LookHeight = fit.Center.Y;
        CameraDistance = half / MathF.Tan(FieldOfView * MathF.PI / 360f) + fit.Extents.Z;
        Frame();
    }

    /// <summary>Moves the camera for the models now on stage (after a change of distance or look height).</summary>
    public void Frame()
    {
        if (camera is null) return;
        var t = camera.Transform;
        t.LocalPosition = new Vector3(0f, LookHeight, -CameraDistance);
        t.LookAt(stage!.Transform.Position + new Vector3(0f, LookHeight, 0f));
        camera.FieldOfView = FieldOfView;
    }

    protected override void OnEnable()
    {
        Build();
        stage!.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (stage.IsAlive()) stage.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (stage.IsAlive()) Destroy(stage);
        stage = null;
        camera = null;
    }

    void Build()
    {
        if (stage is not null) return;
        var size = RectTransform.Rect.Size;
        int width = Math.Clamp((int)MathF.Round(size.X * PixelsPerUnit), 16, 2048);
        int height = Math.Clamp((int)MathF.Round(size.Y * PixelsPerUnit), 16, 2048);
        Picture = new RenderTexture(width, height, Name + " picture");

        int slot = EngineRuntime.Current.Module<UiModule>().NextStageSlot();
        stage = new GameObject(Name + " stage");
        stage.Transform.Position = new Vector3(slot * StageSpacing, StageDepth, 0f);
        var eye = new GameObject("Camera", stage.Transform);
        camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.Depth;
        camera.CullingMask = Layers.MaskOf(Layers.UI);
        camera.TargetTexture = Picture;
        camera.AllowFog = false;
        camera.NearClip = 0.05f;
        camera.FarClip = 20f;
        Frame();

        var image = GetComponent<RawImage>() ?? GameObject.AddComponent<RawImage>();
        image.Texture = Picture;
        image.RaycastTarget = false;
    }

    static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++) SetLayer(t.GetChild(i), layer);
    }
}
