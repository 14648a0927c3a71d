using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>The shadow of a turning pick-up: dropped to the ground once, laid flat every frame.</summary>
public sealed class ShadowToFloorPowerupsRotated : Behaviour
{
    public Transform? shadow;

    protected override void Awake() => shadow = Transform;

    protected override void Start() => ShadowToFloor.Drop(shadow!);

    protected override void Update() => ShadowToFloor.LayFlat(shadow!);
}
