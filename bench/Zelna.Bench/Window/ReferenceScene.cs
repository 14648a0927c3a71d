using System.Numerics;
using Zelna.Bench.Scenes;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Bench.Window;

/// <summary>
/// Raw primitives down a lit, fogged street, each with a material of its own and many turning,
/// seen from behind and above as the run's camera sees the street: what the renderer does
/// without the game, to measure the game against on the same machine.
/// </summary>
public static class ReferenceScene
{
    public const int Rows = 12;

    public static void Build()
    {
        var settings = EngineRuntime.Current.Module<RenderModule>().Settings;
        settings.AmbientColor = new Color(0.45f, 0.47f, 0.55f);
        settings.Fog = true;
        settings.FogColor = new Color(0.72f, 0.8f, 0.9f);
        settings.FogStart = 10f;
        settings.FogEnd = 40f;

        var eye = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = settings.FogColor;
        eye.Transform.Position = new Vector3(0f, 2.5f, -4f);
        eye.Transform.LookAt(new Vector3(0f, 0.5f, 6f));
        new GameObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);

        Solid("Road", PrimitiveMeshes.Plane, new Color(0.3f, 0.3f, 0.33f), new Vector3(0f, 0f, 20f), new Vector3(0.6f, 1f, 5f), false);
        // Copies carry no coarse stand-ins: the reference draws full detail, so its figures stay
        // put as the renderer learns to spare the game work.
        var post = PrimitiveMeshes.Copy(PrimitiveMeshes.Cylinder);
        Mesh[] shapes = [PrimitiveMeshes.Cube, PrimitiveMeshes.Copy(PrimitiveMeshes.Sphere), post, PrimitiveMeshes.Copy(PrimitiveMeshes.Capsule)];
        for (int row = 0; row < Rows; row++)
            for (int side = -1; side <= 1; side += 2)
            {
                float z = row * 3f;
                var hue = new Color(0.5f + 0.4f * side * 0.5f, 0.3f + row * 0.05f, 0.6f - row * 0.03f);
                Solid($"Front {row} {side}", PrimitiveMeshes.Cube, hue, new Vector3(side * 4f, 2f, z), new Vector3(2f, 4f, 2.8f), false);
                Solid($"Prop {row} {side}", shapes[row % shapes.Length], hue * 0.8f, new Vector3(side * 1.8f, 0.5f, z), Vector3.One * 0.6f, true);
                Solid($"Post {row} {side}", post, new Color(0.2f, 0.2f, 0.2f), new Vector3(side * 2.4f, 1f, z + 1.5f), new Vector3(0.1f, 1f, 0.1f), false);
            }
    }

    static void Solid(string name, Mesh mesh, Color color, Vector3 position, Vector3 scale, bool turning)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = scale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(name, color);
        if (turning) go.AddComponent<Spinner>();
    }
}
