using System.Numerics;

namespace Zelna.Engine.Raylib;

/// <summary>The six planes of a camera's view, to skip what lies wholly outside it.</summary>
internal struct Frustum
{
    Vector4 left, right, bottom, top, near, far;

    /// <summary>From a world-to-clip matrix in the row-vector convention.</summary>
    public static Frustum From(Matrix4x4 m)
    {
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            left = Normalize(c3 + c0),
            right = Normalize(c3 - c0),
            bottom = Normalize(c3 + c1),
            top = Normalize(c3 - c1),
            near = Normalize(c3 + c2),
            far = Normalize(c3 - c2),
        };
    }

    static Vector4 Normalize(Vector4 p)
    {
        float length = new Vector3(p.X, p.Y, p.Z).Length();
        return length > 0 ? p / length : p;
    }

    static bool Outside(Vector4 plane, Vector3 c, float r) => plane.X * c.X + plane.Y * c.Y + plane.Z * c.Z + plane.W < -r;

    public readonly bool SphereVisible(Vector3 center, float radius) =>
        !(Outside(left, center, radius) || Outside(right, center, radius) || Outside(bottom, center, radius)
          || Outside(top, center, radius) || Outside(near, center, radius) || Outside(far, center, radius));
}
