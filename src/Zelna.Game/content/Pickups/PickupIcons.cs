using System.Numerics;
using Zelna.Engine;
using Zelna.Game.Content.Obstacles;

namespace Zelna.Game.Content.Pickups;

/// <summary>The icons inside the pick-up rings, each about 0.11 units tall round the origin, facing -z.</summary>
internal static class PickupIcons
{
    static readonly Color Gold = Color.FromHex(0xF4C430);
    static readonly Color GoldEdge = Color.FromHex(0xB8860B);

    public static void SandTimer(PropMesh m, PropMesh glow)
    {
        var wood = Color.FromHex(0x8B5A2B);
        m.Box(new(-0.045f, 0.045f, -0.03f), new(0.045f, 0.058f, 0.03f), wood);
        m.Block(new(-0.045f, -0.058f, -0.03f), new(0.045f, -0.045f, 0.03f), wood);
        foreach (float x in new[] { -0.038f, 0.038f })
            m.Box(new(x - 0.004f, -0.045f, -0.004f), new(x + 0.004f, 0.045f, 0.004f), wood);
        var bulb = new Color(0.8f, 0.93f, 1f);
        m.Frustum(new(0f, -0.045f, 0f), 0.032f, 0.006f, 0.045f, 10, bulb, bulb);
        m.Frustum(new(0f, 0f, 0f), 0.006f, 0.032f, 0.045f, 10, bulb, bulb);
        var sand = Color.FromHex(0xF2B33D);
        glow.Frustum(new(0f, -0.045f, -0.001f), 0.028f, 0.014f, 0.02f, 10, sand, sand);
        glow.Frustum(new(0f, 0.02f, -0.001f), 0.012f, 0.024f, 0.018f, 10, sand, sand);
        glow.Box(new(-0.002f, -0.025f, -0.002f), new(0.002f, 0.02f, 0.002f), sand);
    }

    public static void CoinMultiplier(PropMesh m, PropMesh glow)
    {
        m.Drum(new(0f, 0f, 0f), 0.055f, 0.016f, 16, Gold, GoldEdge);
        // "x2" stamped on the face.
        var ink = Color.FromHex(0x1F7A2E);
        const float z = -0.0095f;
        m.Mesh.Quad(new(-0.04f, -0.02f, z), new(-0.03f, -0.02f, z), new(-0.005f, 0.02f, z), new(-0.015f, 0.02f, z), -Vector3.UnitZ, ink);
        m.Mesh.Quad(new(-0.015f, -0.02f, z), new(-0.005f, -0.02f, z), new(-0.03f, 0.02f, z), new(-0.04f, 0.02f, z), -Vector3.UnitZ, ink);
        Bar(m, 0.002f, 0.014f, 0.032f, 0.022f, z, ink);
        Bar(m, 0.024f, -0.004f, 0.032f, 0.022f, z, ink);
        Bar(m, 0.002f, -0.004f, 0.032f, 0.004f, z, ink);
        Bar(m, 0.002f, -0.022f, 0.01f, -0.004f, z, ink);
        Bar(m, 0.002f, -0.022f, 0.032f, -0.014f, z, ink);
        _ = glow;
    }

    public static void Bolt(PropMesh m, PropMesh glow)
    {
        var yellow = Color.FromHex(0xFFD21F);
        var edge = Color.FromHex(0xE07B00);
        glow.Extrude([new(-0.005f, 0.06f), new(0.03f, 0.06f), new(0.008f, 0.008f), new(-0.03f, 0.008f)], 0.014f, yellow, edge);
        glow.Extrude([new(-0.03f, 0.008f), new(0.028f, 0.008f), new(0.018f, -0.006f), new(-0.02f, -0.006f)], 0.014f, yellow, edge);
        glow.Extrude([new(-0.012f, -0.006f), new(0.018f, -0.006f), new(-0.014f, -0.062f)], 0.014f, yellow, edge);
        _ = m;
    }

    public static void Shield(PropMesh m, PropMesh glow)
    {
        var face = Color.FromHex(0x6A2FB8);
        var rim = Color.FromHex(0xD9C6F5);
        m.Extrude([new(-0.05f, 0.05f), new(0.05f, 0.05f), new(0.048f, -0.005f), new(0f, -0.062f), new(-0.048f, -0.005f)], 0.016f, rim, rim);
        m.Placement = Matrix4x4.CreateScale(0.82f) * Matrix4x4.CreateTranslation(0f, 0.002f, -0.004f);
        m.Extrude([new(-0.05f, 0.05f), new(0.05f, 0.05f), new(0.048f, -0.005f), new(0f, -0.062f), new(-0.048f, -0.005f)], 0.016f, face, face);
        m.Placement = Matrix4x4.Identity;
        glow.Placement = Matrix4x4.CreateTranslation(0f, 0.004f, -0.012f);
        glow.Extrude(Star(0.028f, 0.012f), 0.004f, Gold, Gold);
        glow.Placement = Matrix4x4.Identity;
    }

    public static void Magnet(PropMesh m, PropMesh glow)
    {
        var red = Color.FromHex(0xD8232A);
        var steel = Color.FromHex(0xDCE1E6);
        m.Block(new(-0.05f, -0.04f, -0.014f), new(-0.024f, 0.03f, 0.014f), red);
        m.Block(new(0.024f, -0.04f, -0.014f), new(0.05f, 0.03f, 0.014f), red);
        m.Block(new(-0.05f, -0.062f, -0.014f), new(0.05f, -0.04f, 0.014f), red);
        m.Block(new(-0.05f, 0.03f, -0.014f), new(-0.024f, 0.056f, 0.014f), steel);
        m.Block(new(0.024f, 0.03f, -0.014f), new(0.05f, 0.056f, 0.014f), steel);
        // Sparks of pull between the poles.
        var spark = new Color(1f, 0.95f, 0.5f);
        glow.Block(new(-0.012f, 0.05f, -0.004f), new(-0.004f, 0.058f, 0.004f), spark);
        glow.Block(new(0.004f, 0.038f, -0.004f), new(0.012f, 0.046f, 0.004f), spark);
    }

    public static void MysteryBox(PropMesh m, PropMesh glow)
    {
        var box = Color.FromHex(0x2B6FD6);
        var ribbon = Color.FromHex(0xFF4FA8);
        m.Block(new(-0.045f, -0.05f, -0.045f), new(0.045f, 0.035f, 0.045f), box, PropKit.Shade(box, 1.15f), box);
        m.Block(new(-0.05f, 0.035f, -0.05f), new(0.05f, 0.05f, 0.05f), PropKit.Shade(box, 1.2f));
        m.Box(new(-0.009f, -0.05f, -0.047f), new(0.009f, 0.05f, 0.047f), ribbon);
        m.Box(new(-0.052f, 0.036f, -0.009f), new(0.052f, 0.051f, 0.009f), ribbon);
        // The question mark on the front.
        const float z = -0.052f;
        var white = Color.White;
        Bar(glow, -0.024f, 0.012f, 0.024f, 0.022f, z, white);
        Bar(glow, 0.014f, -0.004f, 0.024f, 0.022f, z, white);
        Bar(glow, -0.005f, -0.012f, 0.024f, -0.004f, z, white);
        Bar(glow, -0.005f, -0.024f, 0.005f, -0.012f, z, white);
        Bar(glow, -0.005f, -0.042f, 0.005f, -0.032f, z, white);
    }

    public static void Medal(PropMesh m, PropMesh glow)
    {
        m.Drum(new(0f, -0.005f, 0f), 0.05f, 0.012f, 16, Color.FromHex(0x14847C), Gold);
        glow.Placement = Matrix4x4.CreateTranslation(0f, -0.005f, -0.01f);
        glow.Extrude(Star(0.04f, 0.017f), 0.006f, Gold, GoldEdge);
        glow.Placement = Matrix4x4.Identity;
    }

    public static void Stopwatch(PropMesh m, PropMesh glow)
    {
        var rim = Color.FromHex(0x2E8BC0);
        m.Drum(new(0f, -0.006f, 0f), 0.05f, 0.018f, 18, Color.FromHex(0xF5FBFF), rim);
        m.Block(new(-0.008f, 0.044f, -0.008f), new(0.008f, 0.058f, 0.008f), rim);
        m.Block(new(-0.016f, 0.058f, -0.01f), new(0.016f, 0.066f, 0.01f), rim);
        const float z = -0.0105f;
        var hand = Color.FromHex(0x1B2A3A);
        Bar(m, -0.003f, -0.006f, 0.003f, 0.032f, z, hand);
        Bar(m, -0.003f, -0.009f, 0.024f, -0.003f, z, hand);
        // Frost crystals round the face: the clock is stopped.
        var ice = new Color(0.7f, 0.97f, 1f);
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.Tau * i / 6f;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            var p = dir * 0.062f + new Vector3(0f, -0.006f, -0.006f);
            glow.Block(p - new Vector3(0.006f, 0.006f, 0.003f), p + new Vector3(0.006f, 0.006f, 0.003f), ice);
        }
    }

    /// <summary>A flat rectangle facing the runner at depth z.</summary>
    static void Bar(PropMesh m, float x0, float y0, float x1, float y1, float z, Color color) =>
        m.Mesh.Quad(new(x0, y0, z), new(x1, y0, z), new(x1, y1, z), new(x0, y1, z), -Vector3.UnitZ, color);

    static Vector2[] Star(float outer, float inner)
    {
        var points = new Vector2[10];
        for (int i = 0; i < points.Length; i++)
        {
            float a = MathF.PI * 0.5f + MathF.PI * i / 5f;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return points;
    }
}
