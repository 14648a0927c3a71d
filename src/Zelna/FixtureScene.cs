using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Engine.UI;

namespace Zelna;

/// <summary>
/// A small still scene that shows the drawing works: lit primitives on a floor under fog, seen
/// by one camera, under an interface panel with a title and a button. The window smoke test
/// photographs it.
/// </summary>
public static class FixtureScene
{
    public const string Name = "fixture";

    public static void Build()
    {
        var settings = EngineRuntime.Current.Module<RenderModule>().Settings;
        settings.AmbientColor = new Color(0.45f, 0.47f, 0.55f);
        settings.Fog = true;
        settings.FogColor = new Color(0.72f, 0.8f, 0.9f);
        settings.FogStart = 8f;
        settings.FogEnd = 30f;

        var eye = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = settings.FogColor;
        eye.Transform.Position = new Vector3(0f, 3.5f, -10f);
        eye.Transform.LookAt(new Vector3(0f, 0.8f, 2f));

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);

        Solid("Floor", PrimitiveMeshes.Plane, new Color(0.35f, 0.55f, 0.35f), Vector3.Zero, new Vector3(4f, 1f, 6f));
        Solid("Cube", PrimitiveMeshes.Cube, new Color(0.85f, 0.25f, 0.2f), new Vector3(1.8f, 0.5f, 1f), Vector3.One);
        Solid("Sphere", PrimitiveMeshes.Sphere, new Color(0.2f, 0.45f, 0.9f), new Vector3(-1.8f, 0.6f, 1f), new Vector3(1.2f, 1.2f, 1.2f));
        Solid("Cylinder", PrimitiveMeshes.Cylinder, new Color(0.95f, 0.8f, 0.25f), new Vector3(0f, 0.75f, 3f), new Vector3(0.8f, 0.75f, 0.8f));
        Solid("Capsule", PrimitiveMeshes.Capsule, new Color(0.7f, 0.4f, 0.85f), new Vector3(0f, 1f, 8f), Vector3.One);
        BuildPanel();
    }

    static void BuildPanel()
    {
        var canvas = GameObject.Create<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();

        var panel = Element("Panel", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(520f, 220f));
        var back = panel.GameObject.AddComponent<Image>();
        back.Sprite = Sprite.RoundedRect(24f);
        back.Type = ImageType.Sliced;
        back.Color = new Color(0.12f, 0.14f, 0.22f, 0.85f);

        var title = Element("Title", panel, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(480f, 60f));
        var text = title.GameObject.AddComponent<Text>();
        text.Value = "Brustle Zelna Run";
        text.FontSize = 40;
        text.Bold = true;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;

        var play = Element("PlayButton", panel, new Vector2(0.5f, 0f), new Vector2(0f, 28f), new Vector2(260f, 84f));
        var face = play.GameObject.AddComponent<Image>();
        face.Sprite = Sprite.RoundedRect(20f);
        face.Type = ImageType.Sliced;
        face.Color = new Color(0.98f, 0.72f, 0.12f);
        play.GameObject.AddComponent<Button>();

        var label = Element("Label", play, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 70f));
        var caption = label.GameObject.AddComponent<Text>();
        caption.Value = "Play";
        caption.FontSize = 36;
        caption.UpperCase = true;
        caption.Alignment = TextAnchor.MiddleCenter;
        caption.Color = new Color(0.2f, 0.1f, 0.05f);
    }

    static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)GameObject.Create<RectTransform>(name, parent).Transform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    static void Solid(string name, Mesh mesh, Color color, Vector3 position, Vector3 scale)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(name, color);
    }
}
