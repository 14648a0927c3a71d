using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineColor = Zelna.Engine.Color;
using EngineMesh = Zelna.Engine.Rendering.Mesh;
using EngineTexture = Zelna.Engine.Rendering.Texture2D;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;

namespace Zelna.Engine.Raylib;

/// <summary>
/// Small opaque meshes (a character's limbs, coins, shadows, props) gathered in world space and
/// drawn in one call for each look they share, rather than one call each: a draw call costs far
/// more than moving a few hundred vertices. The material's colour goes into the vertex colours,
/// so meshes that differ only by colour share a call. Buffers are kept from frame to frame, so
/// gathering allocates nothing once they have grown to the scene.
/// </summary>
internal sealed class DynamicBatcher
{
    /// <summary>Meshes up to this many vertices are gathered; bigger ones are drawn on their own.</summary>
    public const int MaxMeshVertices = 1024;

    /// <summary>Vertices of one call; a fuller batch is drawn and started again. 16-bit indices set the ceiling.</summary>
    const int Capacity = 16384;
    const int IndexCapacity = Capacity * 6;

    /// <summary>
    /// Buffers taken in turn: writing into one the GPU may still be reading from last frame
    /// would make the driver wait for it.
    /// </summary>
    const int RingSize = 3;

    /// <summary>What meshes must share to be drawn in one call.</summary>
    internal readonly record struct Look(EngineTexture? Texture, bool Unlit, bool DoubleSided, float Rim, float Glow);

    /// <summary>What of a material the shader takes per call; its colour goes into the vertices.</summary>
    public static Look LookOf(Rendering.Material? m) =>
        m is null ? default : new Look(m.Texture, m.Unlit, m.DoubleSided, m.Rim, m.Glow);

    sealed class Bucket(Look look)
    {
        public readonly Look Look = look;
        public readonly RlMesh[] Ring = new RlMesh[RingSize];
        public int Next;
        public int Vertices;
        public int Indices;
    }

    readonly List<Bucket> buckets = new();

    /// <summary>Draws a filled bucket: the mesh holding the gathered vertices (identity model matrix) and their look.</summary>
    public Action<RlMesh, Look>? Draw { get; set; }

    public static bool Takes(EngineMesh mesh) => mesh.VertexCount <= MaxMeshVertices && mesh.TriangleCount > 0;

    /// <summary>Adds a mesh drawn at <paramref name="world"/> with a colour and look.</summary>
    public void Add(EngineMesh mesh, Matrix4x4 world, EngineColor color, Look look)
    {
        var bucket = Find(look);
        if (bucket.Vertices + mesh.VertexCount > Capacity || bucket.Indices + mesh.Triangles.Length > IndexCapacity) Flush(bucket);
        Append(bucket, mesh, world, color);
    }

    /// <summary>Draws what is gathered; call once the opaque pass has added everything.</summary>
    public void FlushAll()
    {
        foreach (var bucket in buckets)
            if (bucket.Indices > 0) Flush(bucket);
    }

    Bucket Find(Look look)
    {
        foreach (var b in buckets)
            if (b.Look == look) return b;
        var bucket = new Bucket(look);
        for (int i = 0; i < RingSize; i++) bucket.Ring[i] = NewGpuMesh();
        buckets.Add(bucket);
        return bucket;
    }

    static unsafe void Append(Bucket bucket, EngineMesh mesh, Matrix4x4 world, EngineColor color)
    {
        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colors = mesh.Colors;
        var triangles = mesh.Triangles;
        // Normals follow the inverse transpose, so a squashed sphere still lights as one.
        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        bool hasNormals = normals.Length == positions.Length;
        bool hasUvs = uvs.Length == positions.Length;
        bool hasColors = colors.Length == positions.Length;
        var tint = color.ToRaylib();

        var gpu = bucket.Ring[0];
        var v = new Span<Vector3>(gpu.Vertices, Capacity);
        var n = new Span<Vector3>(gpu.Normals, Capacity);
        var t = new Span<Vector2>(gpu.TexCoords, Capacity);
        var c = new Span<RlColor>(gpu.Colors, Capacity);
        var idx = new Span<ushort>(gpu.Indices, IndexCapacity);
        int at = bucket.Vertices;
        for (int i = 0; i < positions.Length; i++)
        {
            v[at + i] = Vector3.Transform(positions[i], world);
            n[at + i] = hasNormals ? Vector3.TransformNormal(normals[i], normalMatrix) : Vector3.UnitY;
            // Our uvs start at the picture's bottom; a texture's first row is its top.
            t[at + i] = hasUvs ? new Vector2(uvs[i].X, 1f - uvs[i].Y) : Vector2.Zero;
            c[at + i] = hasColors ? (colors[i] * color).ToRaylib() : tint;
        }
        int first = bucket.Indices;
        for (int i = 0; i < triangles.Length; i++) idx[first + i] = (ushort)(at + triangles[i]);
        bucket.Vertices += positions.Length;
        bucket.Indices += triangles.Length;
    }

    unsafe void Flush(Bucket bucket)
    {
        if (bucket.Indices == 0) return;
        // The first buffer's arrays on the CPU side stage every upload.
        var staged = bucket.Ring[0];
        var gpu = bucket.Ring[bucket.Next];
        bucket.Next = (bucket.Next + 1) % RingSize;
        UpdateMeshBuffer(gpu, RlMesh.VboIdIndexVertices, staged.Vertices, bucket.Vertices * sizeof(Vector3), 0);
        UpdateMeshBuffer(gpu, RlMesh.VboIdIndexNormals, staged.Normals, bucket.Vertices * sizeof(Vector3), 0);
        UpdateMeshBuffer(gpu, RlMesh.VboIdIndexTexCoords, staged.TexCoords, bucket.Vertices * sizeof(Vector2), 0);
        UpdateMeshBuffer(gpu, RlMesh.VboIdIndexColors, staged.Colors, bucket.Vertices * sizeof(RlColor), 0);
        Rlgl.UpdateVertexBufferElements(gpu.VboId[RlMesh.VboIdIndexIndices], staged.Indices, bucket.Indices * sizeof(ushort), 0);
        // The buffers are drawn only as far as this frame filled them.
        gpu.TriangleCount = bucket.Indices / 3;
        Draw?.Invoke(gpu, bucket.Look);
        bucket.Vertices = bucket.Indices = 0;
    }

    static RlMesh NewGpuMesh()
    {
        var mesh = new RlMesh { VertexCount = Capacity, TriangleCount = IndexCapacity / 3 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        UploadMesh(ref mesh, true);
        return mesh;
    }

    /// <summary>Frees the buffers; call before the window closes.</summary>
    public void Clear()
    {
        foreach (var b in buckets)
            foreach (var mesh in b.Ring) UnloadMesh(mesh);
        buckets.Clear();
    }
}
