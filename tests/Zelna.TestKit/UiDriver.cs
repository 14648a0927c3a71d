using System.Numerics;
using System.Text;
using Zelna.Engine;
using Zelna.Engine.Input;
using Zelna.Engine.UI;

namespace Zelna.TestKit;

/// <summary>
/// Drives the interface the way a player does: elements are found by name among active objects
/// and clicked by a real press and release through the input snapshot, so the hit test decides
/// what is pressed. Positions are in reference units of the canvas (y up from the lower-left corner).
/// </summary>
public sealed class UiDriver
{
    readonly TestEngine engine;
    readonly Queue<(TouchPhase Phase, Vector2 Pixels)> queued = new();
    Vector2? held;
    Vector2 last;

    public UiDriver(TestEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        this.engine = engine;
        engine.BeforeFrame += Feed;
    }

    UiModule Module => engine.Runtime.Module<UiModule>();

    /// <summary>
    /// The active object with this name, or at the end of this path of names ("Panel/Play").
    /// Interface elements come first, and of several the one drawn last (topmost) wins; then any
    /// other active object of the scenes.
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        ArgumentNullException.ThrowIfNull(nameOrPath);
        string[] parts = nameOrPath.Split('/');
        GameObject? found = null;
        foreach (var go in DrawOrder())
            if (go.ActiveInHierarchy && PathEndsWith(go.Transform, parts)) found = go;
        if (found is not null) return found;
        foreach (var go in engine.Runtime.AllObjects())
            if (go.ActiveInHierarchy && PathEndsWith(go.Transform, parts)) return go;
        return null;
    }

    /// <summary>Like <see cref="Find"/>, but fails the test when nothing active has that name.</summary>
    public GameObject Get(string nameOrPath) => Find(nameOrPath) ?? throw new UiDriverException(
        $"No active object '{nameOrPath}'. Active controls: {ActiveControlNames()}.");

    public T Get<T>(string nameOrPath) where T : Component
    {
        var go = Get(nameOrPath);
        return go.GetComponent<T>() ?? throw new UiDriverException($"'{nameOrPath}' has no {typeof(T).Name}.");
    }

    /// <summary>The text a player reads on the label (upper-casing applied, tags and icons left out).</summary>
    public string TextOf(string nameOrPath)
    {
        var go = Get(nameOrPath);
        var text = go.GetComponent<Text>() ?? go.GetComponentInChildren<Text>()
            ?? throw new UiDriverException($"'{nameOrPath}' has no text label.");
        var sb = new StringBuilder();
        foreach (var run in text.Runs)
            if (!run.IsSprite) sb.Append(run.Text);
        return sb.ToString();
    }

    /// <summary>
    /// Presses and releases the control at the centre of the named element, over two frames. Fails
    /// the test when it is missing, inactive, not interactable or covered by something drawn above it.
    /// </summary>
    public void Click(string nameOrPath)
    {
        var point = ClickablePoint(nameOrPath);
        Press(point);
        Release(point);
    }

    /// <summary>The reference position a click on the element would use, after checking it can be clicked.</summary>
    public Vector2 ClickablePoint(string nameOrPath)
    {
        Module.UpdateLayout();
        var go = Find(nameOrPath);
        if (go is null)
        {
            string inactive = engine.Runtime.AllObjects().Any(o => PathEndsWith(o.Transform, nameOrPath.Split('/'))) ? " (it exists but is inactive)" : "";
            throw new UiDriverException($"Cannot click '{nameOrPath}': no active object of that name{inactive}. Active controls: {ActiveControlNames()}.");
        }
        var control = go.GetComponent<Selectable>() ?? throw new UiDriverException($"Cannot click '{nameOrPath}': it has no button, toggle or slider.");
        if (!control.IsActiveAndEnabled) throw new UiDriverException($"Cannot click '{nameOrPath}': its {control.GetType().Name} is disabled.");
        if (!control.IsInteractable()) throw new UiDriverException($"Cannot click '{nameOrPath}': it is not interactable.");
        var rt = control.RectTransform;
        var centre = Vector3.Transform(new Vector3(rt.Rect.Center, 0), rt.LocalToCanvas);
        var canvas = rt.Canvas ?? throw new UiDriverException($"Cannot click '{nameOrPath}': it is on no canvas.");
        var pixels = canvas.CanvasToScreen(new Vector2(centre.X, centre.Y));
        var hit = Module.HitTest(pixels);
        if (hit.Control != control)
        {
            string by = hit.Element is { } e ? $"'{PathOf(e)}'" : "nothing (it catches no pointer: no raycast target)";
            throw new UiDriverException($"Cannot click '{nameOrPath}': the point at its centre reaches {by}.");
        }
        return ToReference(pixels);
    }

    /// <summary>Finger 0 goes down at a reference position; steps one frame.</summary>
    public void Press(Vector2 reference) => Send(TouchPhase.Began, reference);

    /// <summary>The held finger moves to a reference position; steps one frame.</summary>
    public void MoveTo(Vector2 reference) => Send(TouchPhase.Moved, reference);

    /// <summary>The held finger goes up at a reference position; steps one frame.</summary>
    public void Release(Vector2 reference) => Send(TouchPhase.Ended, reference);

    /// <summary>Press, move in even steps (one frame each) and release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release(to);
    }

    void Send(TouchPhase phase, Vector2 reference)
    {
        queued.Enqueue((phase, ToPixels(reference)));
        engine.StepFrame();
    }

    /// <summary>Feeds the queued touch, or keeps a held finger down, in each frame's input.</summary>
    void Feed(int frame)
    {
        var input = engine.Runtime.Input;
        if (queued.TryDequeue(out var next))
        {
            var delta = next.Phase == TouchPhase.Began ? Vector2.Zero : next.Pixels - last;
            input.AddTouch(new Touch(0, next.Phase, next.Pixels, delta, 1));
            last = next.Pixels;
            held = next.Phase is TouchPhase.Began or TouchPhase.Moved ? next.Pixels : null;
        }
        else if (held is { } at) input.AddTouch(new Touch(0, TouchPhase.Stationary, at, Vector2.Zero, 1));
    }

    float Scale
    {
        get
        {
            var canvases = Module.Canvases;
            if (canvases.Count > 0) return canvases[^1].ScaleFactor;
            var input = engine.Runtime.Input;
            return MathF.Min(input.ScreenWidth / Canvas.ReferenceWidth, input.ScreenHeight / Canvas.ReferenceHeight);
        }
    }

    Vector2 ToPixels(Vector2 reference) => reference * Scale;

    Vector2 ToReference(Vector2 pixels) => pixels / Scale;

    IEnumerable<GameObject> DrawOrder()
    {
        foreach (var canvas in Module.Canvases)
            if (canvas.IsRootCanvas)
                foreach (var go in Walk(canvas.GameObject)) yield return go;
    }

    static IEnumerable<GameObject> Walk(GameObject go)
    {
        yield return go;
        for (int i = 0; i < go.Transform.ChildCount; i++)
            foreach (var d in Walk(go.Transform.GetChild(i).GameObject)) yield return d;
    }

    static bool PathEndsWith(Transform t, string[] parts)
    {
        Transform? at = t;
        for (int i = parts.Length - 1; i >= 0; i--)
        {
            if (at is null || at.GameObject.Name != parts[i]) return false;
            at = at.Parent;
        }
        return true;
    }

    static string PathOf(Transform t) => t.Parent is null ? t.GameObject.Name : PathOf(t.Parent) + "/" + t.GameObject.Name;

    string ActiveControlNames()
    {
        var names = new List<string>();
        foreach (var go in DrawOrder())
            if (go.ActiveInHierarchy && go.GetComponent<Selectable>() is not null) names.Add(go.Name);
        return names.Count == 0 ? "none" : string.Join(", ", names);
    }
}
