using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>Hair, glasses and animal or made-up anatomy, built on the head and body joints.</summary>
internal static class HairAndFace
{
    static readonly Color Rim = Color.FromHex(0x3B2A22);
    static readonly Color Lens = new(0.82f, 0.92f, 1f, 0.45f);
    static readonly Color TintedLens = new(0.62f, 0.3f, 0.75f, 0.7f);
    static readonly Color Ivory = Color.FromHex(0xF2EAD3);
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
                HairCap(kit, head, h, c.Hair);
                kit.Box(head, c.Hair, new Vector3(0, h * 0.28f, -h * 0.3f), new Vector3(h * 0.98f, h * 0.85f, h * 0.34f));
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
            case Feature.RoundEars:
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Ball(head, c.Hair, new Vector3(side * h * 0.36f, h * 0.94f, -h * 0.04f), new Vector3(h * 0.32f, h * 0.32f, h * 0.14f));
                    kit.Ball(head, c.Accent, new Vector3(side * h * 0.36f, h * 0.93f, h * 0.01f), new Vector3(h * 0.18f, h * 0.18f, h * 0.06f));
                }
                return true;
            case Feature.LongEars:
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Pill(head, c.Skin, new Vector3(side * h * 0.17f, h * 1.25f, -h * 0.05f), new Vector3(h * 0.22f, h * 0.8f, h * 0.1f), new Vector3(-6f, 0, side * -10f));
                    kit.Pill(head, c.Accent, new Vector3(side * h * 0.175f, h * 1.25f, 0), new Vector3(h * 0.12f, h * 0.6f, h * 0.04f), new Vector3(-6f, 0, side * -10f));
                }
                return true;
            case Feature.TallEars:
                for (int side = -1; side <= 1; side += 2)
                    kit.Ball(head, c.Skin, new Vector3(side * h * 0.24f, h * 1.08f, -h * 0.08f), new Vector3(h * 0.2f, h * 0.56f, h * 0.09f), new Vector3(0, 0, side * -16f));
                return true;
            case Feature.Antennae:
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Tube(head, c.Skin, new Vector3(side * h * 0.18f, h * 1.3f, 0), h * 0.05f, h * 0.45f, new Vector3(0, 0, side * -18f));
                    kit.Ball(head, c.Accent, new Vector3(side * h * 0.26f, h * 1.52f, 0), h * 0.16f);
                }
                return true;
            case Feature.EyePatches:
                for (int side = -1; side <= 1; side += 2)
                    kit.Ball(head, c.Hair, new Vector3(side * h * 0.18f, h * 0.6f, h * 0.38f), new Vector3(h * 0.26f, h * 0.32f, h * 0.12f), new Vector3(0, 0, side * 25f));
                return true;
            case Feature.Tail:
                bool dino = look.Has(Feature.DinoHood);
                float len = dino ? 0.08f : 0.1f;
                float width = dino ? f.Width * 0.55f : f.Width * 0.4f;
                var pitch = dino ? -112f : -98f;
                float dz = MathF.Sin(pitch * MathF.PI / 180f) * len / 2f;
                float dy = MathF.Cos(pitch * MathF.PI / 180f) * len / 2f;
                kit.Cone(rig.Hips, c.Top, new Vector3(0, dy, -f.Depth * 0.35f + dz), width, len, new Vector3(pitch, 0, 0));
                return true;
            case Feature.DinoHood:
                kit.Ball(head, c.Top, new Vector3(0, h * 0.6f, -h * 0.14f), new Vector3(h * 1.14f, h * 1.06f, h * 1.0f));
                kit.Ball(head, c.Top, new Vector3(0, h * 0.98f, h * 0.26f), new Vector3(h * 0.8f, h * 0.32f, h * 0.72f));
                for (int side = -1; side <= 1; side += 2)
                    kit.Ball(head, c.Accent, new Vector3(side * h * 0.22f, h * 1.12f, h * 0.26f), h * 0.16f);
                for (int i = -2; i <= 2; i++)
                    kit.Cone(head, Ivory, new Vector3(i * h * 0.13f, h * 0.82f, h * 0.56f), h * 0.09f, h * 0.12f, new Vector3(180f, 0, 0));
                // Spikes run from the crown of the hood down her back.
                kit.Cone(head, c.Accent, new Vector3(0, h * 1.08f, -h * 0.3f), h * 0.22f, h * 0.3f, new Vector3(-40f, 0, 0));
                kit.Cone(head, c.Accent, new Vector3(0, h * 0.82f, -h * 0.62f), h * 0.22f, h * 0.3f, new Vector3(-75f, 0, 0));
                for (int i = 0; i < 4; i++)
                    kit.Cone(rig.Spine, c.Accent, new Vector3(0, f.Torso * (0.92f - i * 0.25f), -f.Depth * 0.5f - 0.007f), f.Width * 0.28f, f.Width * 0.4f, new Vector3(-80f, 0, 0));
                return true;
            case Feature.PenguinHood:
                kit.Ball(head, c.Top, new Vector3(0, h * 0.6f, -h * 0.14f), new Vector3(h * 1.14f, h * 1.08f, h * 1.0f));
                kit.Cone(head, c.Shoes, new Vector3(0, h * 0.96f, h * 0.5f), h * 0.24f, h * 0.3f, new Vector3(90f, 0, 0));
                CharacterHead.Eyes(kit, head, h, h * 1.1f, h * 0.1f, h * 0.3f);
                return true;
            case Feature.Belly:
                kit.Ball(rig.Spine, c.Accent, new Vector3(0, f.Torso * 0.45f, f.Depth * 0.22f), new Vector3(f.Width * 0.78f, f.Torso * 0.86f, f.Depth * 0.66f));
                return true;
            case Feature.HeartBody:
                HeartBody(kit, rig, c);
                return true;
            case Feature.StoneShoulders:
                for (int side = -1; side <= 1; side += 2)
                    kit.Box(rig.Spine, CharacterBody.Shade(c.Top, 0.85f), new Vector3(side * f.Width * 0.5f, f.Torso * 0.95f, 0), new Vector3(f.Width * 0.42f), new Vector3(15f, side * 20f, side * 12f));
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

    static void HeartBody(ModelKit kit, CharacterRig rig, Palette c)
    {
        var f = rig.Figure;
        var spine = rig.Spine;
        float w = f.Width;
        for (int side = -1; side <= 1; side += 2)
            kit.Ball(spine, c.Top, new Vector3(side * w * 0.28f, f.Torso * 1.12f, 0), new Vector3(w * 0.84f, w * 0.84f, f.Depth * 0.9f));
        kit.Part(spine, PrimitiveMeshes.Cone, c.Top, new Vector3(0, f.Torso * 0.5f, 0), new Vector3(w * 1.42f, f.Torso * 1.2f, f.Depth * 0.9f), new Vector3(180f, 0, 0));
        // The face sits on the heart itself.
        float front = f.Depth * 0.46f;
        CharacterHead.Eyes(kit, spine, w, f.Torso * 1.02f, w * 0.13f, front);
        kit.Box(spine, Color.FromHex(0x7A0F18), new Vector3(0, f.Torso * 0.74f, front - 0.002f), new Vector3(w * 0.28f, w * 0.05f, w * 0.04f));
        for (int side = -1; side <= 1; side += 2)
            kit.Ball(spine, Color.FromHex(0xF58A96), new Vector3(side * w * 0.34f, f.Torso * 0.84f, front - 0.006f), new Vector3(w * 0.14f, w * 0.08f, w * 0.03f));
    }
}
