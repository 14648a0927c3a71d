using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Content.Obstacles;

/// <summary>
/// The dinosaur that charges down the street at her, facing -z. It straddles the whole road on
/// legs outside the lanes, its belly well above her head: she gets through by running on under
/// it, and a jump takes her into it.
/// </summary>
internal static class Dinosaur
{
    const float LegX = 0.34f, Belly = 0.4f;

    public static GameObject Build(PropKit kit, Transform parent)
    {
        var m = new PropMesh();
        var glow = new PropMesh();
        var hide = Color.FromHex(0x4F8F3B);
        var dark = Color.FromHex(0x376B2A);
        var belly = Color.FromHex(0xC2CF86);
        var claw = Color.FromHex(0xEDE6D0);

        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * LegX;
            m.Block(new(x - 0.06f, 0.2f, -0.08f), new(x + 0.06f, Belly + 0.1f, 0.1f), hide, hide, dark);
            m.Block(new(x - 0.04f, 0.03f, -0.02f), new(x + 0.04f, 0.22f, 0.07f), dark, dark, dark);
            m.Block(new(x - 0.055f, 0f, -0.1f), new(x + 0.055f, 0.035f, 0.08f), hide, hide, dark);
            for (int i = -1; i <= 1; i++)
                m.Block(new(x + i * 0.035f - 0.01f, 0f, -0.13f), new(x + i * 0.035f + 0.01f, 0.022f, -0.1f), claw);
            // The little arms, held up in front of the chest.
            m.Block(new(side * 0.1f - 0.018f, Belly + 0.1f, -0.34f), new(side * 0.1f + 0.018f, Belly + 0.13f, -0.25f), hide);
            m.Block(new(side * 0.1f - 0.016f, Belly + 0.07f, -0.36f), new(side * 0.1f + 0.016f, Belly + 0.1f, -0.33f), hide);
        }

        // Body, with the pale belly underneath and darker stripes on the back.
        m.Block(new(-0.36f, Belly, -0.3f), new(0.36f, Belly + 0.22f, 0.32f), hide, hide, belly);
        m.Block(new(-0.2f, Belly + 0.12f, -0.45f), new(0.2f, Belly + 0.3f, -0.28f), hide, hide, belly);
        for (float z = -0.2f; z < 0.3f; z += 0.12f)
            m.Box(new(-0.3f, Belly + 0.221f, z), new(0.3f, Belly + 0.224f, z + 0.05f), dark);

        // A pale chest, so the front does not read as one green wall.
        m.Box(new(-0.24f, Belly + 0.01f, -0.305f), new(0.24f, Belly + 0.2f, -0.3f), belly);

        // The head, narrower than the body, its jaw hanging open on two rows of teeth.
        const float headY = Belly + 0.26f;
        m.Block(new(-0.12f, headY + 0.02f, -0.72f), new(0.12f, headY + 0.16f, -0.4f), hide, hide, dark);
        m.Block(new(-0.11f, headY - 0.05f, -0.68f), new(0.11f, headY + 0.02f, -0.44f), Color.FromHex(0x7A1F22));
        m.Box(new(-0.06f, headY - 0.05f, -0.6f), new(0.06f, headY - 0.03f, -0.46f), Color.FromHex(0xD9616B));
        m.Block(new(-0.11f, headY - 0.1f, -0.66f), new(0.11f, headY - 0.05f, -0.42f), hide, hide, belly);
        var teeth = Color.White;
        for (float x = -0.095f; x <= 0.096f; x += 0.038f)
        {
            m.Block(new(x - 0.009f, headY - 0.01f, -0.715f), new(x + 0.009f, headY + 0.02f, -0.7f), teeth);
            m.Block(new(x - 0.009f, headY - 0.05f, -0.675f), new(x + 0.009f, headY - 0.025f, -0.66f), teeth);
        }
        // Eyes and brows on the front of the skull, where she sees them coming.
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = side * 0.075f;
            glow.Block(new(ex - 0.025f, headY + 0.095f, -0.728f), new(ex + 0.025f, headY + 0.13f, -0.72f), new Color(1f, 0.85f, 0.1f));
            m.Block(new(ex - 0.006f, headY + 0.098f, -0.732f), new(ex + 0.006f, headY + 0.127f, -0.728f), Color.FromHex(0x101010));
            m.Block(new(ex - 0.035f, headY + 0.13f, -0.74f), new(ex + 0.035f, headY + 0.155f, -0.7f), dark);
            m.Block(new(side * 0.03f - 0.008f, headY + 0.06f, -0.724f), new(side * 0.03f + 0.008f, headY + 0.075f, -0.72f), Color.FromHex(0x1C2A14));
        }

        // The tail, thinning and rising as it goes back.
        float half = 0.2f, y = Belly + 0.04f;
        for (int i = 0; i < 5; i++)
        {
            float z = 0.32f + i * 0.16f;
            m.Block(new(-half, y, z), new(half, y + half * 0.9f, z + 0.17f), hide, hide, belly);
            half *= 0.72f;
            y += 0.03f;
        }
        // Spikes along the spine.
        for (float z = -0.38f; z < 0.9f; z += 0.11f)
        {
            float top = z < 0.3f ? Belly + 0.3f : Belly + 0.22f - (z - 0.3f) * 0.2f;
            if (z < -0.28f) top = Belly + 0.3f;
            m.Mesh.Tri(new(-0.012f, top - 0.01f, z - 0.04f), new(-0.012f, top - 0.01f, z + 0.04f), new(-0.012f, top + 0.06f, z), -Vector3.UnitX, dark);
            m.Mesh.Tri(new(0.012f, top - 0.01f, z - 0.04f), new(0.012f, top - 0.01f, z + 0.04f), new(0.012f, top + 0.06f, z), Vector3.UnitX, dark);
        }
        return kit.Template("Dinosaur", parent, m, glow);
    }
}
