using System.Numerics;
using Zelna.Engine.Input;

namespace Zelna.Engine.UI;

/// <summary>
/// The interface of one engine: its canvases in drawing order, the font metrics text is measured
/// with, and the pointer. It runs at the frame start, before any Start or Update, so that a click
/// reaches its listeners in the frame its release arrives and game code in Update already knows
/// whether the pointer is over the interface. There it lays out the trees the pointer reaches
/// (<see cref="Canvas.TakesPointer"/>), then feeds finger 0 of the input snapshot (without
/// consuming it: the game's own swipe reading sees the same touches) to the topmost element. It
/// lays every tree out after LateUpdate, ready for drawing.
/// Steady running allocates nothing.
/// </summary>
public sealed class UiModule : EngineModule
{
    readonly List<Canvas> canvases = new();
    UiPointer pointer = null!;
    IFontMetrics fontMetrics = ApproximateFontMetrics.Instance;
    long enableCounter;
    bool pressedOnUi;
    int stageSlots;

    /// <summary>Measures text; the window backend installs the real font's metrics while it runs.</summary>
    public IFontMetrics FontMetrics
    {
        get => fontMetrics;
        set => fontMetrics = value ?? ApproximateFontMetrics.Instance;
    }

    /// <summary>How far, in reference units, the pointer may move and still click.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Active canvases, bottom first: the order they are drawn in.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Finger 0 is over a raycast target or a blocker this frame.</summary>
    public bool PointerOverUi { get; private set; }

    /// <summary>The pointer is over a control that would respond (an interactable button, toggle, slider or a scroll view).</summary>
    public bool PointerOverInteractable { get; private set; }

    /// <summary>Finger 0 went down on the interface and has not gone up yet.</summary>
    public bool PointerCapturedByUi => pointer.IsDown && pressedOnUi;

    protected internal override void Initialize() => pointer = new UiPointer(this);

    internal void AddCanvas(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvas.EnableOrder = ++enableCounter;
        canvases.Add(canvas);
        SortCanvases();
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>A stage place of its own for each model view of this engine.</summary>
    internal int NextStageSlot() => stageSlots++;

    /// <summary>The topmost element at a window position in pixels (y up).</summary>
    public UiHit HitTest(Vector2 pixels) => UiHitTester.Test(canvases, pixels);

    /// <summary>True when a window position in pixels (y up) falls on the interface.</summary>
    public bool IsPointerOverUi(Vector2 pixels) => HitTest(pixels).IsHit;

    /// <summary>Lays out every canvas now (as the frame does), for code that reads positions at once.</summary>
    public void UpdateLayout()
    {
        SortCanvases();
        UiLayoutPass.Run(canvases);
    }

    protected internal override void OnFrameStart()
    {
        SortCanvases();
        UiLayoutPass.Run(canvases, pointerOnly: true);
        ProcessPointer();
    }

    protected internal override void OnLateFrame() => UpdateLayout();

    void ProcessPointer()
    {
        var touches = Runtime.Input.Touches;
        int found = -1;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == 0) { found = i; break; }

        if (found < 0)
        {
            pointer.Cancel();
            PointerOverUi = PointerOverInteractable = false;
            return;
        }

        var touch = touches[found];
        var hit = HitTest(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                pointer.Down(touch.Position, hit);
                pressedOnUi = hit.IsHit;
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                pointer.Move(touch.Position);
                break;
            case TouchPhase.Ended:
                pointer.Up(touch.Position, hit);
                break;
            default:
                pointer.Cancel();
                break;
        }
        PointerOverUi = hit.IsHit;
        PointerOverInteractable = hit.Control is { } c && c.IsInteractable() || hit.ScrollRect is not null;
    }

    /// <summary>Stable by enabling order, so equal sorting orders draw in the order they came.</summary>
    void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            int j = i - 1;
            while (j >= 0 && Compare(canvases[j], item) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = item;
        }
    }

    static int Compare(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.EnableOrder.CompareTo(b.EnableOrder);

    protected internal override void Shutdown()
    {
        pointer.Cancel();
        canvases.Clear();
    }
}
