using Zelna.Engine;

namespace Zelna.Game.Run.Scenery;

/// <summary>Keeps a video screen switched off: there is no video playback in the game.</summary>
public sealed class VideoPlayerOnOff : Behaviour
{
    protected override void OnEnable() => GameObject.SetActive(false);
}
