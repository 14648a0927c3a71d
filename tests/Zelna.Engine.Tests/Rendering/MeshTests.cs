using System.Numerics;
using Zelna.Engine.Rendering;

namespace Zelna.Engine.Tests.Rendering;

public class MeshTests
{
    // A square facing -z, corners clockwise as seen from the front, split into two triangles.
    static Mesh FrontFacingSquare() => Mesh.Build("square",
        [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)], null, [0, 1, 2, 0, 2, 3]);

    [Fact]
    public void Recalculated_normals_point_out_of_the_clockwise_front()
    {
        var mesh = FrontFacingSquare();

        Assert.All(mesh.Normals, n => Assert.Equal(-Vector3.UnitZ, n));
    }

    [Fact]
    public void A_vertex_shared_by_two_faces_gets_their_mean_normal()
    {
        // Two right triangles meeting along the y axis: one faces -z, the other -x.
        var mesh = Mesh.Build("corner",
            [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(0, 0, 1)], null, [0, 1, 2, 0, 3, 1]);

        var expected = Vector3.Normalize(new Vector3(-1, 0, -1));
        Assert.Equal(expected.X, mesh.Normals[0].X, 4);
        Assert.Equal(expected.Z, mesh.Normals[0].Z, 4);
        Assert.Equal(-Vector3.UnitZ, mesh.Normals[2]);
        Assert.Equal(-Vector3.UnitX, mesh.Normals[3]);
    }

    [Fact]
    public void A_box_has_each_pairing_of_its_low_and_high_sides_for_a_corner_once()
    {
        var box = Bounds.FromMinMax(new Vector3(-1, 2, 3), new Vector3(4, 5, 9));
        var expected = from x in new[] { -1f, 4f } from y in new[] { 2f, 5f } from z in new[] { 3f, 9f } select new Vector3(x, y, z);
        Assert.True(Enumerable.Range(0, 8).Select(box.Corner).ToHashSet().SetEquals(expected));
    }

    [Fact]
    public void Bounds_and_version_follow_the_vertices()
    {
        var mesh = FrontFacingSquare();
        int version = mesh.Version;

        mesh.Vertices = [new(2, 3, 4), new(-2, 1, 0)];

        Assert.Equal(new Vector3(-2, 1, 0), mesh.Bounds.Min);
        Assert.Equal(new Vector3(2, 3, 4), mesh.Bounds.Max);
        Assert.True(mesh.Version > version);
    }

    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 9 })]
    [InlineData(new[] { 0, 1, -1 })]
    public void Triangles_must_come_in_threes_and_name_existing_vertices(int[] triangles)
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };

        Assert.ThrowsAny<ArgumentException>(() => mesh.Triangles = triangles);
    }

    public static TheoryData<string> Primitives => new() { "Cube", "Sphere", "Cylinder", "Cone", "Capsule", "Plane", "Quad", "BillboardQuad", "Sphere coarse", "Cylinder coarse", "Cone coarse", "Capsule coarse" };

    // A coarse stand-in is the same shape: it must pass whatever its full-detail mesh passes.
    static Mesh Primitive(string name) => name.EndsWith(" coarse", StringComparison.Ordinal)
        ? Primitive(name[..^" coarse".Length]).Coarse ?? throw new InvalidOperationException($"{name} has no coarse stand-in")
        : name switch
    {
        "Cube" => PrimitiveMeshes.Cube,
        "Sphere" => PrimitiveMeshes.Sphere,
        "Cylinder" => PrimitiveMeshes.Cylinder,
        "Cone" => PrimitiveMeshes.Cone,
        "Capsule" => PrimitiveMeshes.Capsule,
        "Plane" => PrimitiveMeshes.Plane,
        "Quad" => PrimitiveMeshes.Quad,
        _ => PrimitiveMeshes.BillboardQuad,
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Primitive_triangles_face_the_way_their_normals_say(string name)
    {
        var mesh = Primitive(name);
        var v = mesh.Vertices;
        var t = mesh.Triangles;

        Assert.Same(mesh, Primitive(name));
        Assert.Equal(v.Length, mesh.Normals.Length);
        Assert.Equal(v.Length, mesh.Uvs.Length);
        Assert.True(mesh.TriangleCount > 0);
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(face.LengthSquared() > 0, $"{name}: triangle {i / 3} is degenerate");
            var stored = mesh.Normals[t[i]] + mesh.Normals[t[i + 1]] + mesh.Normals[t[i + 2]];
            Assert.True(Vector3.Dot(face, stored) > 0, $"{name}: triangle {i / 3} is wound against its normals");
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3;
            if (name is not ("Plane" or "Quad" or "BillboardQuad"))
                Assert.True(Vector3.Dot(face, centroid) > 0, $"{name}: triangle {i / 3} faces inward");
        }
    }

    [Theory]
    [InlineData("Cube", 1, 1, 1)]
    [InlineData("Sphere", 1, 1, 1)]
    [InlineData("Cylinder", 1, 2, 1)]
    [InlineData("Cone", 1, 1, 1)]
    [InlineData("Capsule", 1, 2, 1)]
    [InlineData("Sphere coarse", 1, 1, 1)]
    [InlineData("Cylinder coarse", 1, 2, 1)]
    [InlineData("Cone coarse", 1, 1, 1)]
    [InlineData("Capsule coarse", 1, 2, 1)]
    [InlineData("Plane", 10, 0, 10)]
    [InlineData("Quad", 1, 1, 0)]
    public void Primitives_have_their_documented_sizes(string name, float x, float y, float z)
    {
        var size = Primitive(name).Bounds.Size;

        Assert.Equal(x, size.X, 3);
        Assert.Equal(y, size.Y, 3);
        Assert.Equal(z, size.Z, 3);
        Assert.Equal(Vector3.Zero, Primitive(name).Bounds.Center, new Vector3Tolerance(1e-4f));
    }

    [Theory]
    [InlineData("Sphere")]
    [InlineData("Cylinder")]
    [InlineData("Cone")]
    [InlineData("Capsule")]
    public void A_round_primitive_has_a_coarse_stand_in_of_at_most_half_its_triangles(string name)
    {
        var mesh = Primitive(name);

        Assert.InRange(mesh.Coarse!.TriangleCount, 1, mesh.TriangleCount / 2);
        Assert.Null(PrimitiveMeshes.Copy(mesh).Coarse);
    }

    [Fact]
    public void A_copied_primitive_changes_without_touching_the_shared_one()
    {
        var copy = PrimitiveMeshes.Copy(PrimitiveMeshes.Cube);

        copy.Vertices[0] = new Vector3(9, 9, 9);

        Assert.NotEqual(new Vector3(9, 9, 9), PrimitiveMeshes.Cube.Vertices[0]);
    }

    sealed class Vector3Tolerance(float epsilon) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= epsilon;

        public int GetHashCode(Vector3 v) => 0;
    }
}
