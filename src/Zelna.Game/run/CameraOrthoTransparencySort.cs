using Zelna.Engine;
using Zelna.Engine.Rendering;

namespace Zelna.Game.Run;

/// <summary>Makes the camera on this object sort see-through things by depth along its view axis.</summary>
public sealed class CameraOrthoTransparencySort : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<Camera>() is { } camera) camera.TransparencySort = TransparencySort.Orthographic;
    }
}
