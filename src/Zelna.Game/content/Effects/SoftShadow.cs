using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;
using Zelna.Game.Run.Scenery;
using Color = Zelna.Engine.Color;

namespace Zelna.Game.Content.Effects;

/// <summary>A soft dark patch on the street under something that leaves it: solid in the middle, fading out to its rim.</summary>
public static class SoftShadow
{
    const int Sides = 20;

    public static GameObject Build(string name, Transform parent, float radiusX, float radiusZ, float darkness)
    {
        var shadow = new GameObject(name, parent);
        var renderer = shadow.AddComponent<MeshRenderer>();
        renderer.Mesh = Disc(name, radiusX, radiusZ);
        renderer.Material = new Material(name, new Color(0f, 0f, 0f, darkness)) { Transparent = true, Unlit = true, DoubleSided = true };
        shadow.AddComponent<GroundShadow>();
        return shadow;
    }

    static Mesh Disc(string name, float rx, float rz)
    {
        // A centre, a ring at 55% of the radius in full shade, and the rim fully clear.
        var vertices = new Vector3[1 + Sides * 2];
        var colours = new Color[vertices.Length];
        var normals = new Vector3[vertices.Length];
        var triangles = new List<int>(Sides * 9);
        colours[0] = Color.White;
        for (int s = 0; s < Sides; s++)
        {
            float a = s / (float)Sides * MathF.Tau;
            var round = new Vector3(MathF.Cos(a) * rx, 0f, MathF.Sin(a) * rz);
            vertices[1 + s] = round * 0.55f;
            colours[1 + s] = Color.White;
            vertices[1 + Sides + s] = round;
            colours[1 + Sides + s] = Color.White.WithAlpha(0f);
        }
        for (int s = 0; s < Sides; s++)
        {
            int next = (s + 1) % Sides;
            int inner = 1 + s, innerNext = 1 + next, outer = 1 + Sides + s, outerNext = 1 + Sides + next;
            triangles.AddRange([0, innerNext, inner, inner, innerNext, outerNext, inner, outerNext, outer]);
        }
        Array.Fill(normals, Vector3.UnitY);
        return new Mesh(name) { Vertices = vertices, Normals = normals, Colors = colours, Triangles = [.. triangles] };
    }
}
