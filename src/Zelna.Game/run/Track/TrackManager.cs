using Zelna.Engine;

namespace Zelna.Game.Run.Track;

/// <summary>Marks the track's scene object; it carries no state.</summary>
public sealed class TrackManager : Behaviour
{
}
