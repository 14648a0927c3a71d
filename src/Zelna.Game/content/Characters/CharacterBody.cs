using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// Lays out the jointed body of a look: hips, spine, head and two-part limbs, each joint an
/// empty object at its pivot with its parts hanging from it, so turning a joint swings the limb.
/// </summary>
internal static class CharacterBody
{
    const float ShoeHeight = 0.008f;

    public static CharacterRig Build(ModelKit kit, Transform root, CharacterLook look)
    {
        var f = look.Figure;
        var c = look.Colours;
        var hips = ModelKit.Joint("Hips", root, new Vector3(0, f.Leg + ShoeHeight, 0));
        var spine = ModelKit.Joint("Spine", hips, new Vector3(0, 0.004f, 0), new Vector3(f.Stoop, 0, 0));
        var head = ModelKit.Joint("Head", spine, new Vector3(0, f.Torso + 0.002f, f.Depth * 0.08f), new Vector3(-f.Stoop * 0.8f, 0, 0));

        var (leftUpperLeg, leftLowerLeg) = Leg(kit, hips, "Left", -1, look);
        var (rightUpperLeg, rightLowerLeg) = Leg(kit, hips, "Right", 1, look);
        var (leftUpperArm, leftLowerArm, leftHand) = Arm(kit, spine, "Left", -1, look);
        var (rightUpperArm, rightLowerArm, rightHand) = Arm(kit, spine, "Right", 1, look);

        Torso(kit, hips, spine, look);
        ModelKit.Joint("ShieldPoint", spine, new Vector3(0, f.Torso * 0.55f, 0));
        CharacterHead.Build(kit, head, look, c);

        var rig = new CharacterRig
        {
            Figure = f,
            Hips = hips,
            Spine = spine,
            Head = head,
            LeftUpperArm = leftUpperArm,
            LeftLowerArm = leftLowerArm,
            RightUpperArm = rightUpperArm,
            RightLowerArm = rightLowerArm,
            LeftUpperLeg = leftUpperLeg,
            LeftLowerLeg = leftLowerLeg,
            RightUpperLeg = rightUpperLeg,
            RightLowerLeg = rightLowerLeg,
            LeftHand = leftHand,
            RightHand = rightHand,
        };
        Cloth.Build(kit, rig, look);
        return rig;
    }

    static void Torso(ModelKit kit, Transform hips, Transform spine, CharacterLook look)
    {
        var f = look.Figure;
        var c = look.Colours;
        if (look.Lower == LowerKind.Ball)
            kit.Ball(hips, c.Bottom, new Vector3(0, -f.Leg * 0.2f, 0), f.Width * 1.45f);
        else
            kit.Ball(hips, c.Bottom, new Vector3(0, 0.002f, 0), new Vector3(f.Width * 0.86f, f.Torso * 0.34f, f.Depth * 0.92f));
        // A body that is all heart has no chest of its own to show.
        if (look.Head != HeadKind.None)
            kit.Pill(spine, c.Top, new Vector3(0, f.Torso * 0.5f, 0), new Vector3(f.Width, f.Torso, f.Depth));
        // A cardigan, jacket or suit buttons up the front; bare or furry bodies have none.
        if (c.Top != c.Skin && look.Lower is LowerKind.Skirt or LowerKind.Trousers && look.Head == HeadKind.Human)
        {
            for (int i = 0; i < 3; i++)
                kit.Ball(spine, c.Accent, new Vector3(0, f.Torso * (0.3f + i * 0.2f), f.Depth * 0.5f), f.Limb * 0.28f);
        }
    }

    static (Transform Upper, Transform Lower) Leg(ModelKit kit, Transform hips, string side, int sign, CharacterLook look)
    {
        var f = look.Figure;
        var c = look.Colours;
        float half = f.Leg / 2f;
        var upperColour = look.Lower is LowerKind.Trousers or LowerKind.Shorts or LowerKind.Tunic ? c.Bottom : c.Legs;
        var lowerColour = look.Lower is LowerKind.Trousers or LowerKind.Tunic ? c.Bottom : c.Legs;
        var upper = ModelKit.Joint(side + "UpperLeg", hips, new Vector3(sign * f.Hips / 2f, 0, 0));
        kit.Pill(upper, upperColour, new Vector3(0, -half / 2f, 0), new Vector3(f.Limb * 1.15f, half + f.Limb, f.Limb * 1.15f));
        var lower = ModelKit.Joint(side + "LowerLeg", upper, new Vector3(0, -half, 0));
        kit.Pill(lower, lowerColour, new Vector3(0, -half / 2f, 0), new Vector3(f.Limb, half + f.Limb * 0.6f, f.Limb));
        kit.Box(lower, c.Shoes, new Vector3(0, -half - ShoeHeight * 0.35f, f.Limb * 0.35f), new Vector3(f.Limb * 1.25f, ShoeHeight * 1.3f, f.Limb * 2.1f));
        return (upper, lower);
    }

    static (Transform Upper, Transform Lower, Transform Hand) Arm(ModelKit kit, Transform spine, string side, int sign, CharacterLook look)
    {
        var f = look.Figure;
        var c = look.Colours;
        float half = f.Arm / 2f;
        var sleeve = look.Head == HeadKind.None ? c.Skin : c.Top;
        var upper = ModelKit.Joint(side + "UpperArm", spine, new Vector3(sign * (f.Width / 2f + f.Limb * 0.2f), f.Torso * 0.86f, 0), new Vector3(0, 0, sign * 8f));
        kit.Pill(upper, sleeve, new Vector3(0, -half / 2f, 0), new Vector3(f.Limb * 1.05f, half + f.Limb, f.Limb * 1.05f));
        var lower = ModelKit.Joint(side + "LowerArm", upper, new Vector3(0, -half, 0));
        kit.Pill(lower, sleeve, new Vector3(0, -half / 2f, 0), new Vector3(f.Limb * 0.9f, half + f.Limb * 0.5f, f.Limb * 0.9f));
        var hand = ModelKit.Joint(side + "Hand", lower, new Vector3(0, -half - f.Limb * 0.2f, 0));
        kit.Ball(hand, c.Hands, Vector3.Zero, f.Limb * 1.3f);
        return (upper, lower, hand);
    }

    /// <summary>A darker shade, for shadows on cloth and fur.</summary>
    public static Color Shade(Color c, float k = 0.7f) => new(c.R * k, c.G * k, c.B * k, c.A);
}
