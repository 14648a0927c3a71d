using Zelna.Engine.UI;

namespace Zelna.Game.UI.Kit;

/// <summary>
/// Switches its canvas off while nothing on it is shown, so an empty layer of the interface costs
/// nothing to lay out or draw; the canvas wakes, before the frame is drawn, in the frame something
/// on it is switched on. It reads only the canvas's direct children.
/// </summary>
public sealed class CanvasSleep : Behaviour
{
    Canvas? canvas;

    protected override void Awake() => canvas = GetComponent<Canvas>();

    protected override void LateUpdate()
    {
        if (canvas is null) return;
        var t = Transform;
        bool shown = false;
        for (int i = 0; i < t.ChildCount && !shown; i++) shown = t.GetChild(i).GameObject.ActiveSelf;
        if (canvas.Enabled != shown) canvas.Enabled = shown;
    }
}
