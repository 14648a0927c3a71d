using System.Numerics;

namespace Zelna.Engine.Rendering;

/// <summary>Collects vertices and triangles for the primitive shapes.</summary>
internal sealed class MeshBuilder
{
    readonly List<Vector3> vertices = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> triangles = new();

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle wound so that its front faces <paramref name="outward"/>.</summary>
    public void Triangle(int a, int b, int c, Vector3 outward)
    {
        var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (Vector3.Dot(face, outward) < 0) (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>A flat square face of side 2 × <paramref name="half"/> around <paramref name="center"/>, facing <paramref name="normal"/>.</summary>
    public void Face(Vector3 center, Vector3 normal, Vector2 half)
    {
        var up = MathF.Abs(normal.Y) > 0.9f ? new Vector3(0, 0, normal.Y > 0 ? 1 : -1) : Vector3.UnitY;
        var right = Vector3.Cross(up, -normal); // the viewer's right, looking at the face
        var r = right * half.X;
        var u = up * half.Y;
        int tl = Add(center - r + u, normal, new Vector2(0, 1));
        int tr = Add(center + r + u, normal, new Vector2(1, 1));
        int br = Add(center + r - u, normal, new Vector2(1, 0));
        int bl = Add(center - r - u, normal, new Vector2(0, 0));
        Triangle(tl, tr, br, normal);
        Triangle(tl, br, bl, normal);
    }

    /// <summary>
    /// A surface of revolution about the y axis through the given (radius, height) profile, top
    /// to bottom, with outward normals given per profile point.
    /// </summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, ReadOnlySpan<Vector2> profileNormals, int sides)
    {
        int start = vertices.Count;
        for (int p = 0; p < profile.Length; p++)
            for (int s = 0; s <= sides; s++)
            {
                float a = s / (float)sides * MathF.Tau;
                float cos = MathF.Cos(a), sin = MathF.Sin(a);
                var pos = new Vector3(profile[p].X * cos, profile[p].Y, profile[p].X * sin);
                var n = new Vector3(profileNormals[p].X * cos, profileNormals[p].Y, profileNormals[p].X * sin);
                Add(pos, n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY, new Vector2(1f - s / (float)sides, 1f - p / (float)(profile.Length - 1)));
            }
        int row = sides + 1;
        for (int p = 0; p + 1 < profile.Length; p++)
            for (int s = 0; s < sides; s++)
            {
                int a = start + p * row + s, b = a + 1, c = a + row, d = c + 1;
                var outward = normals[a] + normals[b] + normals[c] + normals[d];
                if (vertices[a] != vertices[b]) Triangle(a, b, c, outward);
                if (vertices[c] != vertices[d]) Triangle(b, d, c, outward);
            }
    }

    /// <summary>A flat disc at height <paramref name="y"/> facing up or down.</summary>
    public void Disc(float y, float radius, int sides, bool up)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        int center = Add(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        int first = vertices.Count;
        for (int s = 0; s <= sides; s++)
        {
            float a = s / (float)sides * MathF.Tau;
            float cos = MathF.Cos(a), sin = MathF.Sin(a);
            Add(new Vector3(radius * cos, y, radius * sin), n, new Vector2(0.5f + 0.5f * cos, 0.5f + 0.5f * sin));
        }
        for (int s = 0; s < sides; s++) Triangle(center, first + s, first + s + 1, n);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name) { Vertices = vertices.ToArray() };
        mesh.Normals = normals.ToArray();
        mesh.Uvs = uvs.ToArray();
        mesh.Triangles = triangles.ToArray();
        return mesh;
    }
}
