using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>Hair, beards and glasses, built on the head.</summary>
internal static class HairAndFace
{
    static readonly Color Rim = Color.FromHex(0x3B2A22);
    static readonly Color Lens = new(0.82f, 0.92f, 1f, 0.45f);
    static readonly Color TintedLens = new(0.62f, 0.3f, 0.75f, 0.7f);
    static readonly Color Pink = Color.FromHex(0xF5A3C7);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var head = rig.Head;
        var f = rig.Figure;
        float h = f.Head;
        var c = look.Colours;
        switch (feature)
        {
            case Feature.GreyBun:
                HairCap(kit, head, h, c.Hair);
                kit.Ball(head, c.Hair, new Vector3(0, h * 1.02f, -h * 0.22f), h * 0.42f);
                kit.Tube(head, CharacterBody.Shade(c.Hair, 0.75f), new Vector3(0, h * 0.9f, -h * 0.16f), h * 0.3f, h * 0.05f, new Vector3(-35f, 0, 0));
                return true;
            case Feature.Ponytail:
                HairCap(kit, head, h, c.Hair);
                kit.Ball(head, Pink, new Vector3(0, h * 0.78f, -h * 0.5f), h * 0.16f);
                kit.Pill(head, c.Hair, new Vector3(0, h * 0.5f, -h * 0.62f), new Vector3(h * 0.22f, h * 0.62f, h * 0.22f), new Vector3(25f, 0, 0));
                return true;
            case Feature.ShortHair:
                HairCap(kit, head, h, c.Hair);
                return true;
            case Feature.LongHair:
                // Loose strands from the crown to between her shoulder blades, fanning a little.
                HairCap(kit, head, h, c.Hair);
                for (int i = -2; i <= 2; i++)
                {
                    float length = h * (1.5f - 0.12f * Math.Abs(i));
                    kit.Pill(head, i % 2 == 0 ? c.Hair : CharacterBody.Shade(c.Hair, 0.88f), new Vector3(i * h * 0.17f, h * 0.62f - length / 2f, -h * 0.4f),
                        new Vector3(h * 0.26f, length, h * 0.2f), new Vector3(8f, 0, i * -6f));
                }
                return true;
            case Feature.Braid:
                HairCap(kit, head, h, c.Hair);
                for (int i = 0; i < 5; i++)
                    kit.Ball(head, i % 2 == 0 ? c.Hair : CharacterBody.Shade(c.Hair, 0.85f), new Vector3((i % 2 - 0.5f) * h * 0.05f, h * (0.36f - 0.24f * i), -h * (0.5f + 0.03f * i)), new Vector3(h * 0.26f, h * 0.3f, h * 0.24f));
                kit.Ball(head, c.Top, new Vector3(0, -h * 0.84f, -h * 0.64f), new Vector3(h * 0.24f, h * 0.1f, h * 0.2f));
                return true;
            case Feature.Curls:
                HairCap(kit, head, h, c.Hair);
                for (int i = 0; i < 7; i++)
                {
                    float a = (i / 6f - 0.5f) * MathF.PI * 1.1f;
                    kit.Ball(head, i % 2 == 0 ? c.Hair : CharacterBody.Shade(c.Hair, 0.9f), new Vector3(MathF.Sin(a) * h * 0.5f, h * (0.42f + 0.05f * (i % 2)), -MathF.Cos(a) * h * 0.44f), h * 0.28f);
                }
                kit.Ball(head, c.Hair, new Vector3(0, h * 1.0f, -h * 0.05f), h * 0.34f);
                return true;
            case Feature.Beard:
                kit.Ball(head, c.Hair, new Vector3(0, h * 0.16f, h * 0.3f), new Vector3(h * 0.86f, h * 0.62f, h * 0.5f));
                kit.Ball(head, c.Hair, new Vector3(0, h * 0.34f, h * 0.47f), new Vector3(h * 0.44f, h * 0.12f, h * 0.1f));
                return true;
            case Feature.Moustache:
                for (int side = -1; side <= 1; side += 2)
                    kit.Ball(head, c.Hair, new Vector3(side * h * 0.13f, h * 0.33f, h * 0.49f), new Vector3(h * 0.3f, h * 0.1f, h * 0.09f), new Vector3(0, 0, side * -18f));
                return true;
            case Feature.Glasses:
            case Feature.TintedGlasses:
                Glasses(kit, head, h, feature == Feature.TintedGlasses ? TintedLens : Lens);
                return true;
        }
        return false;
    }

    static void HairCap(ModelKit kit, Transform head, float h, Color hair) =>
        kit.Ball(head, hair, new Vector3(0, h * 0.62f, -h * 0.1f), new Vector3(h * 1.06f, h * 0.84f, h * 0.92f));

    static void Glasses(ModelKit kit, Transform head, float h, Color lens)
    {
        float y = h * 0.55f;
        float z = h * 0.5f;
        for (int side = -1; side <= 1; side += 2)
        {
            kit.Disc(head, Rim, new Vector3(side * h * 0.18f, y, z), h * 0.3f);
            kit.Disc(head, lens, new Vector3(side * h * 0.18f, y, z + 0.0015f), h * 0.23f);
            kit.Box(head, Rim, new Vector3(side * h * 0.36f, y, z * 0.55f), new Vector3(h * 0.025f, h * 0.025f, h * 0.45f), new Vector3(0, side * -20f, 0));
        }
        kit.Box(head, Rim, new Vector3(0, y + h * 0.02f, z + 0.001f), new Vector3(h * 0.08f, h * 0.025f, h * 0.02f));
    }
}
