using System.Numerics;
using Zelna.Engine;
using Zelna.Game.State;

namespace Zelna.Game.Run.Scenery;

/// <summary>Spins its object round the vertical at a whirling dancer's pace.</summary>
public sealed class DervishSpin : Behaviour
{
    public const float DegreesPerSecond = 310f;

    protected override void Update() => Transform.Rotate(new Vector3(0f, DegreesPerSecond * GameData.deltaTime, 0f));
}
