using System.Numerics;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>Shapes the primitives lack, built once and shared by every model that wears them.</summary>
internal static class ClothMeshes
{
    static readonly Lazy<Mesh> TaperMesh = new(() => Slab("Taper", 0.6f));

    /// <summary>
    /// A flat slab of unit size about the origin whose top edge is 0.6 of its bottom: a cape, a
    /// cloak, a flap or a feather that widens as it falls.
    /// </summary>
    public static Mesh Taper => TaperMesh.Value;

    static Mesh Slab(string name, float top)
    {
        float t = top / 2f;
        Vector3[] corners =
        [
            new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(t, 0.5f, -0.5f), new(-t, 0.5f, -0.5f),
            new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(t, 0.5f, 0.5f), new(-t, 0.5f, 0.5f),
        ];
        // Each face keeps corners of its own, so the slab's edges stay hard.
        int[][] faces = [[0, 1, 2, 3], [5, 4, 7, 6], [4, 0, 3, 7], [1, 5, 6, 2], [3, 2, 6, 7], [4, 5, 1, 0]];
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var face in faces)
        {
            int start = vertices.Count;
            foreach (int corner in face) vertices.Add(corners[corner]);
            var centre = (corners[face[0]] + corners[face[1]] + corners[face[2]] + corners[face[3]]) / 4f;
            Quad(vertices, triangles, start, centre);
        }
        return Mesh.Build(name, [.. vertices], null, [.. triangles]);
    }

    /// <summary>Two triangles over four corners, wound so that their fronts face away from the slab's middle.</summary>
    static void Quad(List<Vector3> v, List<int> triangles, int a, Vector3 centre)
    {
        int b = a + 1, c = a + 2, d = a + 3;
        var front = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        if (Vector3.Dot(front, centre) < 0f) (b, d) = (d, b);
        triangles.AddRange([a, b, c, a, c, d]);
    }
}
