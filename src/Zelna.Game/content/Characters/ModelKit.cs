using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// Places primitive parts on a model: each part is a child object with a shared primitive mesh,
/// scaled to size, and one material per colour, shared by every part of that colour.
/// </summary>
internal sealed class ModelKit
{
    readonly Dictionary<Color, Material> materials = new();

    /// <summary>The model's material of a colour; see-through when the colour is.</summary>
    public Material Material(Color color)
    {
        if (materials.TryGetValue(color, out var m)) return m;
        // A rim of light keeps a figure clear of the street behind it, in any destination's light.
        m = new Material("Character", color) { Transparent = color.A < 1f, Rim = 1f };
        materials[color] = m;
        return m;
    }

    public static Transform Joint(string name, Transform parent, Vector3 position, Vector3 euler = default)
    {
        var joint = new GameObject(name, parent).Transform;
        joint.LocalPosition = position;
        joint.LocalEulerAngles = euler;
        return joint;
    }

    public Transform Part(Transform parent, Mesh mesh, Color color, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var go = new GameObject(mesh.Name, parent);
        var t = go.Transform;
        t.LocalPosition = position;
        t.LocalScale = scale;
        t.LocalEulerAngles = euler;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = Material(color);
        return t;
    }

    /// <summary>A box of the given size about <paramref name="center"/>.</summary>
    public Transform Box(Transform parent, Color color, Vector3 center, Vector3 size, Vector3 euler = default) =>
        Part(parent, PrimitiveMeshes.Cube, color, center, size, euler);

    /// <summary>An ellipsoid of the given diameters.</summary>
    public Transform Ball(Transform parent, Color color, Vector3 center, Vector3 size, Vector3 euler = default) =>
        Part(parent, PrimitiveMeshes.Sphere, color, center, size, euler);

    public Transform Ball(Transform parent, Color color, Vector3 center, float diameter) =>
        Ball(parent, color, center, new Vector3(diameter));

    /// <summary>A capped tube of the given diameter and length along its own y.</summary>
    public Transform Tube(Transform parent, Color color, Vector3 center, float diameter, float length, Vector3 euler = default) =>
        Part(parent, PrimitiveMeshes.Cylinder, color, center, new Vector3(diameter, length / 2f, diameter), euler);

    /// <summary>A rounded limb of the given thickness and length along its own y.</summary>
    public Transform Pill(Transform parent, Color color, Vector3 center, Vector3 size, Vector3 euler = default) =>
        Part(parent, PrimitiveMeshes.Capsule, color, center, new Vector3(size.X, size.Y / 2f, size.Z), euler);

    /// <summary>A cone of the given base diameter and height, tip up along its own y.</summary>
    public Transform Cone(Transform parent, Color color, Vector3 center, float diameter, float height, Vector3 euler = default) =>
        Part(parent, PrimitiveMeshes.Cone, color, center, new Vector3(diameter, height, diameter), euler);

    /// <summary>A flat disc facing +z (forward), for lenses, badges and eyes.</summary>
    public Transform Disc(Transform parent, Color color, Vector3 center, float diameter, float thickness = 0.002f) =>
        Part(parent, PrimitiveMeshes.Cylinder, color, center, new Vector3(diameter, thickness / 2f, diameter), new Vector3(90f, 0, 0));
}
