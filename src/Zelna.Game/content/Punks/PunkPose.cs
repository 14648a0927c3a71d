using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;
using Zelna.Game.Run.Punks;

namespace Zelna.Game.Content.Punks;

/// <summary>
/// Turns a punk's joints to the clip its legacy animation is playing, after the clip has
/// stepped: fists pumped in the taunt, a beckoning hand in the gesture, a glance back over the
/// shoulder with hands in pockets, and a tumbling flail when smashed.
/// </summary>
internal sealed class PunkPose : Behaviour
{
    public const float TauntLength = 1.0f;
    public const float TauntGestureLength = 1.4f;
    public const float LookOverShoulderLength = 2.4f;
    public const float DeathLength = 1.0f;

    public LegacyAnimation? animation;
    Transform? hips, spine, head;
    Transform? leftShoulder, leftElbow, rightShoulder, rightElbow;
    Transform? leftHip, leftKnee, rightHip, rightKnee;
    Vector3 hipsRest;

    internal void Bind(LegacyAnimation clips, PunkRig rig)
    {
        animation = clips;
        hips = rig.Hips;
        spine = rig.Spine;
        head = rig.Head;
        leftShoulder = rig.LeftShoulder;
        leftElbow = rig.LeftElbow;
        rightShoulder = rig.RightShoulder;
        rightElbow = rig.RightElbow;
        leftHip = rig.LeftHip;
        leftKnee = rig.LeftKnee;
        rightHip = rig.RightHip;
        rightKnee = rig.RightKnee;
        hipsRest = rig.Hips.LocalPosition;
    }

    protected override void LateUpdate()
    {
        if (animation is null || hips is null) return;
        float t = animation.Time;
        switch (animation.CurrentClip)
        {
            case Chav.TauntClip: Taunt(t); break;
            case Chav.TauntGestureClip: Gesture(t); break;
            case Chav.LookOverShoulderClip: LookBack(t); break;
            case Chav.DeathClip: Flail(t); break;
            default: Stand(); break;
        }
    }

    void Stand()
    {
        Body(0f, 0f, 0f, 0f, 0f);
        Arms(8f, 6f, -10f, 8f, 6f, -10f);
        Legs(0f, 0f, 0f, 0f);
    }

    void Taunt(float t)
    {
        float beat = MathF.Sin(t / TauntLength * MathF.Tau * 2f);
        Body(MathF.Abs(beat) * 0.05f, 6f, 0f, -6f + beat * 6f, 0f);
        Arms(-95f + beat * 25f, 14f, -95f, -95f - beat * 25f, 14f, -95f);
        Legs(-4f, 4f, 8f, 8f);
    }

    void Gesture(float t)
    {
        float wave = MathF.Sin(t / TauntGestureLength * MathF.Tau * 3f);
        Body(0f, -4f, 12f, 0f, -10f);
        // Left hand on the hip, right hand held out and beckoning.
        Arms(10f, 40f, -100f, -80f, 6f, -55f + wave * 40f);
        Legs(-6f, 6f, 6f, 0f);
    }

    void LookBack(float t)
    {
        float glance = MathF.Max(0f, MathF.Sin(t / LookOverShoulderLength * MathF.Tau));
        Body(0f, 2f, glance * 35f, 0f, glance * 55f);
        Arms(18f, 10f, -30f, 18f, 10f, -30f);
        Legs(0f, glance * 6f, 0f, glance * 8f);
    }

    void Flail(float t)
    {
        float k = Math.Clamp(t / DeathLength, 0f, 1f);
        float flap = MathF.Sin(t * 28f);
        // It tumbles backwards head over heels as it flies, limbs thrown wide.
        hips!.LocalPosition = hipsRest;
        hips.LocalRotation = Transform.FromEuler(new Vector3(-k * 400f, 0f, flap * 8f));
        spine!.LocalRotation = Transform.FromEuler(new Vector3(-15f, 0f, 0f));
        head!.LocalRotation = Transform.FromEuler(new Vector3(-20f + flap * 10f, 0f, 0f));
        Arms(-150f + flap * 30f, 50f, -20f, -150f - flap * 30f, 50f, -20f);
        Legs(-40f + flap * 30f, 30f - flap * 30f, 40f, 50f);
    }

    void Body(float lift, float lean, float twist, float nod, float look)
    {
        hips!.LocalPosition = hipsRest + new Vector3(0f, lift, 0f);
        hips.LocalRotation = Quaternion.Identity;
        spine!.LocalRotation = Transform.FromEuler(new Vector3(lean, twist, 0f));
        head!.LocalRotation = Transform.FromEuler(new Vector3(nod, look, 0f));
    }

    void Arms(float leftPitch, float leftOut, float leftElbowPitch, float rightPitch, float rightOut, float rightElbowPitch)
    {
        leftShoulder!.LocalRotation = Transform.FromEuler(new Vector3(leftPitch, 0f, -leftOut));
        rightShoulder!.LocalRotation = Transform.FromEuler(new Vector3(rightPitch, 0f, rightOut));
        leftElbow!.LocalRotation = Transform.FromEuler(new Vector3(leftElbowPitch, 0f, 0f));
        rightElbow!.LocalRotation = Transform.FromEuler(new Vector3(rightElbowPitch, 0f, 0f));
    }

    void Legs(float leftPitch, float rightPitch, float leftKneePitch, float rightKneePitch)
    {
        leftHip!.LocalRotation = Transform.FromEuler(new Vector3(leftPitch, 0f, 0f));
        rightHip!.LocalRotation = Transform.FromEuler(new Vector3(rightPitch, 0f, 0f));
        leftKnee!.LocalRotation = Transform.FromEuler(new Vector3(leftKneePitch, 0f, 0f));
        rightKnee!.LocalRotation = Transform.FromEuler(new Vector3(rightKneePitch, 0f, 0f));
    }
}
