using System.Numerics;
using Zelna.Engine.Rendering;
using Zelna.Game.Content.Street;
using Color = Zelna.Engine.Color;

namespace Zelna.Game.Content.Coins;

/// <summary>
/// The three coin shapes, standing up and facing along z so that a spin about y turns them to
/// the camera and away. They are shaded in greys: the material gives the metal its colour, so
/// one mesh reads as gold or as the brighter higher-value metal.
/// </summary>
internal static class CoinMeshes
{
    static readonly Color Face = new(1f, 1f, 1f);
    static readonly Color Rim = new(0.72f, 0.72f, 0.72f);
    static readonly Color Ring = new(0.55f, 0.55f, 0.55f);
    static readonly Color Mark = new(0.86f, 0.86f, 0.86f);

    // Drawn a little larger than the pick-up window, so a row reads from the chase camera.
    static readonly Matrix4x4 Size = Matrix4x4.CreateScale(1.2f);

    // A coin never covers more than a few pixels from the chase camera: half the sides show the
    // same coin at half the triangles wherever it is small.
    const int CoarseRound = 10;

    /// <summary>Worth 1: a plain round coin with a sunken ring round a raised boss.</summary>
    public static Mesh One() => WithCoarse(One(20), One(CoarseRound));

    static Mesh One(int sides)
    {
        var mesh = new StreetMesh { Placement = Size };
        Body(mesh, sides, radius: 0.030f, thickness: 0.007f, corner: 0f);
        bool[] facings = [true, false];
        foreach (bool front in facings)
        {
            Annulus(mesh, sides, 0.021f, 0.024f, 0.0036f, front, Ring);
            Polygon(mesh, sides, 0.011f, 0.0046f, 0f, front, Mark);
        }
        return mesh.ToMesh("Coin 1");
    }

    static Mesh WithCoarse(Mesh mesh, Mesh coarse)
    {
        mesh.Coarse = coarse;
        return mesh;
    }

    /// <summary>Worth 2: a larger eight-sided coin with two raised bars.</summary>
    public static Mesh Two()
    {
        var mesh = new StreetMesh { Placement = Size };
        Body(mesh, sides: 8, radius: 0.034f, thickness: 0.008f, corner: MathF.PI / 8f);
        bool[] facings = [true, false];
        foreach (bool front in facings)
        {
            Annulus(mesh, 8, 0.025f, 0.028f, 0.0041f, front, Ring, MathF.PI / 8f);
            Bar(mesh, -0.007f, front);
            Bar(mesh, 0.007f, front);
        }
        return mesh.ToMesh("Coin 2");
    }

    /// <summary>Worth 3: the largest and thickest coin, with a raised five-pointed star.</summary>
    public static Mesh Three() => WithCoarse(Three(24), Three(CoarseRound + 2));

    static Mesh Three(int sides)
    {
        var mesh = new StreetMesh { Placement = Size };
        Body(mesh, sides, radius: 0.038f, thickness: 0.010f, corner: 0f);
        bool[] facings = [true, false];
        foreach (bool front in facings)
        {
            Annulus(mesh, sides, 0.029f, 0.033f, 0.0051f, front, Ring);
            Star(mesh, 0.022f, 0.009f, 0.0062f, front);
        }
        return mesh.ToMesh("Coin 3");
    }

    /// <summary>A flat dark disc lying on the ground under a coin or a punk.</summary>
    public static Mesh Shadow(float radiusX, float radiusZ)
    {
        var mesh = new StreetMesh();
        const int sides = 16;
        var centre = Vector3.Zero;
        for (int s = 0; s < sides; s++)
        {
            mesh.Tri(centre, Ground(s, sides, radiusX, radiusZ), Ground(s + 1, sides, radiusX, radiusZ), Vector3.UnitY, Color.White);
        }
        return mesh.ToMesh("Shadow");
    }

    static Vector3 Ground(int s, int sides, float rx, float rz)
    {
        float a = s / (float)sides * MathF.Tau;
        return new Vector3(MathF.Cos(a) * rx, 0f, MathF.Sin(a) * rz);
    }

    static Vector3 Point(int s, int sides, float radius, float z, float turn = 0f)
    {
        float a = s / (float)sides * MathF.Tau + turn;
        return new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, z);
    }

    static void Body(StreetMesh mesh, int sides, float radius, float thickness, float corner)
    {
        float half = thickness / 2f;
        Polygon(mesh, sides, radius, half, corner, front: true, Face);
        Polygon(mesh, sides, radius, half, corner, front: false, Face);
        for (int s = 0; s < sides; s++)
        {
            var a = Point(s, sides, radius, half, corner);
            var b = Point(s + 1, sides, radius, half, corner);
            var outward = Vector3.Normalize(new Vector3(a.X + b.X, a.Y + b.Y, 0f));
            mesh.Quad(a, b, b with { Z = -half }, a with { Z = -half }, outward, Rim);
        }
    }

    static void Polygon(StreetMesh mesh, int sides, float radius, float z, float turn, bool front, Color color)
    {
        float at = front ? z : -z;
        var normal = front ? Vector3.UnitZ : -Vector3.UnitZ;
        var centre = new Vector3(0, 0, at);
        for (int s = 0; s < sides; s++)
            mesh.Tri(centre, Point(s, sides, radius, at, turn), Point(s + 1, sides, radius, at, turn), normal, color);
    }

    static void Annulus(StreetMesh mesh, int sides, float inner, float outer, float z, bool front, Color color, float turn = 0f)
    {
        float at = front ? z : -z;
        var normal = front ? Vector3.UnitZ : -Vector3.UnitZ;
        for (int s = 0; s < sides; s++)
            mesh.Quad(Point(s, sides, inner, at, turn), Point(s, sides, outer, at, turn),
                Point(s + 1, sides, outer, at, turn), Point(s + 1, sides, inner, at, turn), normal, color);
    }

    static void Bar(StreetMesh mesh, float x, bool front)
    {
        const float halfWidth = 0.0028f, halfHeight = 0.014f;
        float sign = front ? 1f : -1f;
        float face = 0.0052f * sign, foot = 0.0040f * sign;
        float minX = x - halfWidth, maxX = x + halfWidth;
        mesh.WallZ(face, minX, -halfHeight, maxX, halfHeight, front, Mark);
        float nearZ = Math.Min(face, foot), farZ = Math.Max(face, foot);
        mesh.WallX(minX, -halfHeight, nearZ, halfHeight, farZ, false, Rim);
        mesh.WallX(maxX, -halfHeight, nearZ, halfHeight, farZ, true, Rim);
        mesh.Floor(minX, nearZ, maxX, farZ, halfHeight, Rim);
        mesh.Quad(new(minX, -halfHeight, nearZ), new(maxX, -halfHeight, nearZ), new(maxX, -halfHeight, farZ), new(minX, -halfHeight, farZ), -Vector3.UnitY, Rim);
    }

    static void Star(StreetMesh mesh, float outer, float inner, float z, bool front)
    {
        float at = front ? z : -z;
        var normal = front ? Vector3.UnitZ : -Vector3.UnitZ;
        var centre = new Vector3(0, 0, at);
        const int points = 10;
        float turn = MathF.PI / 2f;
        for (int s = 0; s < points; s++)
        {
            var a = Point(s, points, s % 2 == 0 ? outer : inner, at, turn);
            var b = Point(s + 1, points, (s + 1) % 2 == 0 ? outer : inner, at, turn);
            mesh.Tri(centre, a, b, normal, Mark);
        }
    }
}
