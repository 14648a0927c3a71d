using System.Numerics;

namespace Zelna.Engine.Rendering;

/// <summary>
/// The shared primitive shapes, each built once on first use. They are shared by every renderer
/// that shows them: copy one (<see cref="Copy"/>) before changing its arrays. Texture
/// coordinates put (0, 0) at the picture's bottom-left corner.
/// </summary>
public static class PrimitiveMeshes
{
    const int Sides = 24;
    const int CoarseSides = 12;

    static readonly Lazy<Mesh> CubeMesh = new(BuildCube);
    static readonly Lazy<Mesh> SphereMesh = new(BuildSphere);
    static readonly Lazy<Mesh> CylinderMesh = new(BuildCylinder);
    static readonly Lazy<Mesh> ConeMesh = new(BuildCone);
    static readonly Lazy<Mesh> CapsuleMesh = new(BuildCapsule);
    static readonly Lazy<Mesh> PlaneMesh = new(BuildPlane);
    static readonly Lazy<Mesh> QuadMesh = new(BuildQuad);
    static readonly Lazy<Mesh> BillboardMesh = new(BuildBillboard);

    /// <summary>A cube of side 1 about the origin.</summary>
    public static Mesh Cube => CubeMesh.Value;

    /// <summary>A sphere of diameter 1 about the origin.</summary>
    public static Mesh Sphere => SphereMesh.Value;

    /// <summary>A cylinder of radius 0.5 along y from -1 to 1, capped.</summary>
    public static Mesh Cylinder => CylinderMesh.Value;

    /// <summary>A cone of base radius 0.5 at y = -0.5 up to its tip at y = 0.5, capped.</summary>
    public static Mesh Cone => ConeMesh.Value;

    /// <summary>A capsule of radius 0.5 along y from -1 to 1.</summary>
    public static Mesh Capsule => CapsuleMesh.Value;

    /// <summary>A 10 x 10 square in the xz plane facing up.</summary>
    public static Mesh Plane => PlaneMesh.Value;

    /// <summary>A 1 x 1 square in the xy plane facing -z (toward a camera that looks along +z).</summary>
    public static Mesh Quad => QuadMesh.Value;

    /// <summary>The 1 x 1 square of <see cref="Quad"/> with a back face as well, so it shows from either side.</summary>
    public static Mesh BillboardQuad => BillboardMesh.Value;

    /// <summary>A copy with arrays of its own, safe to change; it has no coarse stand-in, as changes would not reach one.</summary>
    public static Mesh Copy(Mesh source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var mesh = new Mesh(source.Name) { Vertices = (Vector3[])source.Vertices.Clone() };
        mesh.Normals = (Vector3[])source.Normals.Clone();
        mesh.Uvs = (Vector2[])source.Uvs.Clone();
        mesh.Colors = (Color[])source.Colors.Clone();
        mesh.Triangles = (int[])source.Triangles.Clone();
        return mesh;
    }

    static Mesh BuildCube()
    {
        var b = new MeshBuilder();
        var half = new Vector2(0.5f, 0.5f);
        foreach (var n in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
            b.Face(n * 0.5f, n, half);
        return b.ToMesh("Cube");
    }

    static Mesh BuildSphere() => WithCoarse(LatheSphere(16, Sides), LatheSphere(8, CoarseSides));

    static Mesh BuildCylinder() => WithCoarse(LatheCylinder(Sides), LatheCylinder(CoarseSides));

    static Mesh BuildCone() => WithCoarse(LatheCone(Sides), LatheCone(CoarseSides));

    static Mesh BuildCapsule() => WithCoarse(LatheCapsule(8, Sides), LatheCapsule(4, CoarseSides));

    static Mesh WithCoarse(Mesh mesh, Mesh coarse)
    {
        mesh.Coarse = coarse;
        return mesh;
    }

    static Mesh LatheSphere(int rings, int sides)
    {
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = i / (float)rings * MathF.PI;
            profile[i] = new Vector2(MathF.Sin(a), MathF.Cos(a));
        }
        Span<Vector2> points = stackalloc Vector2[rings + 1];
        for (int i = 0; i <= rings; i++) points[i] = profile[i] * 0.5f;
        var b = new MeshBuilder();
        b.Lathe(points, profile, sides);
        return b.ToMesh("Sphere");
    }

    static Mesh LatheCylinder(int sides)
    {
        var b = new MeshBuilder();
        b.Lathe([new Vector2(0.5f, 1f), new Vector2(0.5f, -1f)], [Vector2.UnitX, Vector2.UnitX], sides);
        b.Disc(1f, 0.5f, sides, up: true);
        b.Disc(-1f, 0.5f, sides, up: false);
        return b.ToMesh("Cylinder");
    }

    static Mesh LatheCone(int sides)
    {
        var b = new MeshBuilder();
        var slope = Vector2.Normalize(new Vector2(1f, 0.5f));
        // The tip is a ring of zero radius so each side keeps a normal of its own.
        b.Lathe([new Vector2(0f, 0.5f), new Vector2(0.5f, -0.5f)], [slope, slope], sides);
        b.Disc(-0.5f, 0.5f, sides, up: false);
        return b.ToMesh("Cone");
    }

    static Mesh LatheCapsule(int cap, int sides)
    {
        var profile = new Vector2[(cap + 1) * 2];
        var normals = new Vector2[profile.Length];
        for (int i = 0; i <= cap; i++)
        {
            float a = i / (float)cap * MathF.PI / 2;
            normals[i] = new Vector2(MathF.Sin(a), MathF.Cos(a));
            profile[i] = normals[i] * 0.5f + new Vector2(0, 0.5f);
            normals[profile.Length - 1 - i] = new Vector2(normals[i].X, -normals[i].Y);
            profile[profile.Length - 1 - i] = new Vector2(profile[i].X, -profile[i].Y);
        }
        var b = new MeshBuilder();
        b.Lathe(profile, normals, sides);
        return b.ToMesh("Capsule");
    }

    static Mesh BuildPlane()
    {
        var b = new MeshBuilder();
        b.Face(Vector3.Zero, Vector3.UnitY, new Vector2(5f, 5f));
        return b.ToMesh("Plane");
    }

    static Mesh BuildQuad()
    {
        var b = new MeshBuilder();
        b.Face(Vector3.Zero, -Vector3.UnitZ, new Vector2(0.5f, 0.5f));
        return b.ToMesh("Quad");
    }

    static Mesh BuildBillboard()
    {
        var b = new MeshBuilder();
        b.Face(Vector3.Zero, -Vector3.UnitZ, new Vector2(0.5f, 0.5f));
        b.Face(Vector3.Zero, Vector3.UnitZ, new Vector2(0.5f, 0.5f));
        return b.ToMesh("BillboardQuad");
    }
}
