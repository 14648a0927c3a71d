using System.Numerics;
using Zelna.Engine;
using Zelna.Engine.Animation;

namespace Zelna.Game.Content.Characters;

/// <summary>
/// Poses a character model from its animator: each frame, after the animator has stepped, it
/// reads the playing state and how far into it the animator is, and turns the named joints to
/// that move's pose. A change of state blends from the pose held at the change over a moment.
/// </summary>
public sealed class CharacterPose : Behaviour
{
    const float BlendSeconds = 0.12f;

    static readonly int RunHash = Animator.StringToHash(CharacterAnimation.Run);
    static readonly int JumpHash = Animator.StringToHash(CharacterAnimation.Jump);
    static readonly int JumpFlipHash = Animator.StringToHash(CharacterAnimation.JumpFlip);
    static readonly int SlideHash = Animator.StringToHash(CharacterAnimation.Slide);
    static readonly int PunchHash = Animator.StringToHash(CharacterAnimation.Punch);
    static readonly int KickHash = Animator.StringToHash(CharacterAnimation.Kick);
    static readonly int BackflipHash = Animator.StringToHash(CharacterAnimation.Backflip);
    static readonly int DeathSplatHash = Animator.StringToHash(CharacterAnimation.DeathSplat);
    static readonly int DeathTripHash = Animator.StringToHash(CharacterAnimation.DeathTrip);

    public Animator? animator;
    public Transform? hips, spine, head;
    public Transform? leftUpperArm, leftLowerArm, rightUpperArm, rightLowerArm;
    public Transform? leftUpperLeg, leftLowerLeg, rightUpperLeg, rightLowerLeg;
    public Transform? cape, capeHem;
    public float capeFlow = 1f;
    public Vector3 hipsRest;
    public float stoop;
    public float depth;
    public float stride = 1f;

    int lastState;
    Pose from;
    Pose current;
    float blend = 1f;

    /// <summary>The pose shown this frame.</summary>
    internal Pose Current => current;

    internal void Bind(CharacterRig rig, Animator driver, float strideLength)
    {
        animator = driver;
        hips = rig.Hips;
        spine = rig.Spine;
        head = rig.Head;
        leftUpperArm = rig.LeftUpperArm;
        leftLowerArm = rig.LeftLowerArm;
        rightUpperArm = rig.RightUpperArm;
        rightLowerArm = rig.RightLowerArm;
        leftUpperLeg = rig.LeftUpperLeg;
        leftLowerLeg = rig.LeftLowerLeg;
        rightUpperLeg = rig.RightUpperLeg;
        rightLowerLeg = rig.RightLowerLeg;
        cape = rig.Cape;
        capeHem = rig.CapeHem;
        capeFlow = rig.CapeFlow;
        hipsRest = rig.Hips.LocalPosition;
        stoop = rig.Figure.Stoop;
        depth = rig.Figure.Depth;
        stride = strideLength;
    }

    protected override void LateUpdate()
    {
        if (animator is null || hips is null) return;
        var info = animator.GetCurrentStateInfo(0);
        var target = PoseFor(info.NameHash, animator.StateProgress);
        if (info.NameHash != lastState)
        {
            // Start the blend from what is on show; a finished flip has come full circle.
            from = current;
            from.Body = Wrap(from.Body);
            blend = lastState == 0 ? 1f : 0f;
            lastState = info.NameHash;
        }
        blend = MathF.Min(1f, blend + Time.DeltaTime / BlendSeconds);
        current = blend >= 1f ? target : Pose.Lerp(from, target, blend);
        Apply(current);
    }

    Pose PoseFor(int state, float p)
    {
        if (state == RunHash) return Poses.Run(p, stride);
        if (state == JumpHash) return Poses.Jump(p);
        if (state == JumpFlipHash) return Poses.JumpFlip(p);
        if (state == SlideHash) return Poses.Slide(p, hipsRest.Y);
        if (state == PunchHash) return Poses.Punch(p);
        if (state == KickHash) return Poses.Kick(p);
        if (state == BackflipHash) return Poses.Backflip(p);
        if (state == DeathSplatHash) return Poses.DeathSplat(p, hipsRest.Y, depth);
        if (state == DeathTripHash) return Poses.DeathTrip(p, hipsRest.Y, depth);
        return default;
    }

    void Apply(in Pose p)
    {
        hips!.LocalPosition = hipsRest + new Vector3(0, p.Lift, p.Forward);
        hips.LocalRotation = Pitch(p.Body);
        spine!.LocalRotation = Pitch(stoop + p.Spine);
        head!.LocalRotation = Pitch(-stoop * 0.8f + p.Head);
        leftUpperArm!.LocalRotation = Turn(p.LeftArm, -(8f + p.LeftArmOut));
        rightUpperArm!.LocalRotation = Turn(p.RightArm, 8f + p.RightArmOut);
        leftLowerArm!.LocalRotation = Pitch(p.LeftElbow);
        rightLowerArm!.LocalRotation = Pitch(p.RightElbow);
        leftUpperLeg!.LocalRotation = Turn(p.LeftLeg, -p.LeftLegOut);
        rightUpperLeg!.LocalRotation = Turn(p.RightLeg, p.RightLegOut);
        leftLowerLeg!.LocalRotation = Pitch(p.LeftKnee);
        rightLowerLeg!.LocalRotation = Pitch(p.RightKnee);
        if (cape is null) return;
        cape.LocalRotation = Pitch(p.Cape * capeFlow);
        capeHem!.LocalRotation = Pitch(p.CapeHem * capeFlow);
    }

    static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * (MathF.PI / 180f));

    static Quaternion Turn(float pitch, float roll) =>
        Quaternion.CreateFromYawPitchRoll(0f, pitch * (MathF.PI / 180f), roll * (MathF.PI / 180f));

    static float Wrap(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees < -180f) degrees += 360f;
        return degrees;
    }
}
