using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>The shadow of a still pick-up: set under its parent once, laid flat every frame.</summary>
public sealed class ShadowToFloorPowerupsNotRotated : Behaviour
{
    public Transform? shadow;

    protected override void Awake() => shadow = Transform;

    protected override void Start()
    {
        if (shadow!.Parent is not { } parent) return;
        var at = parent.Position;
        shadow.Position = at with { Z = at.Z + at.Y - ShadowToFloor.Height };
    }

    protected override void Update() => ShadowToFloor.LayFlat(shadow!);
}
