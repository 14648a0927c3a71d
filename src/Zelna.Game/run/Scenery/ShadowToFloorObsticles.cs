using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>Puts an obstacle's shadow on the ground once.</summary>
public sealed class ShadowToFloorObsticles : Behaviour
{
    protected override void Start() => ShadowToFloor.Drop(Transform);
}
