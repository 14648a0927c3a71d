using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Content.Effects;

/// <summary>Beats a pair of wings: each wing swings about the runner's forward axis, the right one mirrored.</summary>
public sealed class WingFlap : Behaviour
{
    public const float BeatsPerSecond = 2.5f;
    public const float SwingDegrees = 14f;

    public Transform? left;
    public Transform? right;
    float phase;

    protected override void Update()
    {
        phase = (phase + Time.DeltaTime * BeatsPerSecond) % 1f;
        float swing = MathF.Sin(phase * MathF.Tau) * SwingDegrees;
        if (IsAlive(left)) left.LocalEulerAngles = new Vector3(0, 0, swing);
        if (IsAlive(right)) right.LocalEulerAngles = new Vector3(0, 0, -swing);
    }
}
