using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>A spot on a tile where scenery may appear, with its chance in percent.</summary>
public sealed class CellSceneryObject : Behaviour
{
    public int spawnChance;

    protected override void Update() => spawnChance = Math.Clamp(spawnChance, 0, 100);
}
