using Zelna.Engine;

namespace Zelna.Game.Content.Characters;

/// <summary>The joints and attach points of a model being built, with the figure they were laid out for.</summary>
internal sealed class CharacterRig
{
    public required Figure Figure { get; init; }
    public required Transform Hips { get; init; }
    public required Transform Spine { get; init; }
    public required Transform Head { get; init; }
    public required Transform LeftUpperArm { get; init; }
    public required Transform LeftLowerArm { get; init; }
    public required Transform RightUpperArm { get; init; }
    public required Transform RightLowerArm { get; init; }
    public required Transform LeftUpperLeg { get; init; }
    public required Transform LeftLowerLeg { get; init; }
    public required Transform RightUpperLeg { get; init; }
    public required Transform RightLowerLeg { get; init; }
    public required Transform LeftHand { get; init; }
    public required Transform RightHand { get; init; }

    /// <summary>The joints of a cape at the shoulders and halfway down it, when the look wears one.</summary>
    public Transform? Cape { get; set; }
    public Transform? CapeHem { get; set; }

    /// <summary>How far the cape swings with the pose: a light cape 1, a heavy cloak less.</summary>
    public float CapeFlow { get; set; } = 1f;
}
