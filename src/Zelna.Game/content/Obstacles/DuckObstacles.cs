using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Content.Obstacles;

/// <summary>
/// The slide-under obstacles, built along z for the track's quarter turn: a striped roadworks bar
/// with its closed-road board, and a banner strung between two poles. Both hang from above her
/// head down to just over a slide, and stand taller than a single jump.
/// </summary>
internal static class DuckObstacles
{
    const float Half = 0.42f, Bottom = 0.17f, Top = 0.44f;

    public static GameObject Barrier(PropKit kit, Transform parent)
    {
        var m = new PropMesh();
        var glow = new PropMesh();
        var post = Color.FromHex(0x3A3F45);
        Posts(m, post);
        const int stripes = 9;
        float step = Half * 2f / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var c = i % 2 == 0 ? Color.FromHex(0xD8281E) : Color.FromHex(0xF3F1EA);
            float z = -Half + i * step;
            m.Block(new(-0.02f, Bottom, z), new(0.02f, Bottom + 0.06f, z + step), c);
        }
        // The board over the bar: amber with a black chevron band, so the whole height reads as shut.
        var amber = Color.FromHex(0xF0A81C);
        m.Block(new(-0.012f, Bottom + 0.08f, -Half + 0.04f), new(0.012f, Top, Half - 0.04f), amber);
        var black = Color.FromHex(0x1E1E1E);
        const float y0 = Bottom + 0.12f, y1 = Bottom + 0.22f;
        for (float z = -Half + 0.06f; z < Half - 0.14f; z += 0.1f)
        {
            foreach (float x in new[] { -0.0125f, 0.0125f })
            {
                var n = x > 0 ? Vector3.UnitX : -Vector3.UnitX;
                m.Mesh.Quad(new(x, y0, z), new(x, y0, z + 0.045f), new(x, y1, z + 0.09f), new(x, y1, z + 0.045f), n, black);
            }
        }
        foreach (float z in new[] { -Half, Half })
            glow.Block(new(-0.02f, Top, z - 0.02f), new(0.02f, Top + 0.03f, z + 0.02f), new Color(1f, 0.6f, 0.1f));
        return kit.Template("Roadworks bar", parent, m, glow);
    }

    public static GameObject Banner(PropKit kit, Transform parent)
    {
        var m = new PropMesh();
        Posts(m, Color.FromHex(0x6E4B2A));
        m.Block(new(-0.008f, Top - 0.01f, -Half), new(0.008f, Top + 0.006f, Half), Color.FromHex(0x2B2B2B));
        var cloth = Color.FromHex(0x2E7FD1);
        m.Block(new(-0.006f, Bottom, -Half + 0.02f), new(0.006f, Top - 0.01f, Half - 0.02f), cloth);
        // Pennants hanging from the top line over the cloth, and two bright bands across it.
        m.Placement = Matrix4x4.CreateRotationY(MathF.PI * 0.5f);
        int flag = 0;
        for (float z = -Half + 0.03f; z < Half - 0.05f; z += 0.07f, flag++)
        {
            var c = flag % 2 == 0 ? Color.FromHex(0xF7D23E) : Color.FromHex(0xE8452C);
            m.Extrude([new(-z - 0.03f, Top - 0.012f), new(-z + 0.03f, Top - 0.012f), new(-z, Top - 0.06f)], 0.02f, c, c);
        }
        m.Placement = Matrix4x4.Identity;
        m.Block(new(-0.008f, Bottom + 0.05f, -Half + 0.02f), new(0.008f, Bottom + 0.075f, Half - 0.02f), Color.FromHex(0xF4F4F4));
        m.Block(new(-0.008f, Top - 0.08f, -Half + 0.02f), new(0.008f, Top - 0.055f, Half - 0.02f), Color.FromHex(0xF4F4F4));
        return kit.Template("Banner", parent, m);
    }

    static void Posts(PropMesh m, Color color)
    {
        foreach (float z in new[] { -Half, Half })
        {
            m.Box(new(-0.018f, 0f, z - 0.018f), new(0.018f, Top + 0.01f, z + 0.018f), color);
            m.Box(new(-0.04f, 0f, z - 0.04f), new(0.04f, 0.02f, z + 0.04f), PropKit.Shade(color, 0.8f));
        }
    }
}
