using System.Numerics;
using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>Gives its object a random tumble once: a whole-degree turn about its up, then forward, then right axis.</summary>
public sealed class RandomAngle : Behaviour
{
    protected override void Start()
    {
        Turn(Transform.Up);
        Turn(Transform.Forward);
        Turn(Transform.Right);
    }

    void Turn(Vector3 axis)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, Rng.Range(0, 360) * (MathF.PI / 180f));
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
