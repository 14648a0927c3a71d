using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>Builds the head of a look and its face, facing +z from the head joint.</summary>
internal static class CharacterHead
{
    static readonly Color EyeBlack = Color.FromHex(0x15151A);
    static readonly Color Glint = Color.FromHex(0xFFFFFF);

    public static void Build(ModelKit kit, Transform head, CharacterLook look, Palette c)
    {
        float h = look.Figure.Head;
        var centre = new Vector3(0, h / 2f, 0);
        switch (look.Head)
        {
            case HeadKind.Human:
                kit.Ball(head, c.Skin, centre, h);
                kit.Ball(head, c.Skin, new Vector3(-h * 0.5f, h * 0.45f, 0), h * 0.2f);
                kit.Ball(head, c.Skin, new Vector3(h * 0.5f, h * 0.45f, 0), h * 0.2f);
                Eyes(kit, head, h, h * 0.55f, h * 0.11f);
                kit.Ball(head, CharacterBody.Shade(c.Skin, 0.88f), new Vector3(0, h * 0.44f, h * 0.5f), h * 0.14f);
                kit.Box(head, CharacterBody.Shade(c.Skin, 0.55f), new Vector3(0, h * 0.28f, h * 0.45f), new Vector3(h * 0.22f, h * 0.03f, h * 0.04f));
                break;
            case HeadKind.Animal:
                kit.Ball(head, c.Skin, centre, new Vector3(h * 1.05f, h, h));
                kit.Ball(head, c.Accent, new Vector3(0, h * 0.36f, h * 0.4f), new Vector3(h * 0.5f, h * 0.36f, h * 0.34f));
                kit.Ball(head, EyeBlack, new Vector3(0, h * 0.44f, h * 0.56f), new Vector3(h * 0.18f, h * 0.12f, h * 0.1f));
                Eyes(kit, head, h, h * 0.62f, h * 0.12f);
                break;
            case HeadKind.Skull:
                kit.Ball(head, c.Skin, centre, new Vector3(h, h * 1.05f, h));
                kit.Box(head, c.Skin, new Vector3(0, h * 0.16f, h * 0.22f), new Vector3(h * 0.5f, h * 0.24f, h * 0.44f));
                kit.Ball(head, EyeBlack, new Vector3(-h * 0.2f, h * 0.56f, h * 0.4f), new Vector3(h * 0.24f, h * 0.26f, h * 0.12f));
                kit.Ball(head, EyeBlack, new Vector3(h * 0.2f, h * 0.56f, h * 0.4f), new Vector3(h * 0.24f, h * 0.26f, h * 0.12f));
                kit.Ball(head, EyeBlack, new Vector3(0, h * 0.36f, h * 0.48f), new Vector3(h * 0.09f, h * 0.12f, h * 0.06f));
                for (int i = -2; i <= 2; i++)
                    kit.Box(head, EyeBlack, new Vector3(i * h * 0.08f, h * 0.14f, h * 0.445f), new Vector3(h * 0.012f, h * 0.1f, h * 0.01f));
                break;
            case HeadKind.Snowman:
                kit.Ball(head, c.Skin, centre, h);
                Eyes(kit, head, h, h * 0.58f, h * 0.1f);
                for (int i = -2; i <= 2; i++)
                    kit.Ball(head, EyeBlack, new Vector3(i * h * 0.09f, h * (0.3f - 0.03f * (2 - Math.Abs(i))), h * 0.46f), h * 0.06f);
                break;
            case HeadKind.Alien:
                kit.Ball(head, c.Skin, new Vector3(0, h * 0.6f, 0), new Vector3(h * 0.95f, h * 1.25f, h * 0.95f));
                kit.Ball(head, EyeBlack, new Vector3(-h * 0.2f, h * 0.56f, h * 0.4f), new Vector3(h * 0.26f, h * 0.34f, h * 0.14f), new Vector3(0, 0, 25f));
                kit.Ball(head, EyeBlack, new Vector3(h * 0.2f, h * 0.56f, h * 0.4f), new Vector3(h * 0.26f, h * 0.34f, h * 0.14f), new Vector3(0, 0, -25f));
                break;
            case HeadKind.Stone:
                kit.Box(head, c.Skin, centre, new Vector3(h * 1.05f, h, h * 0.9f), new Vector3(0, 0, 4f));
                kit.Box(head, CharacterBody.Shade(c.Skin, 0.8f), new Vector3(0, h * 0.72f, h * 0.42f), new Vector3(h * 0.9f, h * 0.12f, h * 0.12f));
                var glow = kit.Material(c.Accent);
                glow.Unlit = true;
                kit.Box(head, c.Accent, new Vector3(-h * 0.22f, h * 0.52f, h * 0.45f), new Vector3(h * 0.18f, h * 0.1f, h * 0.02f));
                kit.Box(head, c.Accent, new Vector3(h * 0.22f, h * 0.52f, h * 0.45f), new Vector3(h * 0.18f, h * 0.1f, h * 0.02f));
                break;
            case HeadKind.Cookie:
                kit.Ball(head, c.Skin, centre, new Vector3(h, h, h * 0.6f));
                kit.Ball(head, c.Accent, new Vector3(-h * 0.18f, h * 0.58f, h * 0.28f), h * 0.13f);
                kit.Ball(head, c.Accent, new Vector3(h * 0.18f, h * 0.58f, h * 0.28f), h * 0.13f);
                kit.Box(head, c.Accent, new Vector3(0, h * 0.3f, h * 0.29f), new Vector3(h * 0.4f, h * 0.05f, h * 0.03f));
                break;
        }
    }

    /// <summary>Two eyes with a glint, at height <paramref name="y"/> on a head of size <paramref name="h"/>.</summary>
    public static void Eyes(ModelKit kit, Transform parent, float h, float y, float size, float z = -1f)
    {
        float front = z >= 0 ? z : h * 0.45f;
        for (int side = -1; side <= 1; side += 2)
        {
            kit.Ball(parent, EyeBlack, new Vector3(side * h * 0.17f, y, front), new Vector3(size, size * 1.2f, size * 0.6f));
            kit.Ball(parent, Glint, new Vector3(side * h * 0.17f + size * 0.2f, y + size * 0.25f, front + size * 0.3f), size * 0.32f);
        }
    }
}
