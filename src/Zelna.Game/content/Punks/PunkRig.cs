using Zelna.Engine;

namespace Zelna.Game.Content.Punks;

/// <summary>The joints of a punk model that its poses turn.</summary>
internal sealed class PunkRig
{
    public required Transform Hips { get; init; }
    public required Transform Spine { get; init; }
    public required Transform Head { get; init; }
    public required Transform LeftShoulder { get; init; }
    public required Transform LeftElbow { get; init; }
    public required Transform RightShoulder { get; init; }
    public required Transform RightElbow { get; init; }
    public required Transform LeftHip { get; init; }
    public required Transform LeftKnee { get; init; }
    public required Transform RightHip { get; init; }
    public required Transform RightKnee { get; init; }
}
