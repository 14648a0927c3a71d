using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>A point a cable hangs from on a tile; <see cref="EndSegment"/> marks the last of a run. Data only.</summary>
public sealed class TileCableNode : Behaviour
{
    public bool EndSegment;
}
