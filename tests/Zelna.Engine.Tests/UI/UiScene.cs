using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.UI;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.UI;

/// <summary>A fresh engine with one canvas and helpers to put elements on it.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(int width = 640, int height = 960)
    {
        Engine = new TestEngine();
        Resize(width, height);
        Canvas = AddCanvas("Canvas", 0);
    }

    public TestEngine Engine { get; }

    public Canvas Canvas { get; }

    public UiModule Module => Engine.Runtime.Module<UiModule>();

    public UiDriver Ui => Engine.Ui;

    public void Resize(int width, int height)
    {
        Engine.Runtime.Input.ScreenWidth = width;
        Engine.Runtime.Input.ScreenHeight = height;
    }

    public Canvas AddCanvas(string name, int sortingOrder)
    {
        var go = GameObject.Create<RectTransform>(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An element anchored and pivoted at its centre, placed by its centre in the parent (origin at the parent's centre).</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 centre, Vector2 size)
    {
        var rt = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rt.AnchoredPosition = centre;
        rt.SizeDelta = size;
        return rt;
    }

    public RectTransform Element(string name, Vector2 centre, Vector2 size) => Element(name, Canvas.Transform, centre, size);

    public static Image Panel(string name, Transform parent, Vector2 centre, Vector2 size)
        => Element(name, parent, centre, size).GameObject.AddComponent<Image>();

    /// <summary>A button with an image that appends its name to <paramref name="clicks"/> when clicked.</summary>
    public static Button Button(string name, Transform parent, Vector2 centre, Vector2 size, List<string> clicks)
    {
        var image = Panel(name, parent, centre, size);
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return button;
    }

    public Button Button(string name, Vector2 centre, Vector2 size, List<string> clicks) => Button(name, Canvas.Transform, centre, size, clicks);

    /// <summary>A reference position given relative to the canvas centre (640 x 960 canvas).</summary>
    public static Vector2 FromCentre(float x, float y) => new(320 + x, 480 + y);

    public void Dispose() => Engine.Dispose();
}
