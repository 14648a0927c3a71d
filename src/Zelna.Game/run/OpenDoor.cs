using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>The start tile's doors. Minimal until the scenery is built: the doors stay as they are.</summary>
public sealed class OpenDoor : Behaviour
{
    public void StartOpenDoor() { }
}
