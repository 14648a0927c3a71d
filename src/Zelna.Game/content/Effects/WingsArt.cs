using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Street;

namespace Zelna.Game.Content.Effects;

/// <summary>
/// The wings she wears while a revival is switched on: two fans of long feathers on her back,
/// white tipped with sky blue, or, for the super revival, orange tipped with gold.
/// </summary>
public static class WingsArt
{
    // Feathers fan from just above the horizontal to steeply up; the upper ones are shorter.
    static readonly float[] FeatherAngles = [8f, 24f, 40f, 56f, 72f];
    static readonly float[] FeatherLengths = [0.17f, 0.16f, 0.14f, 0.115f, 0.09f];
    const float FeatherHalfWidth = 0.016f;
    const float RootOffset = 0.015f;

    static readonly Color WhiteRoot = new(0.97f, 0.97f, 1f);
    static readonly Color WhiteTip = new(0.62f, 0.80f, 1f);
    static readonly Color OrangeRoot = new(1f, 0.50f, 0.10f);
    static readonly Color OrangeTip = new(1f, 0.86f, 0.25f);

    /// <summary>A template pair of wings, switched off, under <paramref name="parent"/>.</summary>
    public static GameObject Build(bool orange, Transform? parent = null)
    {
        var root = new GameObject(orange ? "OrangeWingsInstance" : "WingsInstance", parent);
        var material = new Material(orange ? "Orange wings" : "Wings", Color.White) { DoubleSided = true };
        var mesh = WingMesh(orange ? OrangeRoot : WhiteRoot, orange ? OrangeTip : WhiteTip, orange ? "Orange wing" : "Wing");
        var flap = root.AddComponent<WingFlap>();
        flap.left = Wing(root, "WingLeft", mesh, material, mirrored: false);
        flap.right = Wing(root, "WingRight", mesh, material, mirrored: true);
        root.SetActive(false);
        return root;
    }

    static Transform Wing(GameObject root, string name, Mesh mesh, Material material, bool mirrored)
    {
        var pivot = new GameObject(name, root.Transform);
        var shape = new GameObject("Feathers", pivot.Transform);
        var renderer = shape.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        if (mirrored) shape.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        return pivot.Transform;
    }

    /// <summary>One wing reaching out along -x: a covert over the roots and a fan of feathers.</summary>
    static Mesh WingMesh(Color root, Color tip, string name)
    {
        var mesh = new StreetMesh();
        var back = Vector3.UnitZ;
        var start = new Vector3(-RootOffset, 0, 0);
        for (int i = 0; i < FeatherAngles.Length; i++)
        {
            float a = FeatherAngles[i] * MathF.PI / 180f;
            var along = new Vector3(-MathF.Cos(a), MathF.Sin(a), 0);
            var across = new Vector3(along.Y, -along.X, 0) * FeatherHalfWidth;
            var end = start + along * FeatherLengths[i];
            var mid = start + along * (FeatherLengths[i] * 0.55f);
            // Each feather sits a hair behind the one above so the fan overlaps cleanly.
            var depth = new Vector3(0, 0, i * 0.002f);
            var colour = Blend(root, tip, i / (float)(FeatherAngles.Length - 1) * 0.4f);
            mesh.Quad(start + depth, mid - across + depth, end + depth, mid + across + depth, back, colour);
            mesh.Tri(mid - across * 0.6f + depth, end + depth, mid + across * 0.6f + depth, back, tip);
        }
        var covertTop = start + new Vector3(-0.05f, 0.07f, -0.003f);
        var covertOut = start + new Vector3(-0.09f, 0.01f, -0.003f);
        mesh.Tri(start + new Vector3(0, 0.01f, -0.003f), covertTop, covertOut, back, root);
        return mesh.ToMesh(name);
    }

    static Color Blend(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
