using System.Numerics;
using Zelna.Engine.Input;

namespace Zelna.Engine.Rendering;

/// <summary>
/// A view of the scene from its object's transform, looking along +z with +y up. Enabled
/// cameras draw in order of <see cref="Depth"/>, lowest first, each the layers of its
/// <see cref="CullingMask"/>, to the screen or to its <see cref="TargetTexture"/>. Registers
/// with the <see cref="RenderModule"/> while active and enabled.
/// </summary>
public sealed class Camera : Behaviour
{
    float depth;

    /// <summary>The camera the game calls main (see <see cref="RenderModule.MainCamera"/>), or null.</summary>
    public static Camera? Main => EngineRuntime.Current.Module<RenderModule>().MainCamera;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>The layers this camera draws, one bit a layer (see <see cref="Layers"/>).</summary>
    public int CullingMask { get; set; } = Layers.Everything;

    /// <summary>Drawing order among cameras: lower draws first, higher on top.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            if (IsActiveAndEnabled) EngineRuntime.Current.Module<RenderModule>().CameraOrderChanged();
        }
    }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in world units, when <see cref="Orthographic"/>.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The part of the screen or target drawn to.</summary>
    public ViewRect Viewport { get; set; } = ViewRect.Full;

    /// <summary>When set, the camera draws into this picture and not to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public TransparencySort TransparencySort { get; set; } = TransparencySort.Perspective;

    /// <summary>Off, the scene's fog is not applied to what this camera draws (a model shown in a panel stays clear).</summary>
    public bool AllowFog { get; set; } = true;

    public bool Draws(int layer) => Layers.Contains(CullingMask, layer);

    /// <summary>What must stay in sight: small things wholly between the camera and it are not drawn (see <see cref="Hides"/>).</summary>
    public Transform? Subject { get; set; }

    /// <summary>Things this big or bigger (a bounding radius in world units) are never hidden: streets and fronts stay whole.</summary>
    public const float LargestHidden = 1f;

    // How far either side of the line of sight a thing counts as in the way, and how far short of the subject it must end.
    const float SightWidth = 0.12f;
    const float SubjectMargin = 0.06f;

    /// <summary>
    /// Whether a thing of this bounding sphere stands wholly between the camera and its active
    /// subject, across the line of sight (a passed obstacle, a gate's flag the camera swoops under):
    /// drawn, it would fill the picture in front of her. A part of the subject itself never hides.
    /// </summary>
    public bool Hides(Vector3 centre, float radius, Transform? part = null)
    {
        if (Subject is not { } subject || radius >= LargestHidden || !subject.GameObject.ActiveInHierarchy) return false;
        // Measured over the ground: a thing and its shadow below it stand or fall together.
        var eye = Flat(Transform.Position);
        var sight = Flat(subject.Position) - eye;
        float length = sight.Length();
        if (length < 1e-4f) return false;
        var along = sight / length;
        var at = Flat(centre);
        float depth = Vector3.Dot(at - eye, along);
        if (depth + radius >= length - SubjectMargin) return false;
        var nearest = eye + along * Math.Clamp(depth, 0f, length);
        if (Vector3.Distance(at, nearest) >= radius + SightWidth) return false;
        // Her own parts never hide her, wherever a pose puts them.
        for (var t = part; t is not null; t = t.Parent)
            if (t == subject) return false;
        return true;
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>World to camera space (x right, y up, z forward), row-vector convention; scale is ignored.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(world, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>
    /// Camera space to clip space for a view of the given width / height: x and y to -1..1 across
    /// the view, z from the near plane (-1) to the far plane (1), w the depth.
    /// </summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        float n = NearClip, f = FarClip;
        if (aspect <= 0f) aspect = 1f;
        if (Orthographic)
        {
            float h = OrthographicSize, w = h * aspect;
            return new Matrix4x4(
                1f / w, 0, 0, 0,
                0, 1f / h, 0, 0,
                0, 0, 2f / (f - n), 0,
                0, 0, -(f + n) / (f - n), 1);
        }
        float y = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        return new Matrix4x4(
            y / aspect, 0, 0, 0,
            0, y, 0, 0,
            0, 0, (f + n) / (f - n), 1,
            0, 0, -2f * f * n / (f - n), 0);
    }

    /// <summary>
    /// Where a world point lands in this camera's view: x and y from 0 (left, bottom) to 1 (right,
    /// top), z its depth in front of the camera (negative behind it).
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world, float aspect)
    {
        var eye = Vector3.Transform(world, ViewMatrix);
        var clip = Vector4.Transform(new Vector4(eye, 1f), ProjectionMatrix(aspect));
        float w = MathF.Abs(clip.W) > 1e-6f ? clip.W : 1e-6f;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, eye.Z);
    }

    /// <summary>A world point in screen pixels (y growing upwards), z its depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        float width = Math.Max(1, Screen.Width) * Viewport.Width;
        float height = Math.Max(1, Screen.Height) * Viewport.Height;
        var v = WorldToViewportPoint(world, width / height);
        return new Vector3(Viewport.X * Screen.Width + v.X * width, Viewport.Y * Screen.Height + v.Y * height, v.Z);
    }

    protected override void OnEnable() => EngineRuntime.Current.Module<RenderModule>().Add(this);

    protected override void OnDisable() => EngineRuntime.Current.Module<RenderModule>().Remove(this);
}
