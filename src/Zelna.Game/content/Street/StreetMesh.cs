using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Street;

/// <summary>
/// Collects flat-shaded, vertex-coloured faces into one mesh, so a whole tile draws in a few
/// calls. Faces are given with the direction they face; points pass through <see cref="Placement"/>,
/// which lets one side of the street be built and then turned round for the other.
/// </summary>
internal sealed class StreetMesh
{
    readonly List<Vector3> vertices = new();
    readonly List<Vector3> normals = new();
    readonly List<Color> colors = new();
    readonly List<int> triangles = new();

    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public int VertexCount => vertices.Count;

    /// <summary>A four-cornered face, corners in order round its edge, facing <paramref name="outward"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Color color)
    {
        int i = Add(a, outward, color);
        Add(b, outward, color);
        Add(c, outward, color);
        Add(d, outward, color);
        Triangle(i, i + 1, i + 2);
        Triangle(i, i + 2, i + 3);
    }

    public void Tri(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color color)
    {
        int i = Add(a, outward, color);
        Add(b, outward, color);
        Add(c, outward, color);
        Triangle(i, i + 1, i + 2);
    }

    /// <summary>An upward face over the rectangle from <paramref name="min"/> to <paramref name="max"/> (x and z) at height y.</summary>
    public void Floor(float minX, float minZ, float maxX, float maxZ, float y, Color color) =>
        Quad(new(minX, y, minZ), new(maxX, y, minZ), new(maxX, y, maxZ), new(minX, y, maxZ), Vector3.UnitY, color);

    /// <summary>A face across x at a fixed x, spanning y and z, facing along +x or -x.</summary>
    public void WallX(float x, float minY, float minZ, float maxY, float maxZ, bool facesPositive, Color color) =>
        Quad(new(x, minY, minZ), new(x, maxY, minZ), new(x, maxY, maxZ), new(x, minY, maxZ),
            facesPositive ? Vector3.UnitX : -Vector3.UnitX, color);

    /// <summary>A face at a fixed z, spanning x and y, facing along +z or -z.</summary>
    public void WallZ(float z, float minX, float minY, float maxX, float maxY, bool facesPositive, Color color) =>
        Quad(new(minX, minY, z), new(maxX, minY, z), new(maxX, maxY, z), new(minX, maxY, z),
            facesPositive ? Vector3.UnitZ : -Vector3.UnitZ, color);

    /// <summary>A box without its bottom; <paramref name="side"/> colours the four walls, <paramref name="top"/> the lid.</summary>
    public void Box(Vector3 min, Vector3 max, Color side, Color top)
    {
        Floor(min.X, min.Z, max.X, max.Z, max.Y, top);
        WallX(min.X, min.Y, min.Z, max.Y, max.Z, false, side);
        WallX(max.X, min.Y, min.Z, max.Y, max.Z, true, side);
        WallZ(min.Z, min.X, min.Y, max.X, max.Y, false, side);
        WallZ(max.Z, min.X, min.Y, max.X, max.Y, true, side);
    }

    public void Box(Vector3 min, Vector3 max, Color color) => Box(min, max, color, color);

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name) { Vertices = vertices.ToArray() };
        mesh.Normals = normals.ToArray();
        mesh.Colors = colors.ToArray();
        mesh.Triangles = triangles.ToArray();
        return mesh;
    }

    int Add(Vector3 position, Vector3 normal, Color color)
    {
        vertices.Add(Vector3.Transform(position, Placement));
        normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, Placement)));
        colors.Add(color);
        return vertices.Count - 1;
    }

    void Triangle(int a, int b, int c)
    {
        // Our fronts wind clockwise seen from outside: this cross product must point along the normal.
        var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (Vector3.Dot(face, normals[a]) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
