using System.Numerics;

namespace Zelna.Engine.UI;

/// <summary>
/// The press of finger 0 from going down to going up. The control under the press is pressed;
/// it is clicked when the finger goes up over that same control. Moving further than the drag
/// threshold cancels the click and, inside a scroll view, drags the view instead. A slider
/// pressed follows the finger until it goes up. A finger that vanishes without going up clicks nothing.
/// </summary>
internal sealed class UiPointer
{
    readonly UiModule module;
    Selectable? pressed;
    Selectable? dragger;
    ScrollRect? scrollCandidate;
    ScrollRect? scrolling;
    Canvas? canvas;
    Vector2 downPixels;
    bool isDown;
    bool dragStarted;

    public UiPointer(UiModule module) => this.module = module;

    public bool IsDown => isDown;

    public void Down(Vector2 pixels, in UiHit hit)
    {
        if (isDown) Cancel();
        isDown = true;
        dragStarted = false;
        downPixels = pixels;
        canvas = hit.Canvas;
        scrollCandidate = hit.ScrollRect;
        var control = hit.Control;
        if (control is null || !control.IsInteractable()) return;
        pressed = control;
        pressed.IsPressed = true;
        var point = ToCanvas(pixels);
        pressed.PointerDown(point);
        if (control.TakesDrag) dragger = control;
    }

    public void Move(Vector2 pixels)
    {
        if (!isDown) return;
        var point = ToCanvas(pixels);
        if (dragger.IsAlive())
        {
            dragger.PointerDrag(point);
            return;
        }
        if (!dragStarted)
        {
            float threshold = module.DragThreshold * (canvas.IsAlive() ? canvas.ScaleFactor : 1f);
            if (Vector2.DistanceSquared(pixels, downPixels) <= threshold * threshold) return;
            dragStarted = true;
            ReleasePressed();
            if (scrollCandidate.IsAlive() && scrollCandidate.IsActiveAndEnabled)
            {
                scrolling = scrollCandidate;
                scrolling.BeginDrag(ToCanvas(downPixels));
            }
        }
        if (scrolling.IsAlive()) scrolling.Drag(point);
    }

    public void Up(Vector2 pixels, in UiHit hitAtRelease)
    {
        if (!isDown) return;
        Move(pixels);
        var clicked = pressed;
        bool click = !dragStarted && dragger is null && clicked.IsAlive() && hitAtRelease.Control == clicked;
        End();
        if (click) clicked!.PointerClick();
    }

    public void Cancel()
    {
        if (isDown) End();
    }

    void End()
    {
        ReleasePressed();
        if (scrolling.IsAlive()) scrolling.EndDrag();
        pressed = null;
        scrolling = null;
        scrollCandidate = null;
        dragger = null;
        canvas = null;
        isDown = false;
    }

    void ReleasePressed()
    {
        if (pressed.IsAlive()) pressed.IsPressed = false;
        if (!dragger.IsAlive()) pressed = null;
    }

    Vector2 ToCanvas(Vector2 pixels) => canvas.IsAlive() ? canvas.ScreenToCanvas(pixels) : pixels;
}
