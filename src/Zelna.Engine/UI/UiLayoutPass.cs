namespace Zelna.Engine.UI;

/// <summary>
/// Brings every active canvas tree up to date: content sizes from the leaves up, then, from the
/// root down, rectangles synced to their anchors, layout groups arranged and control tints set.
/// </summary>
internal static class UiLayoutPass
{
    /// <param name="pointerOnly">Only the canvases the pointer reaches (the pass at the frame's start).</param>
    public static void Run(List<Canvas> canvases, bool pointerOnly = false)
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsLiveRoot || pointerOnly && !canvas.TakesPointer) continue;
            Fit(canvas.Transform);
            Arrange(canvas.Transform);
        }
    }

    static void Fit(Transform t)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        for (int i = 0; i < t.ChildCount; i++) Fit(t.GetChild(i));
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ContentSizeFitter { IsActiveAndEnabled: true } fitter) fitter.Fit();
    }

    static void Arrange(Transform t)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        if (t is RectTransform rt) rt.Sync();
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case LayoutGroup { IsActiveAndEnabled: true } group: group.LayoutNow(); break;
                case Selectable { IsActiveAndEnabled: true } control: control.RefreshTint(); break;
            }
        }
        for (int i = 0; i < t.ChildCount; i++) Arrange(t.GetChild(i));
    }
}
