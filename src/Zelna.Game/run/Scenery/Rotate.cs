using System.Numerics;
using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run.Scenery;

/// <summary>Turns its object steadily about an axis through its own position, or about its own forward axis.</summary>
public sealed class Rotate : Behaviour
{
    public float speed = 20f;
    public bool useOwnAxis;
    public Vector3 turnAxis = Vector3.UnitZ;

    protected override void Update()
    {
        var axis = useOwnAxis ? Transform.Forward : turnAxis;
        if (axis.LengthSquared() < 1e-8f) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), speed * GameData.deltaTime * (MathF.PI / 180f));
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }
}
