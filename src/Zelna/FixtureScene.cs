using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna;

/// <summary>
/// A small still scene that shows the drawing works: lit primitives on a floor under fog, seen
/// by one camera. The window smoke test photographs it.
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
