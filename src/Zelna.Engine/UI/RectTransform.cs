using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// The placement of an interface element inside its parent's rectangle, in the canvas's
/// reference units (y up). The anchors mark fractions of the parent's rectangle; the pivot is
/// the element's own fixed point; the anchored position places the pivot relative to the anchor
/// point, and the size delta is what the element adds to the anchors' span. Rotation and scale
/// come from the transform and turn about the pivot. A root canvas takes the whole canvas size.
/// The transform's local position follows the anchored position; writing the local or world
/// position moves the anchored position by the same amount.
/// </summary>
public class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100f, 100f);
    Vector2 syncedLocal;

    Canvas? rootCanvas;

    // Sizes are kept between changes: any change of a size's inputs anywhere (anchors, size delta,
    // a parent, a canvas's scaling) moves the version on, and the screen's size is part of the key.
    static int sizeVersion;
    int sizeKeptAt = -1;
    int sizeKeptWidth, sizeKeptHeight;
    Vector2 keptSize;

    /// <summary>Marks every kept size stale; a change to what sizes are made from calls it.</summary>
    internal static void SizesChanged() => sizeVersion++;

    /// <summary>Rises with every change of any element's size; a settled interface leaves it alone.</summary>
    internal static int SizeVersion => sizeVersion;

    /// <summary>The canvas on this object when it is a root canvas, whose size it then takes.</summary>
    internal Canvas? RootCanvas
    {
        get
        {
            if (Parent is RectTransform) return null;
            // Every rectangle's size reads its root's canvas: the find is kept while that canvas lives.
            if (rootCanvas is { IsDestroyed: false } kept && ReferenceEquals(kept.GameObjectOrNull, GameObjectOrNull)) return kept;
            return rootCanvas = GameObjectOrNull?.GetComponent<Canvas>();
        }
    }

    // Setting a value it already has changes nothing: layout groups set every child each pass.
    public Vector2 AnchorMin { get => anchorMin; set { if (value == anchorMin) return; SyncChain(); anchorMin = value; SizesChanged(); Sync(); } }
    public Vector2 AnchorMax { get => anchorMax; set { if (value == anchorMax) return; SyncChain(); anchorMax = value; SizesChanged(); Sync(); } }
    public Vector2 Pivot { get => pivot; set { if (value == pivot) return; SyncChain(); pivot = value; Sync(); } }

    public Vector2 AnchoredPosition
    {
        get { SyncChain(); return anchoredPosition; }
        set { SyncChain(); anchoredPosition = value; Sync(); }
    }

    public Vector2 SizeDelta { get => sizeDelta; set { if (value == sizeDelta) return; SyncChain(); sizeDelta = value; SizesChanged(); Sync(); } }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - OffsetMin;
            if (offset == Vector2.Zero) return;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
            SizesChanged();
            Sync();
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            if (offset == Vector2.Zero) return;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
            SizesChanged();
            Sync();
        }
    }

    /// <summary>Stretches the element over its parent's whole rectangle.</summary>
    public void Stretch()
    {
        SyncChain();
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        SizesChanged();
        Sync();
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) whatever the anchors, as the layout code does.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        SyncChain();
        var parentSize = ParentRect.Size;
        var was = sizeDelta;
        if (axis == 0) sizeDelta.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        else sizeDelta.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        if (sizeDelta != was) SizesChanged();
        Sync();
    }

    /// <summary>The element's rectangle in its own space, relative to its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = ComputedSize;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    Vector2 ComputedSize
    {
        get
        {
            if (RootCanvas is { } canvas) return canvas.Size;
            var input = EngineRuntime.Current.Input;
            if (sizeKeptAt == sizeVersion && sizeKeptWidth == input.ScreenWidth && sizeKeptHeight == input.ScreenHeight) return keptSize;
            var parentSize = ParentRect.Size;
            keptSize = parentSize * (anchorMax - anchorMin) + sizeDelta;
            (sizeKeptAt, sizeKeptWidth, sizeKeptHeight) = (sizeVersion, input.ScreenWidth, input.ScreenHeight);
            return keptSize;
        }
    }

    protected internal override void OnParentChanged()
    {
        rootCanvas = null;
        SizesChanged();
    }

    Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    /// <summary>Where the anchors place the pivot before the anchored position, in the parent's space.</summary>
    Vector2 AnchorReference
    {
        get
        {
            var pr = ParentRect;
            var lo = pr.Min + pr.Size * anchorMin;
            var hi = pr.Min + pr.Size * anchorMax;
            return lo + (hi - lo) * pivot;
        }
    }

    /// <summary>Brings the local position in line with the anchored position, keeping any move made through the transform.</summary>
    internal void Sync()
    {
        var local = LocalPosition;
        Vector2 target;
        if (RootCanvas is { } canvas) target = canvas.Size * 0.5f;
        else
        {
            var reference = AnchorReference;
            // A move made through the transform (or a re-parenting that kept the world pose) wins.
            if (local.X != syncedLocal.X || local.Y != syncedLocal.Y) anchoredPosition = new Vector2(local.X, local.Y) - reference;
            target = reference + anchoredPosition;
        }
        syncedLocal = target;
        if (target.X != local.X || target.Y != local.Y) LocalPosition = new Vector3(target, local.Z);
    }

    /// <summary>Syncs this element and its ancestors, outermost first, so world values read true.</summary>
    internal void SyncChain()
    {
        if (Parent is RectTransform p) p.SyncChain();
        Sync();
    }

    /// <summary>Local space (relative to the pivot) to canvas space.</summary>
    public Matrix4x4 LocalToCanvas
    {
        get
        {
            SyncChain();
            return LocalToWorld;
        }
    }

    /// <summary>Corners in canvas space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        var m = LocalToCanvas;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m);
    }

    /// <summary>The axis-aligned bounds of the element in canvas space.</summary>
    public Rect CanvasRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            float x0 = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
            float x1 = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
            float y0 = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
            float y1 = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }
    }

    /// <summary>True when a canvas-space point falls inside the element's (possibly rotated) rectangle.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        if (!Matrix4x4.Invert(LocalToCanvas, out var inverse)) return false;
        var local = Vector3.Transform(new Vector3(canvasPoint, 0), inverse);
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>A canvas-space point in this element's local space (relative to the pivot).</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        if (!Matrix4x4.Invert(LocalToCanvas, out var inverse)) return Vector2.Zero;
        var local = Vector3.Transform(new Vector3(canvasPoint, 0), inverse);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>The canvas this element is drawn on: the nearest root canvas above it.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (Transform? t = this; t is not null; t = t.Parent)
                if (t is RectTransform { RootCanvas: { } c }) found = c;
            return found;
        }
    }
}
