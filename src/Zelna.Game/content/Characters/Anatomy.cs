using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>Animal and made-up anatomy, and the hoods that copy it: ears, tails, bellies, flippers, spikes.</summary>
internal static class Anatomy
{
    static readonly Color Ivory = Color.FromHex(0xF2EAD3);

    public static bool Add(ModelKit kit, CharacterRig rig, CharacterLook look, Feature feature)
    {
        var head = rig.Head;
        var f = rig.Figure;
        float h = f.Head;
        var c = look.Colours;
        switch (feature)
        {
            case Feature.RoundEars:
                for (int side = -1; side <= 1; side += 2)
                {
                    kit.Ball(head, c.Hair, new Vector3(side * h * 0.44f, h * 0.98f, -h * 0.06f), new Vector3(h * 0.44f, h * 0.44f, h * 0.2f));
                    kit.Ball(head, c.Accent, new Vector3(side * h * 0.44f, h * 0.97f, h * 0.03f), new Vector3(h * 0.25f, h * 0.25f, h * 0.06f));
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
                Tail(kit, rig, look);
                return true;
            case Feature.BobTail:
                kit.Ball(rig.Hips, c.Skin, new Vector3(0, -f.Leg * 0.02f, -f.Depth * 0.5f), f.Width * 0.42f);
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
                // The suit is a penguin's egg shape, fuller at the bottom, over her own body.
                kit.Ball(rig.Spine, c.Top, new Vector3(0, f.Torso * 0.4f, -f.Depth * 0.04f), new Vector3(f.Width * 1.32f, f.Torso * 1.3f, f.Depth * 1.3f));
                return true;
            case Feature.Belly:
                bool penguin = look.Has(Feature.PenguinHood);
                // A penguin's white front wraps round to show at its sides from behind.
                kit.Ball(rig.Spine, c.Accent, new Vector3(0, f.Torso * (penguin ? 0.38f : 0.45f), f.Depth * (penguin ? 0.18f : 0.22f)),
                    new Vector3(f.Width * (penguin ? 1.4f : 0.78f), f.Torso * (penguin ? 1.14f : 0.86f), f.Depth * (penguin ? 1.0f : 0.66f)));
                return true;
            case Feature.Flippers:
                foreach (var (arm, side) in (ReadOnlySpan<(Transform, int)>)[(rig.LeftUpperArm, -1), (rig.RightUpperArm, 1)])
                    kit.Ball(arm, c.Top, new Vector3(side * f.Limb * 0.55f, -f.Arm * 0.45f, 0), new Vector3(f.Limb * 1.6f, f.Arm * 0.95f, f.Limb * 0.6f), new Vector3(0, 0, side * 12f));
                return true;
            case Feature.WebbedFeet:
                foreach (var (shin, side) in (ReadOnlySpan<(Transform, int)>)[(rig.LeftLowerLeg, -1), (rig.RightLowerLeg, 1)])
                    kit.Part(shin, ClothMeshes.Taper, c.Shoes, new Vector3(side * f.Limb * 0.2f, -f.Leg / 2f - 0.004f, f.Limb * 0.9f), new Vector3(f.Limb * 2.8f, f.Limb * 3.4f, 0.004f), new Vector3(-90f, side * -15f, 0));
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

    /// <summary>A tail from the small of the back: a dinosaur's thick and low, a kangaroo's long, a penguin's a short point.</summary>
    static void Tail(ModelKit kit, CharacterRig rig, CharacterLook look)
    {
        var f = rig.Figure;
        var (len, width, pitch) = look.Has(Feature.DinoHood) ? (0.08f, f.Width * 0.55f, -112f)
            : look.Has(Feature.PenguinHood) ? (0.035f, f.Width * 0.5f, -125f)
            : (0.1f, f.Width * 0.4f, -98f);
        float dz = MathF.Sin(pitch * MathF.PI / 180f) * len / 2f;
        float dy = MathF.Cos(pitch * MathF.PI / 180f) * len / 2f;
        kit.Cone(rig.Hips, look.Colours.Top, new Vector3(0, dy, -f.Depth * 0.35f + dz), width, len, new Vector3(pitch, 0, 0));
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
