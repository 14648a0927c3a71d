using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// A viewport onto a larger content rectangle, moved by dragging and coasting on with inertia
/// after release. The content never leaves a gap at the viewport's edges; content smaller than
/// the viewport rests against its top (or left) edge. Normalized positions run from 0 (bottom or
/// left) to 1 (top or right). Pair it with a <see cref="Mask"/> on the viewport to clip the rows.
/// </summary>
public sealed class ScrollRect : Behaviour
{
    bool dragging;
    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 lastContent;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; the scroll view's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed the content keeps after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public RectTransform RectTransform => (RectTransform)Transform;

    RectTransform View => Viewport.IsAlive() ? Viewport : RectTransform;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float VerticalNormalizedPosition
    {
        get
        {
            if (!Content.IsAlive()) return 0f;
            var (c, v) = (Content.CanvasRect, View.CanvasRect);
            return c.Height <= v.Height ? 1f : Math.Clamp((v.YMin - c.YMin) / (c.Height - v.Height), 0f, 1f);
        }
        set
        {
            if (!Content.IsAlive()) return;
            var (c, v) = (Content.CanvasRect, View.CanvasRect);
            if (c.Height <= v.Height) return;
            float wantMin = v.YMin - Math.Clamp(value, 0f, 1f) * (c.Height - v.Height);
            MoveContent(new Vector2(0, wantMin - c.YMin));
        }
    }

    public float HorizontalNormalizedPosition
    {
        get
        {
            if (!Content.IsAlive()) return 0f;
            var (c, v) = (Content.CanvasRect, View.CanvasRect);
            return c.Width <= v.Width ? 0f : Math.Clamp((v.XMin - c.XMin) / (c.Width - v.Width), 0f, 1f);
        }
        set
        {
            if (!Content.IsAlive()) return;
            var (c, v) = (Content.CanvasRect, View.CanvasRect);
            if (c.Width <= v.Width) return;
            float wantMin = v.XMin - Math.Clamp(value, 0f, 1f) * (c.Width - v.Width);
            MoveContent(new Vector2(wantMin - c.XMin, 0));
        }
    }

    /// <summary>Stops any coasting at once.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    internal void BeginDrag(Vector2 canvasPoint)
    {
        if (!Content.IsAlive()) return;
        dragging = true;
        Velocity = Vector2.Zero;
        pointerStart = canvasPoint;
        contentStart = Content.AnchoredPosition;
        lastContent = contentStart;
    }

    internal void Drag(Vector2 canvasPoint)
    {
        if (!dragging || !Content.IsAlive()) return;
        var delta = canvasPoint - pointerStart;
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        Content.AnchoredPosition = contentStart + delta;
        Clamp(out _);
        float dt = EngineRuntime.Current.Clock.UnscaledDeltaTime;
        var now = Content.AnchoredPosition;
        if (dt > 0) Velocity = Vector2.Lerp(Velocity, (now - lastContent) / dt, Math.Min(1f, dt * 10f));
        if (now != lastContent) OnValueChanged.Invoke(NormalizedPosition);
        lastContent = now;
    }

    internal void EndDrag()
    {
        dragging = false;
        if (!Inertia) Velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (dragging || !Content.IsAlive()) return;
        float dt = EngineRuntime.Current.Clock.UnscaledDeltaTime;
        if (Velocity != Vector2.Zero && dt > 0)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (Velocity.LengthSquared() < 1f) Velocity = Vector2.Zero;
            MoveContent(Velocity * dt);
        }
        else Clamp(out _);
    }

    void MoveContent(Vector2 delta)
    {
        var before = Content!.AnchoredPosition;
        Content.AnchoredPosition = before + delta;
        Clamp(out var hitEdge);
        if (hitEdge.X) Velocity = new Vector2(0, Velocity.Y);
        if (hitEdge.Y) Velocity = new Vector2(Velocity.X, 0);
        if (Content.AnchoredPosition != before) OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>Pulls the content back so no gap shows at the viewport's edges.</summary>
    void Clamp(out (bool X, bool Y) hitEdge)
    {
        var c = Content!.CanvasRect;
        var v = View.CanvasRect;
        float dx = Horizontal ? Fit(c.XMin, c.XMax, v.XMin, v.XMax, true) : 0;
        float dy = Vertical ? Fit(c.YMin, c.YMax, v.YMin, v.YMax, false) : 0;
        hitEdge = (dx != 0, dy != 0);
        if (dx != 0 || dy != 0) Content.AnchoredPosition += new Vector2(dx, dy);
    }

    /// <summary>The shift that closes a gap: content smaller than the view rests at its start (left) or end (top).</summary>
    static float Fit(float cMin, float cMax, float vMin, float vMax, bool restAtMin)
    {
        const float eps = 0.001f;
        if (cMax - cMin <= vMax - vMin) return restAtMin ? vMin - cMin : vMax - cMax;
        if (cMin > vMin + eps) return vMin - cMin;
        if (cMax < vMax - eps) return vMax - cMax;
        return 0;
    }

    protected override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnCloned(Component original, CloneMap map) => OnValueChanged = OnValueChanged.Copy();
}
