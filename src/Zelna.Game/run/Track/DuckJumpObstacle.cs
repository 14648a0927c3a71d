using Zelna.Engine;

namespace Zelna.Game.Run.Track;

/// <summary>Marks the part of the glass carrier that swings.</summary>
public sealed class DuckJumpObstacle : Behaviour
{
}
