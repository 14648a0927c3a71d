using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>Marks the camera path inside a start tile; the frame driver copies its pose to the rig during the intro.</summary>
public sealed class CameraAttachment : Component
{
}
