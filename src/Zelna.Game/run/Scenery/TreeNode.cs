using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>Marks where a tree stands on a tile. Data only.</summary>
public sealed class TreeNode : Behaviour
{
}
