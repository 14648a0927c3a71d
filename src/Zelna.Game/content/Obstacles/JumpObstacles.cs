using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Content.Obstacles;

/// <summary>The three jump obstacles of a straight tile: low piles, the fish-stall flaps and the crashed alien ship. Each spans every lane and stays below a single jump.</summary>
internal static class JumpObstacles
{
    static readonly float[] Lanes = [-0.21f, 0f, 0.21f];

    public static GameObject Piles(PropKit kit, Transform parent)
    {
        var solid = new PropMesh();
        var glow = new PropMesh();
        var brown = Color.FromHex(0x6B4423);
        var dark = Color.FromHex(0x4E3018);
        var light = Color.FromHex(0x8A5A32);
        solid.Mesh.Floor(-0.34f, -0.12f, 0.34f, 0.12f, 0.002f, Color.FromHex(0x3A2814));
        foreach (float x in Lanes)
        {
            var foot = new Vector3(x, 0f, 0f);
            solid.Frustum(foot, 0.095f, 0.08f, 0.035f, 9, brown, dark);
            solid.Frustum(foot + new Vector3(0.004f, 0.035f, 0f), 0.072f, 0.052f, 0.03f, 9, dark, brown);
            solid.Frustum(foot + new Vector3(-0.004f, 0.065f, 0.004f), 0.05f, 0.026f, 0.028f, 9, brown, light);
            solid.Frustum(foot + new Vector3(0.006f, 0.093f, 0f), 0.024f, 0f, 0.03f, 7, light, light);
            // Wavy green fumes and a couple of flies say what it is from a distance.
            var fume = new Color(0.55f, 0.95f, 0.25f);
            for (int i = 0; i < 3; i++)
            {
                float fx = x - 0.04f + i * 0.04f, wiggle = i % 2 == 0 ? 0.012f : -0.012f;
                glow.Box(new(fx - 0.004f, 0.14f, -0.003f), new(fx + 0.004f, 0.17f, 0.003f), fume);
                glow.Box(new(fx + wiggle - 0.004f, 0.17f, -0.003f), new(fx + wiggle + 0.004f, 0.2f, 0.003f), fume);
                glow.Box(new(fx - 0.004f, 0.2f, -0.003f), new(fx + 0.004f, 0.225f, 0.003f), fume);
            }
            solid.Block(new(x + 0.05f, 0.16f, -0.02f), new(x + 0.062f, 0.172f, -0.008f), Color.FromHex(0x111111));
            solid.Block(new(x - 0.07f, 0.12f, 0.01f), new(x - 0.058f, 0.132f, 0.022f), Color.FromHex(0x111111));
        }
        return kit.Template("Piles", parent, solid, glow);
    }

    public static GameObject Flaps(PropKit kit, Transform parent)
    {
        var solid = new PropMesh();
        var wood = Color.FromHex(0x8B5E34);
        var steel = Color.FromHex(0x8E979F);
        const float top = 0.13f, half = 0.39f;
        foreach (float x in new[] { -half, half })
            solid.Box(new(x - 0.015f, 0f, -0.02f), new(x + 0.015f, top + 0.02f, 0.02f), steel);
        solid.Block(new(-half, top, -0.025f), new(half, top + 0.022f, 0.025f), wood, PropKit.Shade(wood, 1.15f), wood);
        // The strip curtain of a cold store: pale blue and white plastic down to the road.
        int strip = 0;
        for (float x = -half + 0.02f; x < half - 0.02f; x += 0.042f, strip++)
        {
            var c = strip % 2 == 0 ? Color.FromHex(0xA7D3EA) : Color.FromHex(0xE4F3FA);
            solid.Block(new(x, 0.012f, -0.004f), new(x + 0.036f, top, 0.004f), c);
        }
        // Fish laid out on the top bar, silver with red gills.
        var fish = new PropMesh();
        for (float x = -0.3f; x <= 0.31f; x += 0.15f)
        {
            fish.Placement = Matrix4x4.CreateRotationX(-MathF.PI * 0.5f) * Matrix4x4.CreateTranslation(x, top + 0.028f, 0f);
            fish.Extrude([new(-0.055f, 0f), new(-0.02f, 0.022f), new(0.035f, 0.012f), new(0.035f, -0.012f), new(-0.02f, -0.022f)], 0.012f,
                Color.FromHex(0xB9C6CF), Color.FromHex(0x8FA0AC));
            fish.Extrude([new(0.03f, 0f), new(0.062f, 0.022f), new(0.062f, -0.022f)], 0.01f, Color.FromHex(0x9FB0BC), Color.FromHex(0x8FA0AC));
            fish.Box(new(-0.04f, -0.006f, -0.012f), new(-0.03f, 0.006f, -0.006f), Color.FromHex(0xC23B3B));
        }
        var root = kit.Template("Fish flaps", parent, solid);
        kit.Attach(new GameObject("Fish", root.Transform), fish);
        return root;
    }

    public static GameObject AlienShip(PropKit kit, Transform parent)
    {
        var hull = new PropMesh
        {
            // Crashed nose-down: tipped forward and to one side, half into the tarmac. Seen edge on, it
            // is shallower along the street than across it, so that it lies within the stretch where
            // it trips her: a round hull reached out to where she is still running free.
            Placement = Matrix4x4.CreateScale(1f, 1f, 0.55f) * Matrix4x4.CreateRotationX(0.12f) * Matrix4x4.CreateRotationZ(0.06f) * Matrix4x4.CreateTranslation(0f, -0.008f, 0f),
        };
        var glow = new PropMesh { Placement = hull.Placement };
        var glass = new PropMesh { Placement = hull.Placement };
        var metal = Color.FromHex(0x8893A3);
        var darkMetal = Color.FromHex(0x4A5361);
        hull.Frustum(Vector3.Zero, 0.2f, 0.4f, 0.045f, 16, darkMetal, metal);
        hull.Frustum(new(0f, 0.045f, 0f), 0.4f, 0.22f, 0.03f, 16, metal, PropKit.Shade(metal, 0.9f));
        // A bright band round the rim reads as a ship, not a manhole.
        hull.Frustum(new(0f, 0.038f, 0f), 0.404f, 0.404f, 0.012f, 16, Color.FromHex(0xE0462E), Color.FromHex(0xE0462E));
        glass.Frustum(new(0f, 0.075f, 0f), 0.14f, 0.07f, 0.055f, 12, new Color(0.6f, 1f, 0.75f, 0.45f), new Color(0.6f, 1f, 0.75f, 0.45f));
        // The pilot: a green head with two black eyes under the dome.
        var alien = Color.FromHex(0x7BD84A);
        hull.Frustum(new(0f, 0.075f, 0f), 0.03f, 0.045f, 0.04f, 8, alien, alien);
        hull.Block(new(-0.03f, 0.1f, 0.04f), new(-0.01f, 0.11f, 0.048f), Color.FromHex(0x101010));
        hull.Block(new(0.01f, 0.1f, 0.04f), new(0.03f, 0.11f, 0.048f), Color.FromHex(0x101010));
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12f;
            var p = new Vector3(MathF.Cos(a) * 0.39f, 0.045f, MathF.Sin(a) * 0.39f);
            var c = i % 2 == 0 ? new Color(0.3f, 1f, 0.4f) : new Color(1f, 0.3f, 0.9f);
            glow.Block(p - new Vector3(0.02f, 0.012f, 0.02f), p + new Vector3(0.02f, 0.012f, 0.02f), c);
        }
        // Broken tarmac thrown up round where it came down.
        var debris = new PropMesh();
        var tar = Color.FromHex(0x2C2F34);
        foreach (var (x, z, s) in new[] { (-0.36f, 0.05f, 0.04f), (0.34f, -0.08f, 0.035f), (0.05f, -0.28f, 0.03f), (-0.2f, 0.26f, 0.03f) })
            debris.Box(new(x - s, 0f, z - s), new(x + s, s * 0.7f, z + s), tar, PropKit.Shade(tar, 1.3f));
        var root = kit.Template("Alien ship", parent, hull, glow, glass);
        kit.Attach(new GameObject("Debris", root.Transform), debris);
        return root;
    }
}
