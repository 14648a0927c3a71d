using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>The cable points of a tile in hanging order. Data only.</summary>
public sealed class TileCableManager : Behaviour
{
    public TileCableNode[] CableNodes = [];
}
