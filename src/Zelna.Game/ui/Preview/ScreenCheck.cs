using System.Globalization;
using Zelna.Engine.UI;

namespace Zelna.Game.UI.Preview;

/// <summary>
/// What a picture of the interface should show, read from the tree: how many labels show text,
/// and which drawn elements the window's edge cuts (partly in, partly out). An element wholly
/// outside, such as a notice parked above the top, is not drawn and does not count; nor does one
/// sliding in or out across the edge. A scroll list's mask clips what lies beneath it: a row
/// scrolled out of its viewport is not drawn, and one half in view is cut by the list, not the window.
/// </summary>
public static class ScreenCheck
{
    public readonly record struct Report(int Texts, IReadOnlyList<string> Cut)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"texts={Texts} cut={Cut.Count}{(Cut.Count > 0 ? " (" + string.Join(", ", Cut) + ")" : "")}");
    }

    /// <summary>Reads every live canvas of the engine as it will be drawn this frame.</summary>
    public static Report Read(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var ui = runtime.Module<UiModule>();
        ui.UpdateLayout();
        int texts = 0;
        var cut = new List<string>();
        foreach (var canvas in ui.Canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            var bounds = new Rect(0f, 0f, canvas.Size.X, canvas.Size.Y);
            Walk(canvas.Transform, 1f, bounds, null, ref texts, cut);
        }
        return new Report(texts, cut);
    }

    static void Walk(Transform t, float alpha, Rect bounds, Rect? clip, ref int texts, List<string> cut)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf) return;
        if (go.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0.01f || go.GetComponent<PanelSlider>() is { IsSliding: true }) return;
        if (t is RectTransform rt && go.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic && graphic.Color.A * alpha > 0.01f)
        {
            var drawn = clip is { } c ? Intersect(rt.CanvasRect, c) : rt.CanvasRect;
            bool shows = drawn is not null && (graphic is not Text text || text.GetLayout().VisibleText.Trim().Length > 0);
            if (shows && graphic is Text) texts++;
            if (shows && IsCut(drawn!.Value, bounds)) cut.Add(PathOf(t));
        }
        if (t is RectTransform masked && go.GetComponent<Mask>() is { IsActiveAndEnabled: true })
        {
            clip = clip is { } c ? Intersect(masked.CanvasRect, c) : masked.CanvasRect;
            if (clip is null) return;
        }
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), alpha, bounds, clip, ref texts, cut);
    }

    static Rect? Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.XMin, b.XMin), y0 = MathF.Max(a.YMin, b.YMin);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        return x1 > x0 && y1 > y0 ? new Rect(x0, y0, x1 - x0, y1 - y0) : null;
    }

    static bool IsCut(Rect r, Rect bounds)
    {
        const float slack = 1f;
        bool inside = r.XMin >= bounds.XMin - slack && r.YMin >= bounds.YMin - slack && r.XMax <= bounds.XMax + slack && r.YMax <= bounds.YMax + slack;
        bool touches = r.XMax > bounds.XMin && r.XMin < bounds.XMax && r.YMax > bounds.YMin && r.YMin < bounds.YMax;
        return touches && !inside;
    }

    static string PathOf(Transform t) => t.Parent is RectTransform p ? PathOf(p) + "/" + t.GameObject.Name : t.GameObject.Name;
}
