using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// Whole-body suits and what goes with them: the snowman's coal and carrot, the biscuit's icing,
/// the skeleton's bones, the hotdog's bun, the golem's moss, skates, pads and socks.
/// </summary>
internal static class Suits
{
    static readonly Color Carrot = Color.FromHex(0xF07A1A);
    static readonly Color Strap = Color.FromHex(0x8C6A44);
    static readonly Color Wheels = Color.FromHex(0xF2D53C);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var f = rig.Figure;
        var s = rig.Spine;
        var c = look.Colours;
        float w = f.Width, t = f.Torso, d = f.Depth;
        switch (feature)
        {
            case Feature.CarrotNose:
                kit.Cone(rig.Head, Carrot, new Vector3(0, f.Head * 0.45f, f.Head * 0.62f), f.Head * 0.16f, f.Head * 0.42f, new Vector3(90f, 0, 0));
                return true;
            case Feature.CoalButtons:
                Buttons(kit, rig, Dyes.Coal, Dyes.Coal, Dyes.Coal);
                return true;
            case Feature.GumdropButtons:
                Buttons(kit, rig, Dyes.Red, Color.FromHex(0x3CB44B), Dyes.White);
                return true;
            case Feature.IcingLines:
                // Piped icing: wavy bands at the wrists and ankles, and dots round the rim of the
                // head, so the biscuit shows from behind as well as from the front.
                foreach (var limb in (ReadOnlySpan<Transform>)[rig.LeftLowerArm, rig.RightLowerArm, rig.LeftLowerLeg, rig.RightLowerLeg])
                {
                    bool arm = limb == rig.LeftLowerArm || limb == rig.RightLowerArm;
                    float half = (arm ? f.Arm : f.Leg) / 2f;
                    for (int i = 0; i < 2; i++)
                        kit.Box(limb, c.Accent, new Vector3(0, -half * (0.55f + i * 0.18f), 0), new Vector3(f.Limb * 1.25f, 0.003f, f.Limb * 1.25f), new Vector3(0, 0, i == 0 ? 12f : -12f));
                }
                float r = f.Head * 0.5f;
                for (int i = 0; i < 14; i++)
                {
                    float a = i / 14f * MathF.Tau;
                    kit.Ball(rig.Head, c.Accent, new Vector3(MathF.Cos(a) * r, r + MathF.Sin(a) * r, -f.Head * 0.18f), f.Head * 0.1f);
                }
                return true;
            case Feature.Ribs:
                Skeleton(kit, rig, c.Accent);
                return true;
            case Feature.BunSides:
                // The bun's halves stand at his sides, from the waist to over his head, so from
                // behind the sausage still shows down the middle.
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Pill(s, c.Bottom, new Vector3(side * w * 0.56f, t * 0.85f, -d * 0.06f), new Vector3(w * 0.4f, t * 2.2f, d * 1.3f));
                    kit.Ball(s, CharacterBody.Shade(c.Bottom, 0.82f), new Vector3(side * w * 0.45f, t * 0.85f, -d * 0.06f), new Vector3(w * 0.2f, t * 2.0f, d * 1.16f));
                }
                return true;
            case Feature.Mustard:
                // A zigzag of mustard down the front and the back.
                for (int face = -1; face <= 1; face += 2)
                    for (int i = 0; i < 6; i++)
                        kit.Box(s, c.Accent, new Vector3(0, t * (0.1f + i * 0.17f), face * (d * 0.5f + 0.002f)), new Vector3(w * 0.5f, 0.007f, 0.003f), new Vector3(0, 0, i % 2 == 0 ? 35f : -35f));
                kit.Ball(rig.Head, c.Accent, new Vector3(0, f.Head * 1.0f, -f.Head * 0.1f), new Vector3(f.Head * 0.5f, f.Head * 0.1f, f.Head * 0.5f));
                return true;
            case Feature.Moss:
                var moss = kit.Material(c.Accent);
                moss.Unlit = true;
                kit.Box(s, c.Accent, new Vector3(-w * 0.2f, t * 0.7f, d * 0.5f), new Vector3(w * 0.2f, t * 0.08f, 0.004f), new Vector3(0, 0, 20f));
                kit.Box(s, c.Accent, new Vector3(w * 0.15f, t * 0.35f, d * 0.5f), new Vector3(w * 0.16f, t * 0.06f, 0.004f), new Vector3(0, 0, -30f));
                kit.Ball(s, c.Accent, new Vector3(w * 0.42f, t * 1.1f, 0), w * 0.12f);
                return true;
            case Feature.RollerSkates:
                // Tall white boots on four big wheels of their own colour, toe stops and all.
                foreach (var leg in (ReadOnlySpan<Transform>)[rig.LeftLowerLeg, rig.RightLowerLeg])
                {
                    float foot = -f.Leg / 2f;
                    kit.Box(leg, Dyes.White, new Vector3(0, foot + 0.01f, f.Limb * 0.3f), new Vector3(f.Limb * 1.6f, f.Limb * 2.0f, f.Limb * 2.5f));
                    kit.Box(leg, c.Accent, new Vector3(0, foot - 0.003f, f.Limb * 0.35f), new Vector3(f.Limb * 1.3f, 0.004f, f.Limb * 2.9f));
                    for (int i = -1; i <= 1; i += 2)
                        for (int side = -1; side <= 1; side += 2)
                            kit.Tube(leg, Wheels, new Vector3(side * f.Limb * 0.7f, foot - 0.011f, f.Limb * (0.35f + i * 0.95f)), 0.018f, 0.008f, new Vector3(0, 0, 90f));
                }
                return true;
            case Feature.BattingPads:
                // Tall pads over the shins with straps round the back and a roll over each knee.
                foreach (var leg in (ReadOnlySpan<Transform>)[rig.LeftLowerLeg, rig.RightLowerLeg])
                {
                    float half = f.Leg / 2f;
                    kit.Pill(leg, Dyes.White, new Vector3(0, -half * 0.45f, f.Limb * 0.25f), new Vector3(f.Limb * 1.9f, half * 1.15f, f.Limb * 1.6f));
                    kit.Tube(leg, Dyes.White, new Vector3(0, 0.002f, f.Limb * 0.3f), f.Limb * 1.6f, f.Limb * 1.1f, new Vector3(0, 0, 90f));
                    for (int i = 0; i < 2; i++)
                        kit.Tube(leg, Strap, new Vector3(0, -half * (0.25f + 0.4f * i), f.Limb * 0.2f), f.Limb * 1.95f, 0.003f);
                }
                return true;
            case Feature.TubeSocks:
                foreach (var leg in (ReadOnlySpan<Transform>)[rig.LeftLowerLeg, rig.RightLowerLeg])
                {
                    float half = f.Leg / 2f;
                    kit.Tube(leg, Dyes.White, new Vector3(0, -half * 0.6f, 0), f.Limb * 1.12f, half * 0.75f);
                    kit.Tube(leg, c.Accent, new Vector3(0, -half * 0.3f, 0), f.Limb * 1.16f, 0.003f);
                    kit.Tube(leg, c.Bottom, new Vector3(0, -half * 0.4f, 0), f.Limb * 1.16f, 0.003f);
                }
                return true;
        }
        return false;
    }

    /// <summary>
    /// A skeleton suit's bones, front and back: ribs and breastbone, backbone and shoulder blades,
    /// the pelvis, and a bone down the outside of every limb.
    /// </summary>
    static void Skeleton(ModelKit kit, CharacterRig rig, Color bone)
    {
        var f = rig.Figure;
        var s = rig.Spine;
        float w = f.Width, t = f.Torso, front = f.Depth * 0.5f + 0.001f;
        for (int i = 0; i < 4; i++)
            kit.Box(s, bone, new Vector3(0, t * (0.35f + i * 0.16f), front), new Vector3(w * (0.66f - i * 0.04f), 0.005f, 0.003f));
        kit.Box(s, bone, new Vector3(0, t * 0.55f, front + 0.001f), new Vector3(0.006f, t * 0.7f, 0.003f));
        for (int i = 0; i < 6; i++)
            kit.Box(s, bone, new Vector3(0, t * (0.1f + i * 0.16f), -front), new Vector3(0.009f, t * 0.1f, 0.003f));
        for (int side = -1; side <= 1; side += 2)
            kit.Ball(s, bone, new Vector3(side * w * 0.24f, t * 0.74f, -front + 0.001f), new Vector3(w * 0.3f, t * 0.36f, 0.004f), new Vector3(0, 0, side * 15f));
        kit.Ball(rig.Hips, bone, new Vector3(0, 0, f.Depth * 0.4f), new Vector3(w * 0.5f, 0.012f, 0.006f));
        kit.Ball(rig.Hips, bone, new Vector3(0, 0.002f, -f.Depth * 0.42f), new Vector3(w * 0.62f, 0.016f, 0.006f));
        foreach (var (limb, side, arm) in (ReadOnlySpan<(Transform, int, bool)>)[
            (rig.LeftUpperArm, -1, true), (rig.RightUpperArm, 1, true), (rig.LeftLowerArm, -1, true), (rig.RightLowerArm, 1, true),
            (rig.LeftUpperLeg, -1, false), (rig.RightUpperLeg, 1, false), (rig.LeftLowerLeg, -1, false), (rig.RightLowerLeg, 1, false)])
        {
            float half = (arm ? f.Arm : f.Leg) / 2f;
            kit.Pill(limb, bone, new Vector3(side * f.Limb * 0.2f, -half / 2f, -f.Limb * 0.3f), new Vector3(f.Limb * 0.5f, half * 0.9f, f.Limb * 0.5f));
        }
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
