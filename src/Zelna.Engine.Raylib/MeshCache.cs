using System.Numerics;
using static Raylib_cs.Raylib;
using EngineMesh = Zelna.Engine.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Engine meshes uploaded to the GPU on first draw, keyed by the mesh itself, uploaded again
/// when the mesh changes, and unloaded once they have gone undrawn for a while, unless they
/// belong to the content kept loaded.
/// </summary>
internal sealed class MeshCache
{
    const int EvictAfterFrames = 600;

    sealed class Entry
    {
        public RlMesh Mesh;
        public int Version;
        public int LastFrame;
    }

    readonly Dictionary<EngineMesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<EngineMesh> kept = new(ReferenceEqualityComparer.Instance);
    int frame;

    public int Count => entries.Count;

    /// <summary>The uploaded mesh, or false when it has nothing to draw.</summary>
    public bool TryGet(EngineMesh mesh, out RlMesh uploaded)
    {
        uploaded = default;
        if (mesh.TriangleCount == 0) return false;
        if (!entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry { Version = mesh.Version - 1 };
            entries[mesh] = entry;
        }
        if (entry.Version != mesh.Version)
        {
            if (entry.Mesh.VaoId != 0) UnloadMesh(entry.Mesh);
            entry.Mesh = Upload(mesh);
            entry.Version = mesh.Version;
        }
        entry.LastFrame = frame;
        uploaded = entry.Mesh;
        return true;
    }

    /// <summary>Uploads these meshes now and keeps them, in place of those kept before.</summary>
    public void Keep(IReadOnlyList<EngineMesh> meshes, Func<EngineMesh, bool> needsUpload)
    {
        kept.Clear();
        foreach (var mesh in meshes)
        {
            if (!needsUpload(mesh)) continue;
            kept.Add(mesh);
            TryGet(mesh, out _);
        }
    }

    /// <summary>Once a frame: unload what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 120 != 0) return;
        foreach (var (mesh, entry) in entries)
            if (frame - entry.LastFrame > EvictAfterFrames && !kept.Contains(mesh))
            {
                if (entry.Mesh.VaoId != 0) UnloadMesh(entry.Mesh);
                entries.Remove(mesh);
            }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            if (entry.Mesh.VaoId != 0) UnloadMesh(entry.Mesh);
        entries.Clear();
        kept.Clear();
    }

    static unsafe RlMesh Upload(EngineMesh source)
    {
        var positions = source.Vertices;
        var normals = source.Normals;
        var uvs = source.Uvs;
        var colors = source.Colors;
        var triangles = source.Triangles;
        // Raylib indexes with 16 bits; bigger meshes go up unindexed, three vertices a triangle.
        bool indexed = positions.Length <= ushort.MaxValue;
        int count = indexed ? positions.Length : triangles.Length;

        var mesh = new RlMesh { VertexCount = count, TriangleCount = triangles.Length / 3 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        if (colors.Length == positions.Length) mesh.AllocColors();
        var v = mesh.VerticesAs<Vector3>();
        var n = mesh.NormalsAs<Vector3>();
        var t = mesh.TexCoordsAs<Vector2>();
        var c = mesh.Colors != null ? mesh.ColorsAs<Raylib_cs.Color>() : default;
        for (int i = 0; i < count; i++)
        {
            int s = indexed ? i : triangles[i];
            v[i] = positions[s];
            n[i] = normals.Length == positions.Length ? normals[s] : Vector3.UnitY;
            // Our uvs start at the picture's bottom; a texture's first row is its top.
            t[i] = uvs.Length == positions.Length ? new Vector2(uvs[s].X, 1f - uvs[s].Y) : Vector2.Zero;
            if (mesh.Colors != null) c[i] = colors[s].ToRaylib();
        }
        if (indexed)
        {
            mesh.AllocIndices();
            var idx = mesh.IndicesAs<ushort>();
            for (int i = 0; i < triangles.Length; i++) idx[i] = (ushort)triangles[i];
        }
        UploadMesh(ref mesh, false);
        return mesh;
    }
}
