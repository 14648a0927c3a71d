using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Game.Content.Characters;
using Zelna.Game.Run.Punks;
using Color = Zelna.Engine.Color;

namespace Zelna.Game.Content.Punks;

/// <summary>
/// Builds a punk template: a jointed body about 2.2 units tall, facing +z, that stands 0.22 tall
/// at the punk's scale, beside the runner. The legacy animation carries the three idle clips and
/// the death; <see cref="PunkPose"/> turns the joints to whichever is playing.
/// </summary>
internal static class PunkModels
{
    const float Shoe = 0.07f;
    const float Thigh = 0.46f;
    const float Shin = 0.42f;
    const float HipHeight = Shoe + Thigh + Shin;
    const float Torso = 0.72f;
    const float UpperArm = 0.40f;
    const float Forearm = 0.38f;
    const float Limb = 0.17f;
    const float HeadSize = 0.46f;

    static readonly Color Eye = new(0.08f, 0.08f, 0.10f);
    static readonly Color Brow = new(0.20f, 0.14f, 0.10f);
    static readonly Color GoldChain = new(1f, 0.80f, 0.25f);

    public static GameObject Build(PunkLook look, Transform parent)
    {
        var kit = new ModelKit();
        var root = new GameObject(look.Name, parent);
        var hips = ModelKit.Joint("Hips", root.Transform, new Vector3(0, HipHeight, 0));
        var spine = ModelKit.Joint("Spine", hips, new Vector3(0, 0.04f, 0));
        var head = ModelKit.Joint("Head", spine, new Vector3(0, Torso + 0.03f, 0.02f));

        Body(kit, hips, spine, look);
        var (leftShoulder, leftElbow) = Arm(kit, spine, -1, look);
        var (rightShoulder, rightElbow) = Arm(kit, spine, 1, look);
        var (leftHip, leftKnee) = Leg(kit, hips, -1, look);
        var (rightHip, rightKnee) = Leg(kit, hips, 1, look);
        Face(kit, head, look);

        var animation = root.AddComponent<LegacyAnimation>();
        animation.AddClip(Chav.TauntGestureClip, PunkPose.TauntGestureLength, loop: true);
        animation.AddClip(Chav.TauntClip, PunkPose.TauntLength, loop: true);
        animation.AddClip(Chav.LookOverShoulderClip, PunkPose.LookOverShoulderLength, loop: true);
        animation.AddClip(Chav.DeathClip, PunkPose.DeathLength);
        root.AddComponent<PunkPose>().Bind(animation, new PunkRig
        {
            Hips = hips, Spine = spine, Head = head,
            LeftShoulder = leftShoulder, LeftElbow = leftElbow, RightShoulder = rightShoulder, RightElbow = rightElbow,
            LeftHip = leftHip, LeftKnee = leftKnee, RightHip = rightHip, RightKnee = rightKnee,
        });
        return root;
    }

    static void Body(ModelKit kit, Transform hips, Transform spine, PunkLook look)
    {
        kit.Ball(hips, look.Bottom, new Vector3(0, 0.02f, 0), new Vector3(0.50f, 0.26f, 0.34f));
        kit.Pill(spine, look.Top, new Vector3(0, Torso * 0.5f, 0), new Vector3(0.60f, Torso, 0.38f));
        // A zip line or a chest band in the trim colour, and a stripe down each side.
        kit.Box(spine, look.Trim, new Vector3(0, Torso * 0.52f, 0.19f), new Vector3(0.05f, Torso * 0.8f, 0.02f));
        kit.Box(spine, look.Trim, new Vector3(-0.30f, Torso * 0.5f, 0), new Vector3(0.03f, Torso * 0.7f, 0.2f));
        kit.Box(spine, look.Trim, new Vector3(0.30f, Torso * 0.5f, 0), new Vector3(0.03f, Torso * 0.7f, 0.2f));
        if (look.Chain)
            kit.Part(spine, Zelna.Engine.Rendering.PrimitiveMeshes.Cylinder, GoldChain, new Vector3(0, Torso * 0.86f, 0.08f),
                new Vector3(0.34f, 0.012f, 0.30f), new Vector3(-25f, 0, 0));
        if (look.Headwear == PunkHeadwear.Hood)
            kit.Ball(spine, look.HeadwearColour, new Vector3(0, Torso * 0.94f, -0.14f), new Vector3(0.44f, 0.22f, 0.26f));
        kit.Tube(spine, look.Skin, new Vector3(0, Torso + 0.01f, 0.02f), 0.16f, 0.08f);
    }

    static (Transform Shoulder, Transform Elbow) Arm(ModelKit kit, Transform spine, int side, PunkLook look)
    {
        string name = side < 0 ? "Left" : "Right";
        var shoulder = ModelKit.Joint(name + "Shoulder", spine, new Vector3(side * 0.37f, Torso * 0.9f, 0));
        kit.Ball(shoulder, look.Top, Vector3.Zero, new Vector3(0.22f));
        kit.Pill(shoulder, look.Top, new Vector3(0, -UpperArm * 0.5f, 0), new Vector3(Limb, UpperArm + Limb * 0.5f, Limb));
        kit.Box(shoulder, look.Trim, new Vector3(side * Limb * 0.5f, -UpperArm * 0.5f, 0), new Vector3(0.02f, UpperArm, 0.05f));
        var elbow = ModelKit.Joint(name + "Elbow", shoulder, new Vector3(0, -UpperArm, 0));
        kit.Pill(elbow, look.Top, new Vector3(0, -Forearm * 0.45f, 0), new Vector3(Limb * 0.92f, Forearm, Limb * 0.92f));
        kit.Ball(elbow, look.Skin, new Vector3(0, -Forearm - 0.04f, 0), new Vector3(0.15f, 0.16f, 0.13f));
        return (shoulder, elbow);
    }

    static (Transform Hip, Transform Knee) Leg(ModelKit kit, Transform hips, int side, PunkLook look)
    {
        string name = side < 0 ? "Left" : "Right";
        var hip = ModelKit.Joint(name + "Hip", hips, new Vector3(side * 0.14f, 0, 0));
        kit.Pill(hip, look.Bottom, new Vector3(0, -Thigh * 0.5f, 0), new Vector3(Limb * 1.2f, Thigh + Limb * 0.6f, Limb * 1.2f));
        var knee = ModelKit.Joint(name + "Knee", hip, new Vector3(0, -Thigh, 0));
        kit.Pill(knee, look.Bottom, new Vector3(0, -Shin * 0.5f, 0), new Vector3(Limb * 1.1f, Shin + Limb * 0.4f, Limb * 1.1f));
        kit.Box(knee, look.Trim, new Vector3(side * Limb * 0.56f, -Shin * 0.5f, 0), new Vector3(0.02f, Shin, 0.05f));
        kit.Box(knee, look.Shoes, new Vector3(0, -Shin - Shoe * 0.5f, 0.06f), new Vector3(0.19f, Shoe + 0.02f, 0.34f));
        return (hip, knee);
    }

    static void Face(ModelKit kit, Transform head, PunkLook look)
    {
        float r = HeadSize * 0.5f;
        kit.Ball(head, look.Skin, new Vector3(0, r, 0), new Vector3(HeadSize * 0.92f, HeadSize, HeadSize * 0.94f));
        kit.Ball(head, look.Skin, new Vector3(-r * 0.95f, r, 0), new Vector3(0.07f, 0.12f, 0.06f));
        kit.Ball(head, look.Skin, new Vector3(r * 0.95f, r, 0), new Vector3(0.07f, 0.12f, 0.06f));
        kit.Ball(head, Eye, new Vector3(-0.08f, r * 1.08f, r * 0.86f), new Vector3(0.06f, 0.07f, 0.03f));
        kit.Ball(head, Eye, new Vector3(0.08f, r * 1.08f, r * 0.86f), new Vector3(0.06f, 0.07f, 0.03f));
        // Brows slanted down to the middle: a scowl, readable from the runner's distance.
        kit.Box(head, Brow, new Vector3(-0.085f, r * 1.30f, r * 0.84f), new Vector3(0.11f, 0.025f, 0.03f), new Vector3(0, 0, -16f));
        kit.Box(head, Brow, new Vector3(0.085f, r * 1.30f, r * 0.84f), new Vector3(0.11f, 0.025f, 0.03f), new Vector3(0, 0, 16f));
        kit.Box(head, Eye, new Vector3(0, r * 0.55f, r * 0.88f), new Vector3(0.12f, 0.02f, 0.02f));

        switch (look.Headwear)
        {
            case PunkHeadwear.Cap:
                kit.Ball(head, look.HeadwearColour, new Vector3(0, r * 1.45f, -0.01f), new Vector3(HeadSize * 0.98f, HeadSize * 0.55f, HeadSize));
                kit.Box(head, look.HeadwearColour, new Vector3(0, r * 1.42f, r * 1.05f), new Vector3(0.34f, 0.03f, 0.24f), new Vector3(-8f, 0, 0));
                break;
            case PunkHeadwear.Hood:
                kit.Ball(head, look.HeadwearColour, new Vector3(0, r * 1.12f, -0.05f), new Vector3(HeadSize * 1.12f, HeadSize * 1.14f, HeadSize * 1.02f));
                kit.Ball(head, look.Skin, new Vector3(0, r * 0.98f, r * 0.42f), new Vector3(HeadSize * 0.8f, HeadSize * 0.8f, HeadSize * 0.55f));
                kit.Ball(head, Eye, new Vector3(-0.08f, r * 1.08f, r * 0.97f), new Vector3(0.06f, 0.07f, 0.03f));
                kit.Ball(head, Eye, new Vector3(0.08f, r * 1.08f, r * 0.97f), new Vector3(0.06f, 0.07f, 0.03f));
                break;
            case PunkHeadwear.Mohawk:
                for (int i = 0; i < 5; i++)
                {
                    float z = -r * 0.8f + i * r * 0.4f;
                    kit.Cone(head, look.HeadwearColour, new Vector3(0, r * 1.75f, z), 0.13f, 0.42f, new Vector3(-16f + i * 8f, 0, 0));
                }
                break;
        }
    }
}
