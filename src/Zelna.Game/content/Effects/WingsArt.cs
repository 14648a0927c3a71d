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
    // The wing's bones: from her back up to the wrist, then out to the tip.
    static readonly Vector3 Wrist = new(-0.075f, 0.11f, 0);
    static readonly Vector3 Tip = new(-0.15f, 0.13f, 0);
    const int Feathers = 7;
    const float FeatherHalfWidth = 0.02f;
    const float BoneHalfWidth = 0.018f;

    static readonly Color WhiteRoot = new(0.97f, 0.97f, 1f);
    static readonly Color WhiteTip = new(0.62f, 0.80f, 1f);
    static readonly Color OrangeRoot = new(1f, 0.50f, 0.10f);
    static readonly Color OrangeTip = new(1f, 0.86f, 0.25f);

    /// <summary>A template pair of wings, switched off, under <paramref name="parent"/>.</summary>
    public static GameObject Build(bool orange, Transform? parent = null)
    {
        var root = new GameObject(orange ? "OrangeWingsInstance" : "WingsInstance", parent);
        // Unlit, so that the mirrored wing reads as bright as its twin.
        var material = new Material(orange ? "Orange wings" : "Wings", Color.White) { DoubleSided = true, Unlit = true };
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

    /// <summary>
    /// One wing reaching up and out along -x: a bone from her back through the wrist to the tip,
    /// and a row of feathers hanging from it that turn from downward at the back to outward at the tip.
    /// </summary>
    static Mesh WingMesh(Color root, Color tip, string name)
    {
        var mesh = new StreetMesh();
        var back = Vector3.UnitZ;
        for (int i = 0; i < Feathers; i++)
        {
            float f = i / (float)(Feathers - 1);
            var basePoint = f < 0.5f ? Vector3.Lerp(Vector3.Zero, Wrist, f * 2f) : Vector3.Lerp(Wrist, Tip, (f - 0.5f) * 2f);
            float angle = (-95f + 85f * f) * MathF.PI / 180f; // straight down at the back, out at the tip
            var along = new Vector3(-MathF.Cos(angle) * 0.35f - 0.35f * f, MathF.Sin(angle), 0);
            along = Vector3.Normalize(along);
            var across = new Vector3(along.Y, -along.X, 0) * FeatherHalfWidth;
            float length = 0.06f + 0.06f * f;
            var end = basePoint + along * length;
            var shoulder = basePoint + along * (length * 0.75f);
            // Each feather lies a hair behind the one before so the row overlaps cleanly.
            var depth = new Vector3(0, 0, f * 0.004f);
            var colour = Blend(root, tip, 0.35f + 0.65f * f);
            mesh.Quad(basePoint - across + depth, shoulder - across + depth, shoulder + across + depth, basePoint + across + depth, back, Blend(root, tip, 0.2f));
            mesh.Tri(shoulder - across + depth, end + depth, shoulder + across + depth, back, colour);
        }
        Bone(mesh, Vector3.Zero, Wrist, root, back);
        Bone(mesh, Wrist, Tip, root, back);
        return mesh.ToMesh(name);
    }

    static void Bone(StreetMesh mesh, Vector3 from, Vector3 to, Color colour, Vector3 back)
    {
        var dir = Vector3.Normalize(to - from);
        var across = new Vector3(dir.Y, -dir.X, 0) * BoneHalfWidth;
        var lift = new Vector3(0, 0, -0.002f);
        mesh.Quad(from - across + lift, to - across * 0.6f + lift, to + across * 0.6f + lift, from + across + lift, back, colour);
    }

    static Color Blend(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
