using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>What is worn on the body: capes, badges, belts, scarves, packs and trims.</summary>
internal static class Costume
{
    static readonly Color Gold = Color.FromHex(0xF2C230);
    static readonly Color Red = Color.FromHex(0xD0262E);
    static readonly Color White = Color.FromHex(0xF7F5F0);
    static readonly Color Coal = Color.FromHex(0x1A1A1E);
    static readonly Color Carrot = Color.FromHex(0xF07A1A);
    static readonly Color Steel = Color.FromHex(0xC9CED6);
    static readonly Color Sacking = Color.FromHex(0x8C6A44);
    static readonly Color Wood = Color.FromHex(0x5A3A22);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var f = rig.Figure;
        var s = rig.Spine;
        var c = look.Colours;
        float w = f.Width, t = f.Torso, d = f.Depth;
        float front = d * 0.5f;
        switch (feature)
        {
            case Feature.Cape:
                kit.Box(s, c.Bottom, new Vector3(0, t * 0.3f, -d * 0.58f), new Vector3(w * 1.15f, t * 1.25f + f.Leg * 0.5f, 0.004f), new Vector3(10f, 0, 0));
                return true;
            case Feature.ChestEmblem:
                kit.Disc(s, c.Accent, new Vector3(0, t * 0.62f, front + 0.001f), w * 0.46f);
                kit.Box(s, c.Bottom, new Vector3(0, t * 0.62f, front + 0.0025f), new Vector3(w * 0.18f, w * 0.18f, 0.002f), new Vector3(0, 0, 45f));
                return true;
            case Feature.JacketVee:
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Box(s, c.Accent, new Vector3(side * w * 0.15f, t * 0.6f, front + 0.001f), new Vector3(w * 0.1f, t * 0.6f, 0.003f), new Vector3(0, 0, side * 22f));
                    kit.Ball(s, c.Top, new Vector3(side * w * 0.48f, t * 0.96f, 0), new Vector3(w * 0.34f, w * 0.16f, d * 0.8f));
                }
                return true;
            case Feature.PeaceNecklace:
                kit.Box(s, Wood, new Vector3(0, t * 0.84f, front * 0.96f), new Vector3(w * 0.42f, 0.002f, 0.002f));
                kit.Disc(s, Steel, new Vector3(0, t * 0.62f, front + 0.001f), w * 0.3f);
                kit.Disc(s, c.Top, new Vector3(0, t * 0.62f, front + 0.002f), w * 0.22f);
                kit.Box(s, Steel, new Vector3(0, t * 0.62f, front + 0.003f), new Vector3(0.0025f, w * 0.22f, 0.001f));
                return true;
            case Feature.Backpack:
                kit.Box(s, Steel, new Vector3(0, t * 0.52f, -d * 0.74f), new Vector3(w * 0.82f, t * 0.88f, d * 0.5f));
                for (int side = -1; side <= 1; side += 2)
                    kit.Tube(s, c.Accent, new Vector3(side * w * 0.24f, t * 0.52f, -d * 1.02f), w * 0.2f, t * 0.7f);
                return true;
            case Feature.Epaulettes:
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Box(s, c.Accent, new Vector3(side * w * 0.46f, t * 1.0f, 0), new Vector3(w * 0.34f, 0.006f, d * 0.72f));
                    kit.Box(s, c.Accent, new Vector3(side * w * 0.6f, t * 0.95f, 0), new Vector3(0.004f, t * 0.1f, d * 0.7f));
                }
                for (int i = 0; i < 3; i++)
                    kit.Ball(s, c.Accent, new Vector3(0, t * (0.3f + i * 0.2f), front), f.Limb * 0.3f);
                return true;
            case Feature.Sash:
                kit.Box(s, c.Accent, new Vector3(0, t * 0.55f, front + 0.001f), new Vector3(w * 0.22f, t * 1.1f, 0.004f), new Vector3(0, 0, 36f));
                Belt(kit, rig, c.Accent);
                return true;
            case Feature.Belt:
                Belt(kit, rig, look.Has(Feature.SantaHat) ? Coal : c.Accent);
                return true;
            case Feature.Scarf:
                kit.Part(s, PrimitiveMeshes.Cylinder, Red, new Vector3(0, t * 0.98f, 0), new Vector3(w * 0.82f, 0.007f, d * 1.0f));
                kit.Box(s, Red, new Vector3(w * 0.2f, t * 0.68f, front + 0.003f), new Vector3(w * 0.22f, t * 0.55f, 0.005f), new Vector3(0, 0, -6f));
                return true;
            case Feature.CarrotNose:
                kit.Cone(rig.Head, Carrot, new Vector3(0, f.Head * 0.45f, f.Head * 0.62f), f.Head * 0.16f, f.Head * 0.42f, new Vector3(90f, 0, 0));
                return true;
            case Feature.CoalButtons:
                Buttons(kit, rig, Coal, Coal, Coal);
                return true;
            case Feature.GumdropButtons:
                Buttons(kit, rig, Red, Color.FromHex(0x3CB44B), White);
                return true;
            case Feature.IcingLines:
                foreach (var limb in (ReadOnlySpan<Transform>)[rig.LeftLowerArm, rig.RightLowerArm, rig.LeftLowerLeg, rig.RightLowerLeg])
                {
                    bool arm = limb == rig.LeftLowerArm || limb == rig.RightLowerArm;
                    float half = (arm ? f.Arm : f.Leg) / 2f;
                    for (int i = 0; i < 2; i++)
                        kit.Box(limb, c.Accent, new Vector3(0, -half * (0.55f + i * 0.18f), 0), new Vector3(f.Limb * 1.2f, 0.0025f, f.Limb * 1.2f), new Vector3(0, 0, i == 0 ? 12f : -12f));
                }
                return true;
            case Feature.Ribs:
                for (int i = 0; i < 4; i++)
                    kit.Box(s, c.Accent, new Vector3(0, t * (0.35f + i * 0.16f), front + 0.001f), new Vector3(w * (0.66f - i * 0.04f), 0.005f, 0.003f));
                kit.Box(s, c.Accent, new Vector3(0, t * 0.55f, front + 0.002f), new Vector3(0.006f, t * 0.7f, 0.003f));
                kit.Ball(rig.Hips, c.Accent, new Vector3(0, 0, f.Depth * 0.4f), new Vector3(w * 0.5f, 0.012f, 0.006f));
                return true;
            case Feature.BunSides:
                kit.Pill(s, c.Bottom, new Vector3(0, t * 0.62f, -d * 0.5f), new Vector3(w * 1.5f, t * 1.9f, d * 0.7f));
                kit.Ball(s, CharacterBody.Shade(c.Bottom, 0.85f), new Vector3(0, t * 0.62f, -d * 0.82f), new Vector3(w * 1.2f, t * 1.6f, d * 0.3f));
                return true;
            case Feature.Mustard:
                for (int i = 0; i < 5; i++)
                    kit.Box(s, c.Accent, new Vector3(0, t * (0.12f + i * 0.18f), front + 0.002f), new Vector3(w * 0.5f, 0.006f, 0.003f), new Vector3(0, 0, i % 2 == 0 ? 35f : -35f));
                return true;
            case Feature.Moss:
                var moss = kit.Material(c.Accent);
                moss.Unlit = true;
                kit.Box(s, c.Accent, new Vector3(-w * 0.2f, t * 0.7f, front), new Vector3(w * 0.2f, t * 0.08f, 0.004f), new Vector3(0, 0, 20f));
                kit.Box(s, c.Accent, new Vector3(w * 0.15f, t * 0.35f, front), new Vector3(w * 0.16f, t * 0.06f, 0.004f), new Vector3(0, 0, -30f));
                kit.Ball(s, c.Accent, new Vector3(w * 0.42f, t * 1.1f, 0), w * 0.12f);
                return true;
            case Feature.Wings:
                for (int side = -1; side <= 1; side += 2)
                    kit.Ball(s, White, new Vector3(side * w * 0.36f, t * 0.78f, -d * 0.62f), new Vector3(w * 0.6f, t * 0.74f, 0.008f), new Vector3(0, side * 28f, side * -24f));
                return true;
            case Feature.RolledCarpet:
                kit.Tube(s, Red, new Vector3(0, t * 0.62f, -d * 0.8f), d * 0.72f, w * 1.7f, new Vector3(0, 0, 68f));
                for (int side = -1; side <= 1; side += 2)
                    kit.Tube(s, Gold, new Vector3(side * w * 0.55f, t * 0.62f + side * w * 0.22f, -d * 0.8f), d * 0.74f, w * 0.1f, new Vector3(0, 0, 68f));
                return true;
            case Feature.Sack:
                kit.Ball(s, Sacking, new Vector3(w * 0.12f, t * 0.78f, -d * 0.95f), new Vector3(w * 1.0f, t * 1.15f, d * 1.05f));
                kit.Tube(s, Gold, new Vector3(w * 0.18f, t * 1.32f, -d * 0.95f), w * 0.2f, 0.006f);
                return true;
            case Feature.Sword:
                kit.Box(s, Steel, new Vector3(0, t * 0.55f, -d * 0.62f), new Vector3(0.006f, t * 1.7f, 0.002f), new Vector3(0, 0, 32f));
                kit.Box(s, Gold, new Vector3(-w * 0.38f, t * 1.15f, -d * 0.62f), new Vector3(w * 0.3f, 0.004f, 0.006f), new Vector3(0, 0, 32f));
                kit.Box(s, Coal, new Vector3(-w * 0.5f, t * 1.32f, -d * 0.62f), new Vector3(0.007f, t * 0.3f, 0.007f), new Vector3(0, 0, 32f));
                return true;
            case Feature.RollerSkates:
                foreach (var leg in (ReadOnlySpan<Transform>)[rig.LeftLowerLeg, rig.RightLowerLeg])
                {
                    float foot = -f.Leg / 2f;
                    kit.Box(leg, White, new Vector3(0, foot + 0.004f, f.Limb * 0.35f), new Vector3(f.Limb * 1.4f, f.Limb * 1.2f, f.Limb * 2.2f));
                    for (int i = -1; i <= 1; i += 2)
                        for (int side = -1; side <= 1; side += 2)
                            kit.Tube(leg, c.Accent, new Vector3(side * f.Limb * 0.5f, foot - 0.006f, f.Limb * (0.35f + i * 0.7f)), 0.009f, 0.004f, new Vector3(0, 0, 90f));
                }
                return true;
        }
        return false;
    }

    static void Belt(ModelKit kit, CharacterRig rig, Color colour)
    {
        var f = rig.Figure;
        kit.Part(rig.Spine, PrimitiveMeshes.Cylinder, colour, new Vector3(0, f.Torso * 0.1f, 0), new Vector3(f.Width * 1.04f, 0.0045f, f.Depth * 1.06f));
        kit.Box(rig.Spine, Gold, new Vector3(0, f.Torso * 0.1f, f.Depth * 0.54f), new Vector3(f.Width * 0.2f, 0.011f, 0.003f));
    }

    static void Buttons(ModelKit kit, CharacterRig rig, Color a, Color b, Color c)
    {
        var f = rig.Figure;
        float z = f.Depth * 0.52f;
        kit.Ball(rig.Spine, a, new Vector3(0, f.Torso * 0.72f, z), f.Limb * 0.5f);
        kit.Ball(rig.Spine, b, new Vector3(0, f.Torso * 0.48f, z), f.Limb * 0.5f);
        kit.Ball(rig.Spine, c, new Vector3(0, f.Torso * 0.24f, z), f.Limb * 0.5f);
    }
}
