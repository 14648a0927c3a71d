using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// The root of an interface tree, drawn over the scene (screen-space overlay) and scaled from
/// its reference layout to the window. Its canvas space has the origin at the lower-left corner
/// of the window and y up, in reference units; one unit is <see cref="ScaleFactor"/> pixels.
/// Canvases draw in ascending <see cref="SortingOrder"/>, and in the order they were enabled on a tie.
/// Life-cycle: registers with the <see cref="UiModule"/> when enabled and leaves it when disabled.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 640f;
    public const float ReferenceHeight = 960f;

    public int SortingOrder { get; set; }

    /// <summary>
    /// Off for a canvas that only shows (a notice): the pointer passes through it, and it is laid
    /// out only before drawing, not again at the frame's start for the pointer.
    /// </summary>
    public bool TakesPointer { get; set; } = true;

    Vector2 referenceResolution = new(ReferenceWidth, ReferenceHeight);
    CanvasScaleMode scaleMode = CanvasScaleMode.Expand;
    float matchWidthOrHeight;

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set { referenceResolution = value; RectTransform.SizesChanged(); }
    }

    /// <summary>Expand by default, so that no part of the layout leaves a window of any shape.</summary>
    public CanvasScaleMode ScaleMode
    {
        get => scaleMode;
        set { scaleMode = value; RectTransform.SizesChanged(); }
    }

    /// <summary>For <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set { matchWidthOrHeight = value; RectTransform.SizesChanged(); }
    }

    internal long EnableOrder;

    /// <summary>
    /// A canvas placed inside another element is drawn and hit as part of that element's canvas;
    /// only root canvases take the window and a place in the canvas order.
    /// </summary>
    public bool IsRootCanvas => Transform.Parent is not UI.RectTransform;

    /// <summary>Drawn and hit this frame: a root canvas that is active and enabled.</summary>
    internal bool IsLiveRoot => IsActiveAndEnabled && IsRootCanvas;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Pixels per reference unit for the current window.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = ScreenSize;
            var reference = ReferenceResolution;
            if (reference.X <= 0 || reference.Y <= 0 || screen.X <= 0 || screen.Y <= 0) return 1f;
            float w = screen.X / reference.X, h = screen.Y / reference.Y;
            switch (ScaleMode)
            {
                case CanvasScaleMode.Expand: return MathF.Min(w, h);
                case CanvasScaleMode.Shrink: return MathF.Max(w, h);
                default:
                    float match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
                    return MathF.Pow(2f, float.Lerp(MathF.Log2(w), MathF.Log2(h), match));
            }
        }
    }

    /// <summary>The canvas's size in reference units (the window divided by the scale factor).</summary>
    public Vector2 Size => ScreenSize / ScaleFactor;

    static Vector2 ScreenSize
    {
        get
        {
            var input = EngineRuntime.Current.Input;
            return new Vector2(Math.Max(1, input.ScreenWidth), Math.Max(1, input.ScreenHeight));
        }
    }

    /// <summary>A window position in pixels (y up) in canvas space.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixels) => pixels / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    /// <summary>An element's local rectangle snapped to whole pixels of this canvas.</summary>
    public Rect PixelAdjustRect(RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        float s = ScaleFactor;
        var r = element.Rect;
        return new Rect(MathF.Round(r.X * s) / s, MathF.Round(r.Y * s) / s, MathF.Round(r.Width * s) / s, MathF.Round(r.Height * s) / s);
    }

    protected override void Awake()
    {
        if (Transform is not UI.RectTransform)
            throw new InvalidOperationException($"Canvas '{Name}' needs an object made with GameObject.Create<RectTransform>.");
    }

    protected override void OnEnable()
    {
        // A root that gains or loses its canvas changes size.
        UI.RectTransform.SizesChanged();
        if (Transform is UI.RectTransform) EngineRuntime.Current.Module<UiModule>().AddCanvas(this);
    }

    protected override void OnDisable()
    {
        UI.RectTransform.SizesChanged();
        EngineRuntime.Current.Module<UiModule>().RemoveCanvas(this);
    }
}
