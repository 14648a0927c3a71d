using System.Numerics;

namespace Zelna.Engine.Rendering;

/// <summary>
/// Triangles over shared vertices, with optional normals, texture coordinates and vertex
/// colours. A triangle's front is the side from which its corners run clockwise (our world is
/// left-handed: +x right, +y up, +z forward). Assigning an array marks the mesh changed so the
/// backend uploads it again; after editing an array in place call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = [];
    Vector3[] normals = [];
    Vector2[] uvs = [];
    Color[] colors = [];
    int[] triangles = [];

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            vertices = value ?? [];
            RecalculateBounds();
            MarkChanged();
        }
    }

    /// <summary>One per vertex, or empty (then drawn as if every normal faced the light).</summary>
    public Vector3[] Normals { get => normals; set { normals = value ?? []; MarkChanged(); } }

    /// <summary>One per vertex, or empty.</summary>
    public Vector2[] Uvs { get => uvs; set { uvs = value ?? []; MarkChanged(); } }

    /// <summary>One per vertex, or empty (white).</summary>
    public Color[] Colors { get => colors; set { colors = value ?? []; MarkChanged(); } }

    /// <summary>Three vertex indices a triangle.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            var t = value ?? [];
            if (t.Length % 3 != 0) throw new ArgumentException("Triangles come in threes.", nameof(value));
            foreach (int i in t)
                if ((uint)i >= (uint)vertices.Length) throw new ArgumentOutOfRangeException(nameof(value), i, "A triangle names a vertex the mesh lacks.");
            triangles = t;
            MarkChanged();
        }
    }

    public int VertexCount => vertices.Length;

    public int TriangleCount => triangles.Length / 3;

    /// <summary>
    /// The same shape in fewer triangles, drawn in this one's place where it covers only a few
    /// pixels of the screen: a crowd of distant figures then costs a fraction of its full detail.
    /// </summary>
    public Mesh? Coarse { get; set; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises on every change; the backend re-uploads when it differs from what it holds.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public void RecalculateBounds()
    {
        if (vertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = vertices[0], max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>
    /// Smooth normals: each vertex gets the area-weighted mean of the faces that use it, so
    /// vertices shared between faces blend and split vertices keep hard edges.
    /// </summary>
    public void RecalculateNormals()
    {
        var result = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            // Clockwise front faces in a left-handed world: this cross product points out of the front.
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            result[a] += face;
            result[b] += face;
            result[c] += face;
        }
        for (int i = 0; i < result.Length; i++)
            result[i] = result[i].LengthSquared() > 1e-20f ? Vector3.Normalize(result[i]) : Vector3.UnitY;
        Normals = result;
    }

    /// <summary>Sets vertices, uvs and triangles at once, then the normals.</summary>
    public static Mesh Build(string name, Vector3[] vertices, Vector2[]? uvs, int[] triangles)
    {
        var mesh = new Mesh(name) { Vertices = vertices, Uvs = uvs ?? [], Triangles = triangles };
        mesh.RecalculateNormals();
        return mesh;
    }

    public override string ToString() => $"Mesh '{Name}' ({VertexCount} vertices, {TriangleCount} triangles)";
}
