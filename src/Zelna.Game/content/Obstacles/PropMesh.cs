using System.Numerics;
using Zelna.Game.Content.Street;

namespace Zelna.Game.Content.Obstacles;

/// <summary>
/// Rounded shapes for props, over the street's flat-shaded mesh: upright frustums (piles, legs,
/// domes), flat rings and discs facing the runner, and slanted slabs. Few sides keep the props
/// faceted like the rest of the street.
/// </summary>
internal sealed class PropMesh
{
    public PropMesh() => Mesh = new StreetMesh();

    public StreetMesh Mesh { get; }

    public Matrix4x4 Placement
    {
        get => Mesh.Placement;
        set => Mesh.Placement = value;
    }

    public int VertexCount => Mesh.VertexCount;

    public void Box(Vector3 min, Vector3 max, Color side, Color top) => Mesh.Box(min, max, side, top);

    public void Box(Vector3 min, Vector3 max, Color color) => Mesh.Box(min, max, color);

    /// <summary>A box with its bottom too, for parts seen from below (bars, bellies, panes).</summary>
    public void Block(Vector3 min, Vector3 max, Color side, Color top, Color bottom)
    {
        Mesh.Box(min, max, side, top);
        Mesh.Quad(new(min.X, min.Y, min.Z), new(min.X, min.Y, max.Z), new(max.X, min.Y, max.Z), new(max.X, min.Y, min.Z), -Vector3.UnitY, bottom);
    }

    public void Block(Vector3 min, Vector3 max, Color color) => Block(min, max, color, color, color);

    /// <summary>An upright frustum round <paramref name="centre"/> (its foot), radius r0 at the foot and r1 at the top.</summary>
    public void Frustum(Vector3 centre, float r0, float r1, float height, int sides, Color side, Color top)
    {
        var up = new Vector3(0, height, 0);
        for (int i = 0; i < sides; i++)
        {
            var (a, b) = (Around(i, sides), Around(i + 1, sides));
            var p0 = centre + a * r0;
            var p1 = centre + b * r0;
            var q1 = centre + up + b * r1;
            var q0 = centre + up + a * r1;
            var mid = Vector3.Normalize(a + b);
            var outward = Vector3.Normalize(mid * height + new Vector3(0, r0 - r1, 0));
            Mesh.Quad(p0, p1, q1, q0, outward, side);
            if (r1 > 0) Mesh.Tri(centre + up, q0, q1, Vector3.UnitY, top);
        }
    }

    /// <summary>A flat ring facing -z (towards the runner), in the plane z = centre.Z.</summary>
    public void RingFacingRunner(Vector3 centre, float inner, float outer, int sides, Color color)
    {
        for (int i = 0; i < sides; i++)
        {
            var (a, b) = (Flat(i, sides), Flat(i + 1, sides));
            var n = -Vector3.UnitZ;
            if (inner <= 0) Mesh.Tri(centre, centre + a * outer, centre + b * outer, n, color);
            else Mesh.Quad(centre + a * inner, centre + a * outer, centre + b * outer, centre + b * inner, n, color);
            // Seen from the far side too, as the pick-up passes the camera.
            if (inner <= 0) Mesh.Tri(centre, centre + a * outer, centre + b * outer, -n, color);
            else Mesh.Quad(centre + a * inner, centre + a * outer, centre + b * outer, centre + b * inner, -n, color);
        }
    }

    /// <summary>A coin-like drum lying on its side, its faces towards and away from the runner.</summary>
    public void Drum(Vector3 centre, float radius, float depth, int sides, Color face, Color rim)
    {
        var front = new Vector3(0, 0, -depth * 0.5f);
        for (int i = 0; i < sides; i++)
        {
            var (a, b) = (Flat(i, sides), Flat(i + 1, sides));
            Mesh.Tri(centre + front, centre + front + a * radius, centre + front + b * radius, -Vector3.UnitZ, face);
            Mesh.Tri(centre - front, centre - front + a * radius, centre - front + b * radius, Vector3.UnitZ, face);
            var mid = Vector3.Normalize(a + b);
            Mesh.Quad(centre + front + a * radius, centre + front + b * radius, centre - front + b * radius, centre - front + a * radius, mid, rim);
        }
    }

    /// <summary>A solid polygon outline (points in x and y, in order) extruded along z by <paramref name="depth"/>, centred on z = 0.</summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float depth, Color face, Color edge)
    {
        float z0 = -depth * 0.5f, z1 = depth * 0.5f;
        var c = Vector2.Zero;
        foreach (var p in outline) c += p;
        c /= outline.Length;
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            // A fan from the centre: the outlines drawn here are star-shaped about it.
            Mesh.Tri(new(c, z0), new(a, z0), new(b, z0), -Vector3.UnitZ, face);
            Mesh.Tri(new(c, z1), new(a, z1), new(b, z1), Vector3.UnitZ, face);
            var along = b - a;
            var outward = Vector3.Normalize(new Vector3(along.Y, -along.X, 0));
            if (Vector2.Dot(new(outward.X, outward.Y), (a + b) * 0.5f - c) < 0) outward = -outward;
            Mesh.Quad(new(a, z0), new(b, z0), new(b, z1), new(a, z1), outward, edge);
        }
    }

    static Vector3 Around(int i, int sides)
    {
        float angle = MathF.Tau * i / sides;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
    }

    static Vector3 Flat(int i, int sides)
    {
        float angle = MathF.Tau * i / sides + MathF.PI * 0.5f;
        return new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
    }
}
