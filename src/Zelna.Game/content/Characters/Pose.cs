namespace Zelna.Game.Content.Characters;

/// <summary>
/// Joint angles in degrees, and the lift of the hips in model units. Pitches are about the
/// joint's x axis: positive leans a torso forward and swings a hanging limb back. "Out" spreads
/// a limb sideways away from the body. A cape swings back from hanging down her back by
/// <see cref="Cape"/>, and its lower half further by <see cref="CapeHem"/>.
/// </summary>
internal struct Pose
{
    public float Lift;
    public float Forward;
    public float Body;
    public float Spine;
    public float Head;
    public float LeftArm, RightArm;
    public float LeftArmOut, RightArmOut;
    public float LeftElbow, RightElbow;
    public float LeftLeg, RightLeg;
    public float LeftLegOut, RightLegOut;
    public float LeftKnee, RightKnee;
    public float Cape, CapeHem;

    public static Pose Lerp(in Pose a, in Pose b, float t) => new()
    {
        Lift = L(a.Lift, b.Lift, t),
        Forward = L(a.Forward, b.Forward, t),
        Body = L(a.Body, b.Body, t),
        Spine = L(a.Spine, b.Spine, t),
        Head = L(a.Head, b.Head, t),
        LeftArm = L(a.LeftArm, b.LeftArm, t),
        RightArm = L(a.RightArm, b.RightArm, t),
        LeftArmOut = L(a.LeftArmOut, b.LeftArmOut, t),
        RightArmOut = L(a.RightArmOut, b.RightArmOut, t),
        LeftElbow = L(a.LeftElbow, b.LeftElbow, t),
        RightElbow = L(a.RightElbow, b.RightElbow, t),
        LeftLeg = L(a.LeftLeg, b.LeftLeg, t),
        RightLeg = L(a.RightLeg, b.RightLeg, t),
        LeftLegOut = L(a.LeftLegOut, b.LeftLegOut, t),
        RightLegOut = L(a.RightLegOut, b.RightLegOut, t),
        LeftKnee = L(a.LeftKnee, b.LeftKnee, t),
        RightKnee = L(a.RightKnee, b.RightKnee, t),
        Cape = L(a.Cape, b.Cape, t),
        CapeHem = L(a.CapeHem, b.CapeHem, t),
    };

    static float L(float a, float b, float t) => a + (b - a) * t;
}
