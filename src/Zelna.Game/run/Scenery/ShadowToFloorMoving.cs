using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>Keeps a moving thing's shadow flat on the ground.</summary>
public sealed class ShadowToFloorMoving : Behaviour
{
    protected override void Update()
    {
        ShadowToFloor.Drop(Transform);
        ShadowToFloor.LayFlat(Transform);
    }
}
