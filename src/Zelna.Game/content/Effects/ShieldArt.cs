using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Effects;

/// <summary>
/// The shield of a sprint, boost or invincibility: a pale glassy bubble round her with a bright
/// band and three glints on it, so that its turning can be seen.
/// </summary>
public static class ShieldArt
{
    public const float Radius = 0.14f;
    const int Glints = 3;

    /// <summary>A template shield, switched off, under <paramref name="parent"/>.</summary>
    public static GameObject Build(Transform? parent = null)
    {
        var root = new GameObject("ShieldInstance", parent);
        var bubble = Part(root, "Bubble", PrimitiveMeshes.Sphere, new Material("Shield", new Color(0.45f, 0.85f, 1f, 0.28f)) { Transparent = true, Unlit = true });
        bubble.LocalScale = new Vector3(Radius * 2f);

        var bright = new Material("Shield band", new Color(0.75f, 0.95f, 1f, 0.55f)) { Transparent = true, Unlit = true, DoubleSided = true };
        var band = Part(root, "Band", PrimitiveMeshes.Cylinder, bright);
        band.LocalScale = new Vector3(Radius * 2.05f, 0.006f, Radius * 2.05f);

        var glint = new Material("Shield glint", new Color(1f, 1f, 1f, 0.9f)) { Unlit = true };
        for (int i = 0; i < Glints; i++)
        {
            float a = i * MathF.Tau / Glints;
            var spark = Part(root, "Glint", PrimitiveMeshes.Sphere, glint);
            spark.LocalPosition = new Vector3(MathF.Cos(a) * Radius, 0, MathF.Sin(a) * Radius);
            spark.LocalScale = new Vector3(0.018f);
        }
        root.SetActive(false);
        return root;
    }

    static Transform Part(GameObject root, string name, Mesh mesh, Material material)
    {
        var part = new GameObject(name, root.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part.Transform;
    }
}
