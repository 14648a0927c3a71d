using System.Numerics;
using EngineMesh = Zelna.Engine.Rendering.Mesh;

namespace Zelna.Engine.Raylib;

/// <summary>
/// A big mesh (a whole stretch of street) cut across its longest side into slabs, each with
/// bounds of its own, so that the parts behind the camera or beyond the fog are left out
/// while the rest is drawn. The slabs together draw exactly the triangles of the mesh.
/// </summary>
internal sealed class MeshSlabs
{
    /// <summary>Meshes of more triangles than this are cut.</summary>
    public const int CutAbove = 1500;

    const int Count = 4;

    readonly Dictionary<EngineMesh, (int Version, EngineMesh[] Slabs)> cut = new(ReferenceEqualityComparer.Instance);

    public static bool Takes(EngineMesh mesh) => mesh.TriangleCount > CutAbove;

    /// <summary>The slabs of a mesh, cut again when it has changed.</summary>
    public EngineMesh[] Of(EngineMesh mesh)
    {
        if (cut.TryGetValue(mesh, out var held) && held.Version == mesh.Version) return held.Slabs;
        var slabs = Cut(mesh);
        cut[mesh] = (mesh.Version, slabs);
        return slabs;
    }

    public void Clear() => cut.Clear();

    static EngineMesh[] Cut(EngineMesh source)
    {
        var positions = source.Vertices;
        var triangles = source.Triangles;
        var bounds = source.Bounds;
        var size = bounds.Extents * 2f;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float min = Axis(bounds.Center - bounds.Extents, axis), length = Math.Max(Axis(size, axis), 1e-6f);

        var slabTriangles = new List<int>[Count];
        for (int i = 0; i < Count; i++) slabTriangles[i] = new List<int>();
        for (int t = 0; t < triangles.Length; t += 3)
        {
            float middle = (Axis(positions[triangles[t]], axis) + Axis(positions[triangles[t + 1]], axis) + Axis(positions[triangles[t + 2]], axis)) / 3f;
            int slab = Math.Clamp((int)((middle - min) / length * Count), 0, Count - 1);
            slabTriangles[slab].Add(t);
        }

        var slabs = new List<EngineMesh>(Count);
        for (int i = 0; i < Count; i++)
            if (slabTriangles[i].Count > 0) slabs.Add(Slab(source, slabTriangles[i], $"{source.Name} slab {i}"));
        return [.. slabs];
    }

    static EngineMesh Slab(EngineMesh source, List<int> firstCorners, string name)
    {
        var triangles = source.Triangles;
        var remap = new Dictionary<int, int>();
        var used = new List<int>();
        var corners = new int[firstCorners.Count * 3];
        int c = 0;
        foreach (int t in firstCorners)
            for (int k = 0; k < 3; k++)
            {
                int v = triangles[t + k];
                if (!remap.TryGetValue(v, out int mapped))
                {
                    mapped = used.Count;
                    remap[v] = mapped;
                    used.Add(v);
                }
                corners[c++] = mapped;
            }
        var mesh = new EngineMesh(name)
        {
            Vertices = Pick(source.Vertices, used, source.VertexCount),
            Normals = Pick(source.Normals, used, source.VertexCount),
            Uvs = Pick(source.Uvs, used, source.VertexCount),
            Colors = Pick(source.Colors, used, source.VertexCount),
            Triangles = corners,
        };
        mesh.RecalculateBounds();
        return mesh;
    }

    // An attribute the source lacks stays empty, as it was.
    static T[] Pick<T>(T[] from, List<int> used, int vertexCount) => from.Length == vertexCount ? [.. used.Select(i => from[i])] : [];

    static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;
}
