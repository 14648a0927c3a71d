using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Content.Obstacles;

/// <summary>
/// Two workmen carrying a tall pane of glass, built along z for the track's quarter turn so the
/// pane spans the road. The pane hangs between slide height and jump height: a slide or a jump
/// passes, running on does not. Everything sits under one child, the part that may swing.
/// </summary>
internal static class GlassCarrier
{
    const float PaneHalf = 0.4f, PaneBottom = 0.13f, PaneTop = 0.27f;

    public static GameObject Build(PropKit kit, Transform parent)
    {
        var solid = new PropMesh();
        var glow = new PropMesh();
        var glass = new PropMesh();
        glass.Block(new(-0.005f, PaneBottom, -PaneHalf), new(0.005f, PaneTop, PaneHalf), new Color(0.75f, 0.92f, 1f, 0.4f));
        var frame = Color.FromHex(0xE9ECEF);
        solid.Block(new(-0.008f, PaneBottom - 0.008f, -PaneHalf), new(0.008f, PaneBottom, PaneHalf), frame);
        solid.Block(new(-0.008f, PaneTop, -PaneHalf), new(0.008f, PaneTop + 0.008f, PaneHalf), frame);
        // Two bright glints across the glass, the quickest way to read it as a pane.
        for (int i = 0; i < 2; i++)
        {
            float z = -0.2f + i * 0.14f;
            glow.Mesh.Quad(new(-0.007f, PaneBottom + 0.02f, z), new(-0.007f, PaneBottom + 0.02f, z + 0.03f),
                new(-0.007f, PaneTop - 0.02f, z + 0.09f), new(-0.007f, PaneTop - 0.02f, z + 0.06f), -Vector3.UnitX, new Color(0.95f, 1f, 1f));
            glow.Mesh.Quad(new(0.007f, PaneBottom + 0.02f, z), new(0.007f, PaneBottom + 0.02f, z + 0.03f),
                new(0.007f, PaneTop - 0.02f, z + 0.09f), new(0.007f, PaneTop - 0.02f, z + 0.06f), Vector3.UnitX, new Color(0.95f, 1f, 1f));
        }
        Workman(solid, -PaneHalf - 0.05f, 1f);
        Workman(solid, PaneHalf + 0.05f, -1f);

        var root = new GameObject("Glass carrier", parent);
        kit.Attach(new GameObject("Carrier", root.Transform), solid, glow, glass);
        return root;
    }

    /// <summary>A workman standing at <paramref name="z"/>, facing the pane along <paramref name="facing"/> (+1 or -1 on z).</summary>
    static void Workman(PropMesh m, float z, float facing)
    {
        var trousers = Color.FromHex(0x2F3A4F);
        var vest = Color.FromHex(0xFF7A1A);
        var stripe = Color.FromHex(0xE9F06A);
        var skin = Color.FromHex(0xD9A77F);
        var hat = Color.FromHex(0xF5CE1F);
        m.Box(new(-0.035f, 0f, z - 0.02f), new(-0.008f, 0.12f, z + 0.02f), trousers);
        m.Box(new(0.008f, 0f, z - 0.02f), new(0.035f, 0.12f, z + 0.02f), trousers);
        m.Block(new(-0.045f, 0.12f, z - 0.03f), new(0.045f, 0.22f, z + 0.03f), vest, vest, vest);
        m.Box(new(-0.046f, 0.15f, z - 0.031f), new(0.046f, 0.162f, z + 0.031f), stripe);
        m.Box(new(-0.022f, 0.22f, z - 0.022f), new(0.022f, 0.265f, z + 0.022f), skin);
        m.Box(new(-0.03f, 0.262f, z - 0.03f), new(0.03f, 0.285f, z + 0.03f), hat);
        m.Box(new(-0.012f, 0.262f, z + facing * 0.03f - 0.01f), new(0.012f, 0.27f, z + facing * 0.045f), hat);
        // Arms reach forward to the edge of the pane.
        float reach = z + facing * 0.05f;
        float lo = MathF.Min(z, reach), hi = MathF.Max(z, reach);
        m.Block(new(-0.06f, 0.18f, lo), new(-0.04f, 0.2f, hi), vest);
        m.Block(new(0.04f, 0.18f, lo), new(0.06f, 0.2f, hi), vest);
    }
}
