using Zelna.Engine;

namespace Zelna.Game.Run;

/// <summary>Moving cars across a cell. Nothing places cars yet, so this only answers the track's calls.</summary>
public sealed class CarSceneryObjectManager : Behaviour
{
    public void OnUpdate() { }
}
