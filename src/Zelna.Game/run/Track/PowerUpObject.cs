using Zelna.Engine;

namespace Zelna.Game.Run.Track;

/// <summary>A pick-up placed on a cell: its scene object and what it gives.</summary>
public sealed class PowerUpObject
{
    public GameObject? mesh;
    public PowerUpType type;

    public PowerUpObject(GameObject? mesh, PowerUpType type)
    {
        this.mesh = mesh;
        this.type = type;
    }
}
