using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Content.Obstacles;

/// <summary>Three cars nose to tail across the crossroad, low enough to jump: a taxi between two saloons.</summary>
internal static class TripleCars
{
    const float Length = 0.3f, Width = 0.15f;

    public static GameObject Build(PropKit kit, Transform parent)
    {
        var solid = new PropMesh();
        var glow = new PropMesh();
        Car(solid, glow, -0.33f, Color.FromHex(0xC8322B), false);
        Car(solid, glow, 0f, Color.FromHex(0xF2C318), true);
        Car(solid, glow, 0.33f, Color.FromHex(0x2F6FC4), false);
        return kit.Template("Three cars", parent, solid, glow);
    }

    static void Car(PropMesh m, PropMesh glow, float x, Color paint, bool taxi)
    {
        float x0 = x - Length * 0.5f, x1 = x + Length * 0.5f, z0 = -Width * 0.5f, z1 = Width * 0.5f;
        var tyre = Color.FromHex(0x1B1B1D);
        foreach (float wx in new[] { x0 + 0.05f, x1 - 0.06f })
            foreach (float wz in new[] { z0 - 0.004f, z1 - 0.018f })
                m.Block(new(wx, 0f, wz), new(wx + 0.045f, 0.038f, wz + 0.022f), tyre);
        m.Block(new(x0, 0.022f, z0), new(x1, 0.075f, z1), paint, PropKit.Shade(paint, 1.12f), PropKit.Shade(paint, 0.5f));
        // The cabin sits back from the bonnet, which points along +x.
        float c0 = x0 + 0.06f, c1 = x1 - 0.1f;
        var window = Color.FromHex(0x24384A);
        m.Box(new(c0, 0.075f, z0 + 0.012f), new(c1, 0.125f, z1 - 0.012f), window, PropKit.Shade(paint, 1.05f));
        m.Box(new(c0 + 0.012f, 0.075f, z0 + 0.01f), new(c0 + 0.022f, 0.125f, z1 - 0.01f), paint);
        m.Box(new(c1 - 0.012f, 0.075f, z0 + 0.01f), new(c1 - 0.002f, 0.125f, z1 - 0.01f), paint);
        m.Block(new(x0 - 0.006f, 0.024f, z0 + 0.01f), new(x0, 0.04f, z1 - 0.01f), Color.FromHex(0x9A9EA3));
        m.Block(new(x1, 0.024f, z0 + 0.01f), new(x1 + 0.006f, 0.04f, z1 - 0.01f), Color.FromHex(0x9A9EA3));
        glow.Block(new(x1 + 0.001f, 0.05f, z0 + 0.012f), new(x1 + 0.004f, 0.066f, z0 + 0.04f), new Color(1f, 0.97f, 0.8f));
        glow.Block(new(x1 + 0.001f, 0.05f, z1 - 0.04f), new(x1 + 0.004f, 0.066f, z1 - 0.012f), new Color(1f, 0.97f, 0.8f));
        glow.Block(new(x0 - 0.004f, 0.05f, z0 + 0.012f), new(x0 - 0.001f, 0.064f, z0 + 0.034f), new Color(1f, 0.15f, 0.12f));
        glow.Block(new(x0 - 0.004f, 0.05f, z1 - 0.034f), new(x0 - 0.001f, 0.064f, z1 - 0.012f), new Color(1f, 0.15f, 0.12f));
        if (!taxi) return;
        // A chequered band along each side and the lit sign on the roof.
        for (int i = 0; i < 8; i++)
        {
            var c = i % 2 == 0 ? Color.FromHex(0x151515) : Color.FromHex(0xF4F4F4);
            float bx = x0 + 0.03f + i * 0.03f;
            m.Box(new(bx, 0.05f, z0 - 0.002f), new(bx + 0.03f, 0.062f, z0), c);
            m.Box(new(bx, 0.05f, z1), new(bx + 0.03f, 0.062f, z1 + 0.002f), c);
        }
        glow.Box(new Vector3((c0 + c1) * 0.5f - 0.025f, 0.125f, -0.02f), new Vector3((c0 + c1) * 0.5f + 0.025f, 0.145f, 0.02f), new Color(1f, 0.92f, 0.45f));
    }
}
